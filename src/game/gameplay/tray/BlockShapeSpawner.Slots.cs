namespace Tilewright.Game.Gameplay;

public sealed partial class BlockShapeSpawner
{
    private const int ColourCount = 7;
    private const int NoSlot = -1;
    private const float AppearSeconds = 0.17f;
    private const float ReorderSeconds = 0.3f;

    /// <summary>For each slot, the sparkle that greets a new piece.</summary>
    public SceneObject[] BlockRefreshs = [];

    public Ease ease = Ease.OutQuart;

    /// <summary>The scale of a piece that rests in the tray.</summary>
    public float shapeScaleSize = 0.5f;

    /// <summary>Whether pieces are still appearing, and so cannot be picked up.</summary>
    public bool isShowBlockTimes = true;

    /// <summary>False while the board's reveal keeps the tray hidden.</summary>
    public bool isShowBoardFinished = true;

    private readonly List<int> clolorid = [];
    private int lastShapeCount;

    public SceneObject AddNewShapeToContainer(
        SceneObject slot, Template template, Action? onComplete, bool anim, int shapeContainerIndex)
    {
        var piece = template.Create(slot).At(0, 0).Scaled(anim ? shapeScaleSize / 2 : shapeScaleSize);
        if (shapeContainerIndex != NoSlot)
            ShowBlockRefresh(shapeContainerIndex);
        if (anim)
            ShowBlockWithAniamte(slot, piece, onComplete, false, shapeContainerIndex);
        return piece;
    }

    /// <summary>Puts a turned piece's successor beside it, in the same colour.</summary>
    public void CreateRotatedShapeWithID(SceneObject slot, int shapeID, int curSpriteId)
    {
        var piece = AddNewShapeToContainer(slot, shapeBlockList.Find(shapeID)!.shapeBlock, null, false, NoSlot);
        piece.Require<ShapeInfo>().curRotateColor = curSpriteId;
    }

    public void ShowBlockRefresh(int i)
    {
        if (ShapeContainers[i].IsActive && isShowBoardFinished)
            BlockRefreshs[i].Get<ParticleEmitter>()?.Play();
    }

    public void HideBlockShapePanel()
    {
        isShowBoardFinished = false;
        Object.Require<CanvasGroup>().Alpha = 0;
    }

    public void ShowBlockShapePanel()
    {
        isShowBoardFinished = true;
        Object.Require<CanvasGroup>().Alpha = 1;
        foreach (var (i, slot) in ShapeContainers.Index())
        {
            if (TraySlots.PieceIn(slot) is { } piece)
                ShowBlockWithAniamte(slot, piece.Object, null, true, i);
        }
    }

    /// <summary>A colour for a new piece, such that the pieces of one tray all differ.</summary>
    public int GetShapeRandomColorID()
    {
        if (clolorid.Count == 0 || clolorid.Count == ColourCount - lastShapeCount)
        {
            clolorid.Clear();
            clolorid.AddRange(Enumerable.Range(0, ColourCount));
        }

        var colour = clolorid[Rng.Range(0, clolorid.Count)];
        clolorid.Remove(colour);
        lastShapeCount = Pieces.Count();
        return colour;
    }

    /// <summary>Greys the pieces that fit nowhere.</summary>
    public void SetShapeGrey()
    {
        foreach (var piece in Pieces)
            piece.SetGreyMat(!gamePlay.CheckShapeCanPlace(piece, false, false));
    }

    /// <summary>Slides the pieces towards the first slot until no gap is left.</summary>
    public void ReorderShapes()
    {
        foreach (var (piece, slot) in Pieces.ToList().Zip(ShapeContainers))
        {
            piece.Object.SetParent(slot, keepWorld: true);
            piece.Object.MoveLocalTo(Vector2.Zero, ReorderSeconds).Eased(ease);
        }
    }

    private void ShowBlockWithAniamte(
        SceneObject slot, SceneObject piece, Action? onComplete, bool isShowBlockRefresh, int shapeContainerIndex)
    {
        isShowBlockTimes = true;
        if (isShowBlockRefresh && shapeContainerIndex != NoSlot)
            ShowBlockRefresh(shapeContainerIndex);

        var group = slot.Require<CanvasGroup>();
        group.Alpha = 0;
        new Sequence(slot)
            .Then(piece.ScaleTo(shapeScaleSize, AppearSeconds).Eased(ease))
            .Alongside(group.FadeTo(1, AppearSeconds).Eased(ease))
            .InRealTime()
            .OnComplete(() =>
            {
                isShowBlockTimes = false;
                onComplete?.Invoke();
            });
    }

    private void Deal(SceneObject slot, ShapeBlockSpawn entry, int i) =>
        AddNewShapeToContainer(slot, entry.shapeBlock, null, true, i);
}
