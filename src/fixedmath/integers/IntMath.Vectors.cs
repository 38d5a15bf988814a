namespace Tilewright.FixedMath;

public static partial class IntMath
{
    /// <summary>The vector times m / b, with 64-bit products.</summary>
    public static VInt3 Divide(VInt3 a, long m, long b) =>
        new((int)Divide(a.x * m, b), (int)Divide(a.y * m, b), (int)Divide(a.z * m, b));

    /// <inheritdoc cref="Divide(VInt3, long, long)"/>
    public static VInt2 Divide(VInt2 a, long m, long b) => new((int)Divide(a.x * m, b), (int)Divide(a.y * m, b));

    public static VInt3 Divide(VInt3 a, int b) => new(Divide(a.x, b), Divide(a.y, b), Divide(a.z, b));

    public static VInt3 Divide(VInt3 a, long b) => Divide(a, 1, b);

    public static VInt2 Divide(VInt2 a, long b) => Divide(a, 1, b);

    /// <summary>Takes a point out of the frame that has these axes and its origin at trans.</summary>
    public static VInt3 Transform(in VInt3 point, in VInt3 axis_x, in VInt3 axis_y, in VInt3 axis_z, in VInt3 trans) =>
        trans + Divide(axis_x * point.x + axis_y * point.y + axis_z * point.z, VInt3.Precision);

    /// <summary>Takes a point out of a scaled frame; the scale is uniform, and only its x counts.</summary>
    public static VInt3 Transform(
        in VInt3 point, in VInt3 axis_x, in VInt3 axis_y, in VInt3 axis_z, in VInt3 trans, in VInt3 scale)
    {
        var result = trans;
        for (var i = 0; i < 3; i++)
        {
            var scaled = VInt3.DotLong(point, new(axis_x[i], axis_y[i], axis_z[i])) * scale.x;
            result[i] += (int)Divide(scaled, VInt3.Precision * VInt3.Precision);
        }
        return result;
    }

    /// <summary>Takes a point out of the upright frame that faces forward.</summary>
    public static VInt3 Transform(in VInt3 point, in VInt3 forward, in VInt3 trans) =>
        Transform(point, VInt3.Cross(VInt3.up, forward), VInt3.up, forward, trans);

    /// <summary>Takes a point out of the upright, uniformly scaled frame that faces forward.</summary>
    public static VInt3 Transform(in VInt3 point, in VInt3 forward, in VInt3 trans, in VInt3 scale) =>
        Transform(point, VInt3.Cross(VInt3.up, forward), VInt3.up, forward, trans, scale);
}
