namespace Tilewright.Tests;

/// <summary>Pixels that differ by at most this much in each channel.</summary>
internal sealed class ChannelTolerance(int most) : IEqualityComparer<uint>
{
    public bool Equals(uint a, uint b) =>
        Enumerable.Range(0, 4).All(i => Math.Abs((int)(a >> (8 * i) & 255) - (int)(b >> (8 * i) & 255)) <= most);

    public int GetHashCode(uint value) => 0;
}
