namespace Tilewright.FixedMath;

/// <summary>The line through a point in a direction.</summary>
public record struct VLine(VInt2 point, VInt2 direction);
