namespace Tilewright.Game.Gameplay;

/// <summary>A piece of the tray: a few cells of one colour, one of which may carry a collection item.</summary>
public sealed partial class ShapeInfo : Component
{
    public const string ShadowName = "Shadow";

    private const int NoColour = -1;
    private const int ShadowSpriteId = 11;
    private const float HighlightAlpha = 0.2f;

    /// <summary>The side of the square that answers the pointer while the piece rests in the tray.</summary>
    private const float GripSide = 320;

    public int ShapeID;

    /// <summary>The cell by which the piece is laid on the board.</summary>
    public ShapeBlock firstBlock = null!;

    /// <summary>The cells' sprite, whose name is that of the piece's colour.</summary>
    public Sprite blockImage = null!;

    /// <summary>The row of <see cref="firstBlock"/>.</summary>
    public int startOffsetX;

    /// <summary>The column of <see cref="firstBlock"/>.</summary>
    public int startOffsetY;

    public List<ShapeBlock> ShapeBlocks = [];
    public List<BlockSpriteCtrl> BlockSprites = [];
    public SceneObject shapeShadow = null!;

    /// <summary>The colour of the piece that this one replaces after a turn.</summary>
    public int curRotateColor = NoColour;

    public int curColor;
    public SceneObject highLightLayer = null!;
    public Material? greyMaterial;

    /// <summary>The id of this piece after a quarter turn clockwise.</summary>
    public int shapeRotateNext;

    public BlockShapeType blockShapeType;
    public List<int> rowBlockCount = [];
    public List<int> columnBlockCount = [];

    public Footprint Footprint { get; private set; } = null!;

    /// <summary>Takes the anchor, the sprite and the footprint from <see cref="ShapeBlocks"/>.</summary>
    public void Init()
    {
        firstBlock = ShapeBlocks[0];
        blockImage = firstBlock.block.Require<Image>().Sprite!;
        (startOffsetX, startOffsetY) = (firstBlock.rowID, firstBlock.columnID);
        Footprint = new Footprint([.. ShapeBlocks.Select(cell => (cell.rowID, cell.columnID))]);
    }

    public void ShowShadow(bool isShow) => shapeShadow.SetActive(isShow);

    /// <summary>Lights up one of the piece's own cells, which lies on a line that a drop would complete.</summary>
    public void SetCanClearBlockHeighting(ShapeBlock shapeBlock)
    {
        var cell = shapeBlock.block.Require<BlockSpriteCtrl>();
        var source = shapeBlock.collectionId > 0 ? cell.CollectionInShape! : shapeBlock.block;
        var highlight = cell.highlightImage ??= MakeHighlight(shapeBlock.block);
        highlight.Sprite = source.Require<Image>().Sprite;
        highlight.Object.SetActive(true);
    }

    public void StopCanClearBlockImage()
    {
        foreach (var cell in BlockSprites)
            cell.highlightImage?.Object.SetActive(false);
    }

    public void SetGreyMat(bool isSet)
    {
        foreach (var cell in ShapeBlocks)
            cell.block.Require<Image>().Material = isSet ? greyMaterial : null;
    }

    /// <summary>Does nothing: a piece is turned by putting its successor in its place.</summary>
    public void ChangeRotateState() { }

    /// <summary>Draws the tiles from the farthest to the nearest.</summary>
    public void BlockSort()
    {
        BlockSprites = [.. BlockSprites.OrderByDescending(cell => cell.BlockIndexNumber)];
        foreach (var (place, cell) in BlockSprites.Index())
            cell.Object.SiblingIndex = place;
    }

    protected override void OnStart()
    {
        var spawner = BlockShapeSpawner.Instance;
        var keepsColour = BottomPanelUI.IsChangeRotateing && !BottomPanelUI.isAllNoUsed && curRotateColor != NoColour;
        curColor = keepsColour ? curRotateColor : spawner.GetShapeRandomColorID();
        PaintAndListCells();
        Init();

        shapeShadow = Object.Children[0];
        Object.Resize(new Vector2(GripSide / spawner.shapeScaleSize));
        BlockSprites[^1].SetShadowDesk();
        if (Level.HasCollectionTarget)
        {
            CheckShapeCollectionProbability();
            SetCollectionInShape();
        }

        highLightLayer = new SceneObject("HighlightLayer");
        highLightLayer.SetParent(Object);
    }

    /// <summary>Everything active below an object, parents before their children.</summary>
    private static List<SceneObject> GetChild(SceneObject parent) => [.. parent.Tree().Skip(1)];

    private static void Paint(SceneObject part, int spriteId)
    {
        var image = part.Require<Image>();
        image.Sprite = BlockSpriteManager.Instance.GetSprite(spriteId) ?? image.Sprite;
        image.SetNativeSize();
    }

    private void PaintAndListCells()
    {
        var parts = GetChild(Object);
        var shadow = parts.Last(part => part.Name == ShadowName);
        foreach (var part in GetChild(shadow))
            Paint(part, ShadowSpriteId);

        (ShapeBlocks, BlockSprites) = ([], []);
        foreach (var part in parts.Where(part => !part.IsWithin(shadow)))
        {
            Paint(part, curColor);
            if (part.Name.Split('-') is not [_, var row, var column])
                continue;

            ShapeBlocks.Add(new ShapeBlock(part, row.TryParseInt(), column.TryParseInt(), 0));
            if (part.Get<BlockSpriteCtrl>() is { } cell)
                BlockSprites.Add(cell);
        }
    }

    private Image MakeHighlight(SceneObject cell)
    {
        var highlight = new SceneObject("Highlight").Sized(cell.Size);
        highlight.SetParent(highLightLayer);
        highlight.WorldPosition = cell.WorldPosition;
        return highlight.Add(new Image
        {
            Alpha = HighlightAlpha,
            Material = BlockSpriteManager.Instance.shapeHeightMaterial,
        });
    }
}
