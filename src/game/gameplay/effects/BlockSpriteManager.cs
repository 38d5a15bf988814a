namespace Tilewright.Game.Gameplay;

/// <summary>The pictures of tiles and items, and the effects that run over the board.</summary>
public sealed class BlockSpriteManager : Kavel.Singleton<BlockSpriteManager>
{
    /// <summary>The scale that a sweep gets on a canvas of the standard size.</summary>
    public const float SweepScale = 0.31916f;

    private const float StandardCanvasScale = 0.005208f;
    private const int SweepMilliseconds = 2000;

    /// <summary>By colour id: the name of the tile's sprite, and the colour of its effects.</summary>
    public static readonly IReadOnlyList<(string Name, string Effect)> Colours =
    [
        ("blue", "#2383FF"), ("blue2", "#00F7FF"), ("green", "#80EC00"), ("orange", "#FF8C00"),
        ("purples", "#F15EF0"), ("red", "#FF513B"), ("yellow", "#FFE400"),
    ];

    /// <summary>By cell value.</summary>
    public List<Sprite> BlockSpriteList = [];

    /// <summary>By item kind, less one.</summary>
    public List<Sprite> BlockCollectionSpriteList = [];

    /// <summary>For a tile with no neighbour, one on the right, one on the left, and both.</summary>
    public List<Sprite> BlockShadowSpriteList = [];

    /// <summary>A cell's effect by colour id, and last one for any other.</summary>
    public List<Template> BlockFxList = [];

    public Material? shapeHeightMaterial;
    public FxPools objectPools = null!;
    public SceneObject FxParent = null!;
    public Template RowBlockFx = null!;
    public Template ColBlockFx = null!;
    public Template ShadowDesk = null!;
    public Template CollectionInShape = null!;

    /// <summary>-1 for a name that is no colour's.</summary>
    public static int ColourIdOf(string name) =>
        Colours.Index().FirstOrDefault(colour => colour.Item.Name == name, (-1, default)).Index;

    public static string GetFxColor(string name) => Colours[ColourIdOf(name) is >= 0 and var id ? id : ^1].Effect;

    public static void ChangeFxColor(SceneObject fx, string name)
    {
        Color.TryParse(GetFxColor(name), out var colour);
        foreach (var emitter in fx.Children.Select(child => child.Get<ParticleEmitter>()))
            emitter?.Color = colour.WithAlpha(emitter.Alpha);
    }

    public static void CheckFxScale(SceneObject fx) =>
        fx.Scaled(GamePlay.Instance.Object.Parent!.Scale.X * SweepScale / StandardCanvasScale);

    public Sprite? GetSprite(int index) => BlockSpriteList.ElementAtOrDefault(index);

    public Template GetFx(string name) => BlockFxList[ColourIdOf(name) is >= 0 and var id ? id : Colours.Count];

    /// <summary>Sweeps the row or column of a cell in a piece's colour.</summary>
    public void ShowLineBlockFx(Block block, bool isRow, string name)
    {
        var pool = objectPools.GetPool((int)FxPoolType.blockBx);
        var (middle, cell) = (GameBoardGenerator.Instance.BlockParent.WorldPosition, block.Object.WorldPosition);
        var fx = pool.Take().Turned(isRow ? 0 : 90);
        fx.WorldPosition = isRow ? middle with { Y = cell.Y } : middle with { X = cell.X };
        ChangeFxColor(fx, name);
        CheckFxScale(fx);
        CTimerManager.Instance.After(this, SweepMilliseconds, () => pool.Return(fx));
    }

    /// <summary>A passing effect on one cell, lying or standing at random.</summary>
    public void ShowBlockFx(Block block) =>
        (Rng.Range(0, 2) == 0 ? RowBlockFx : ColBlockFx).Create(FxParent).With(new BlockFx()).WorldPosition =
            block.Object.WorldPosition;

    /// <summary>Does nothing: every effect ends by itself.</summary>
    public void EndShowFx() { }
}

/// <summary>Removes an effect's object once the effect has surely played.</summary>
public sealed class BlockFx : Component
{
    public void DesToryFx() => Object.Destroy();

    protected override void OnStart() => CallAfter(2, DesToryFx);
}
