namespace Tilewright.Game.Gameplay;

/// <summary>One cell of the board: what fills it, and how it previews, appears and clears.</summary>
public sealed partial class Block : Component
{
    public const int Side = 124;
    public const int Empty = -1;

    /// <summary>Cell values up to this one are colours; those above are this plus the kind of item.</summary>
    public const int LastColour = 6;

    private const float PreviewAlpha = 0.5f;
    private const float RevealSeconds = 0.1f;

    /// <summary>From 0 at the top.</summary>
    public int rowID;

    public int columnID;
    public bool isFilled;
    public int blockID = Empty;

    /// <summary>The kind of item on the cell, from 1 to 3; 0 for none.</summary>
    public int collectionID;

    /// <summary>The tile, which its alpha shows or hides.</summary>
    public Image blockImage = null!;

    /// <summary>The light on a cell of a line that a drop would complete.</summary>
    public Image highlightImage = null!;

    public Image shadowImage = null!;
    public Material? greyMat;

    private Sprite? lastBlockSprite;

    public int Index => rowID * CellSet.Side + columnID;

    /// <summary>The cell as a board text has it.</summary>
    public int Value => !isFilled ? Empty : collectionID > 0 ? LastColour + collectionID : blockID;

    private static BlockSpriteManager Sprites => BlockSpriteManager.Instance;

    /// <summary>Fills the cell without showing it.</summary>
    public void FilledBlock(int id) => (isFilled, blockID) = (true, id);

    public void ConvertToFilledBlock(int id)
    {
        LightingBlock(id);
        FilledBlock(id);
    }

    public void DoNotFilledBlock() => isFilled = false;

    /// <summary>Fills the cell with a dropped tile.</summary>
    public void SetBlockImage(Sprite? s, int id)
    {
        if (s is null)
            Log.Error($"Cell {Index} was filled without a picture.");
        Show(s, 1);
        FilledBlock(id);
        ShowCollectionOnBlock(collectionID);
    }

    public void ShowCollectionOnBlock(int c)
    {
        collectionID = currentFlyCollectionID = c;
        if (c > 0)
            blockImage.Sprite = Sprites.GetSprite(LastColour + c);
    }

    /// <summary>Empties the cell without any effect.</summary>
    public void ClearBlock()
    {
        (blockID, collectionID, isFilled) = (Empty, 0, false);
        StopCanClearBlockImage();
        shadowImage.Object.SetActive(false);
        Show(blockImage.Sprite, 0);
    }

    /// <summary>Empties a cell of a completed line, at once whatever its distance, and frees its item.</summary>
    public void ClearBlock(string name, int distance)
    {
        ClearBlock();
        ShowBlockFx(name);
        ShowSlipCollection();
    }

    /// <summary>Previews a drop on this empty cell.</summary>
    public void SetHighlightImage(Sprite s) => Show(s, PreviewAlpha);

    public void StopHighlighting() => blockImage.Color = Color.White.WithAlpha(0);

    /// <summary>Previews a line that a drop would complete, in the piece's colour.</summary>
    public void SetCanClearBlockImage(Sprite s)
    {
        lastBlockSprite ??= blockImage.Sprite;
        if (collectionID <= 0)
            blockImage.Sprite = s;
        highlightImage.Sprite = blockImage.Sprite;
        highlightImage.Object.SetActive(true);
    }

    public void StopCanClearBlockImage()
    {
        (blockImage.Sprite, lastBlockSprite) = (lastBlockSprite ?? blockImage.Sprite, null);
        highlightImage.Object.SetActive(false);
    }

    public void LightingBlock(int id)
    {
        blockImage.Sprite = Sprites.GetSprite(id);
        blockImage.FadeTo(1, RevealSeconds);
    }

    public void StopLightingBlock()
    {
        if (!isFilled)
            blockImage.FadeTo(0, RevealSeconds);
    }

    public void SetImageGreyMat(bool grey) => blockImage.Material = grey ? greyMat : null;

    // Whatever was still fading or sliding here gives way, so that a tile dropped meanwhile stays in sight.
    private void Show(Sprite? sprite, float alpha)
    {
        Tween.KillAll(blockImage);
        Tween.KillAll(blockImage.Object);
        (blockImage.Sprite, blockImage.Color) = (sprite, Color.White.WithAlpha(alpha));
        blockImage.Object.At(0, 0).Scaled(1).Sized(Side, Side);
    }
}
