namespace Tilewright.Game.Gameplay;

/// <summary>One tile of a tray piece, with its item's badge and its shadow on the desk.</summary>
public sealed class BlockSpriteCtrl : Component
{
    /// <summary>The screen point from which <see cref="GetCurSpriteId"/> counts its grid.</summary>
    public Vector2 centerPos;

    public SceneObject? CollectionInShape;
    public SceneObject? shadowDesk;
    public Image? highlightImage;
    public int blockCollectionIDInShape;
    public int CurSpriteId;

    /// <summary>How far the tile is from <see cref="centerPos"/>, across and up together.</summary>
    public float BlockIndexNumber;

    private static BlockSpriteManager Sprites => BlockSpriteManager.Instance;

    public void SetCollectionInShape(int collectionIDInShape)
    {
        if (collectionIDInShape <= 0)
            return;

        CollectionInShape = Sprites.CollectionInShape.Create(Object);
        CollectionInShape.Require<Image>().Sprite = Sprites.GetSprite(Block.LastColour + collectionIDInShape);
        blockCollectionIDInShape = collectionIDInShape;
    }

    public void SetShadowDesk() => shadowDesk = Sprites.ShadowDesk.Create(Object).Scaled(2).At(55, -70).Inactive();

    /// <summary>Does nothing: a piece's shadow belongs to the piece as a whole.</summary>
    public void UpdateShadow() { }

    public void SetBlockSpriteOnce() => Paint(Rng.Range(0, Block.LastColour + 1));

    /// <summary>Gives the tile the sprite that belongs to its place on the screen.</summary>
    public void SetBlockSprite()
    {
        if (GetCurSpriteId() is var id && id != CurSpriteId)
            Paint(CurSpriteId = id);
    }

    /// <summary>The place, in reading order, in a board-sized grid around <see cref="centerPos"/>.</summary>
    public int GetCurSpriteId()
    {
        var apart = Camera.Main!.WorldToScreen(Object.WorldPosition) - centerPos;
        BlockIndexNumber = MathF.Abs(apart.X) + MathF.Abs(apart.Y);
        static int Line(float distance) =>
            Math.Clamp((int)MathF.Floor(distance / Block.Side) + CellSet.Side / 2, 0, CellSet.Side - 1);
        return Line(-apart.Y) * CellSet.Side + Line(apart.X);
    }

    private void Paint(int spriteId)
    {
        if (Sprites.GetSprite(spriteId) is { } sprite)
            Object.Require<Image>().Sprite = sprite;
    }
}
