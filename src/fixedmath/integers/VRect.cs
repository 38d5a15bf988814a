using System.Globalization;

namespace Tilewright.FixedMath;

/// <summary>An integer rectangle that holds its min edges but not its max edges; its size may be negative.</summary>
/// <remarks>Setting x, y, position or center moves it; setting an edge, min or max leaves the far side be.</remarks>
public record struct VRect
{
    public VRect(int left, int top, int width, int height) => Set(left, top, width, height);

    public VRect(VRect source) => this = source;

    public int x { get; set; }

    public int y { get; set; }

    public int width { get; set; }

    public int height { get; set; }

    public int xMin
    {
        readonly get => x;
        set => (x, width) = (value, xMax - value);
    }

    public int yMin
    {
        readonly get => y;
        set => (y, height) = (value, yMax - value);
    }

    public int xMax
    {
        readonly get => x + width;
        set => width = value - x;
    }

    public int yMax
    {
        readonly get => y + height;
        set => height = value - y;
    }

    public VInt2 position
    {
        readonly get => new(x, y);
        set => (x, y) = (value.x, value.y);
    }

    public VInt2 size
    {
        readonly get => new(width, height);
        set => (width, height) = (value.x, value.y);
    }

    public VInt2 min
    {
        readonly get => position;
        set => (xMin, yMin) = (value.x, value.y);
    }

    public VInt2 max
    {
        readonly get => position + size;
        set => size = value - position;
    }

    public VInt2 center
    {
        readonly get => position + HalfSize;
        set => position = value - HalfSize;
    }

    private readonly VInt2 HalfSize => new(width >> 1, height >> 1);

    public static VRect MinMaxRect(int left, int top, int right, int bottom) =>
        new(left, top, right - left, bottom - top);

    /// <summary>The same area with no negative size.</summary>
    public static VRect OrderMinMax(VRect rect)
    {
        var (low, high) = (VInt2.Min(rect.min, rect.max), VInt2.Max(rect.min, rect.max));
        return MinMaxRect(low.x, low.y, high.x, high.y);
    }

    public void Set(int left, int top, int width, int height) =>
        (x, y, this.width, this.height) = (left, top, width, height);

    public readonly bool Contains(VInt2 point) => Contains(new VInt3(point.x, point.y, 0));

    /// <summary>Tests the point's x and y; an axis of negative size holds nothing unless that is allowed.</summary>
    public readonly bool Contains(VInt3 point, bool allowInverse = false)
    {
        return Spans(x, width, point.x) && Spans(y, height, point.y);

        bool Spans(int start, int extent, int value) => allowInverse && extent < 0
            ? start + extent < value && value <= start
            : start <= value && value < start + extent;
    }

    /// <summary>Rectangles that only touch do not overlap.</summary>
    public readonly bool Overlaps(VRect other) =>
        other.xMax > xMin && other.xMin < xMax && other.yMax > yMin && other.yMin < yMax;

    public readonly bool Overlaps(VRect other, bool allowInverse) =>
        allowInverse ? OrderMinMax(this).Overlaps(OrderMinMax(other)) : Overlaps(other);

    public override readonly int GetHashCode() => x ^ (width << 2) ^ (y >> 2) ^ (height >> 1);

    public override readonly string ToString() => ToString("F2");

    public readonly string ToString(string format)
    {
        return $"(x:{Text(x)}, y:{Text(y)}, width:{Text(width)}, height:{Text(height)})";

        string Text(int value) => value.ToString(format, CultureInfo.InvariantCulture);
    }
}
