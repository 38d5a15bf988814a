using SkiaSharp;

namespace Tilewright.Engine;

/// <summary>
/// The few rectangles of pixels that a frame repaints. Changes far apart stay apart, so that sparks in two corners do
/// not repaint all that lies between them; changes close together are joined, since each rectangle costs a pass
/// over the items that it touches.
/// </summary>
internal sealed class Damage
{
    /// <summary>The most rectangles of a frame; beyond these, the two that join at the least cost are joined.</summary>
    public const int MostRectangles = 6;

    /// <summary>About what a pass over the items costs, in pixels; painting this many more saves a pass.</summary>
    private const long PassCost = 64 * 64;

    /// <summary>Where the rectangles leave out so little of their bounds, one pass over these is cheaper.</summary>
    private const float ShareWorthKeepingApart = 0.75f;

    private readonly List<SKRectI> rectangles = new(MostRectangles + 1);

    public int Count => rectangles.Count;

    public bool IsEmpty => rectangles.Count == 0;

    /// <summary>The rectangle around them all.</summary>
    public SKRectI Bounds { get; private set; }

    public SKRectI this[int index] => rectangles[index];

    public void Clear()
    {
        rectangles.Clear();
        Bounds = SKRectI.Empty;
    }

    /// <summary>Adds the whole pixels that an area touches, within a surface.</summary>
    public void Add(Rect area, SKRectI surface)
    {
        var pixels = SKRectI.Ceiling(SKRect.Create(area.X, area.Y, area.Width, area.Height), outwards: true);
        pixels.Intersect(surface);
        if (pixels.IsEmpty)
            return;

        Bounds = IsEmpty ? pixels : SKRectI.Union(Bounds, pixels);
        rectangles.Add(pixels);
        JoinWithOthers(rectangles.Count - 1);
        if (rectangles.Count > MostRectangles)
            JoinCheapestPair();
    }

    /// <summary>Joins the rectangles into their bounds where keeping them apart would save too little.</summary>
    public void Settle()
    {
        if (rectangles.Count < 2)
            return;

        long sum = 0;
        foreach (var rectangle in rectangles)
            sum += AreaOf(rectangle);
        if (sum < ShareWorthKeepingApart * AreaOf(Bounds))
            return;

        rectangles.Clear();
        rectangles.Add(Bounds);
    }

    private static long AreaOf(SKRectI rectangle) => (long)rectangle.Width * rectangle.Height;

    /// <summary>The pixels that joining two rectangles paints beyond what painting both would.</summary>
    private static long CostOfJoining(SKRectI a, SKRectI b) =>
        AreaOf(SKRectI.Union(a, b)) - AreaOf(a) - AreaOf(b) - PassCost;

    // A join can reach further rectangles, which are then joined in turn.
    private void JoinWithOthers(int index)
    {
        for (var other = 0; other < rectangles.Count; other++)
        {
            if (other == index || CostOfJoining(rectangles[index], rectangles[other]) > 0)
                continue;

            index = Join(index, other);
            other = -1;
        }
    }

    private void JoinCheapestPair()
    {
        var (first, second, least) = (0, 1, long.MaxValue);
        for (var a = 0; a < rectangles.Count; a++)
        {
            for (var b = a + 1; b < rectangles.Count; b++)
            {
                var cost = CostOfJoining(rectangles[a], rectangles[b]);
                if (cost < least)
                    (first, second, least) = (a, b, cost);
            }
        }

        JoinWithOthers(Join(first, second));
    }

    /// <returns>The index of the joined rectangle.</returns>
    private int Join(int a, int b)
    {
        var (kept, dropped) = a < b ? (a, b) : (b, a);
        rectangles[kept] = SKRectI.Union(rectangles[kept], rectangles[dropped]);
        rectangles.RemoveAt(dropped);
        return kept;
    }
}
