namespace Tilewright.Game.Skrim;

/// <summary>The tiles that a rectangle touches: the first column and row, and how many of each.</summary>
public readonly record struct Coord(int x, int y, int numX, int numY)
{
    public static readonly Coord Invalid = new(-1, -1, 0, 0);

    public bool IsValid => x >= 0 && y >= 0;
}

/// <summary>An image that takes input, and the tiles under which it is filed.</summary>
public sealed class Item(Image image)
{
    public Image m_image => image;

    public Coord m_coord { get; internal set; } = Coord.Invalid;

    public static Item? Create(Image? image) => image is null ? null : new Item(image);
}

/// <summary>A screen cut into four by four tiles, from the bottom left, each with the items that touch it.</summary>
internal sealed class TileGrid(Vector2 screen)
{
    public const int TileCount = 4;

    private readonly List<Item>[] m_tiles =
        [.. Enumerable.Range(0, TileCount * TileCount).Select(_ => new List<Item>())];

    public Vector2 ScreenSize => screen;

    public List<Item> ItemsAt(Vector2 point) => m_tiles[Tile(point.Y, screen.Y) * TileCount + Tile(point.X, screen.X)];

    /// <summary>Files an item under the tiles that a rectangle of the screen touches, and under no others.</summary>
    public void File(Item item, Rect area)
    {
        var (x, y) = (Tile(area.X, screen.X), Tile(area.Y, screen.Y));
        var span = new Coord(x, y, Tile(area.Max.X, screen.X) - x + 1, Tile(area.Max.Y, screen.Y) - y + 1);
        if (span == item.m_coord)
            return;

        Remove(item);
        item.m_coord = span;
        foreach (var tile in TilesOf(span))
            tile.Add(item);
    }

    public void Remove(Item item)
    {
        foreach (var tile in TilesOf(item.m_coord))
            tile.Remove(item);
        item.m_coord = Coord.Invalid;
    }

    private IEnumerable<List<Item>> TilesOf(Coord span) =>
        from row in Enumerable.Range(span.y, span.numY)
        from column in Enumerable.Range(span.x, span.numX)
        select m_tiles[row * TileCount + column];

    private static int Tile(float position, float length) =>
        Math.Clamp((int)position / Math.Max((int)length / TileCount, 1), 0, TileCount - 1);
}
