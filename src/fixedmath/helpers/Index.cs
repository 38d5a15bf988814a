/*
 * Holds two shorts and compares them by value, so equal positions match as dictionary keys, while
 * == still compares references.
 */
namespace Tilewright.FixedMath;

/// <summary>An immutable grid position, each of whose coordinates wraps in 16 bits.</summary>
public class Index(short x, short y)
{
    public static readonly Index zero = new();

    public Index() : this(0, 0)
    {
    }

    public Index(int x, int y) : this((short)x, (short)y)
    {
    }

    public Index(Index other) : this(other.X, other.Y)
    {
    }

    public int X => x;

    public int Y => y;

    public override bool Equals(object? obj) => obj is Index other && X == other.X && Y == other.Y;

    public override int GetHashCode() => InBothHalves(x) + InBothHalves(y);

    public override string ToString() => FormattableString.Invariant($"Index = ({x}, {y})");

    /// <summary>
    /// The int sums select the constructor that casts to short, so 32767 + 1 gives -32768.
    /// </summary>
    public static Index operator +(Index a, Index b) => new(a.X + b.X, a.Y + b.Y);
    public static Index operator -(Index a, Index b) => new(a.X - b.X, a.Y - b.Y);

    /// <summary>
    /// The ushort cast keeps a negative value's sign bits out of the upper half.
    /// </summary>
    private static int InBothHalves(short value) => (ushort)value | (value << 16);
}
