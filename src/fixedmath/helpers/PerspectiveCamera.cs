using System.Numerics;

namespace Tilewright.FixedMath;

/// <summary>A viewpoint that looks along +z, for the sums that the engine's flat camera has no depth for.</summary>
/// <param name="FieldOfView">Degrees from the bottom of the view to its top.</param>
/// <param name="Aspect">The view's width over its height.</param>
public sealed record PerspectiveCamera(float FieldOfView, float Aspect, float NearClip, float FarClip)
{
    public Vector3 Position { get; set; }

    /// <summary>From a view space that looks along -z to clip space, for row vectors as in all of Numerics.</summary>
    public Matrix4x4 Projection { get; set; } = Centred(Window(FieldOfView, Aspect, NearClip), NearClip, FarClip);

    /// <summary>The size of the view at the near clip distance.</summary>
    internal Vector2 NearWindow => Window(FieldOfView, Aspect, NearClip);

    /// <summary>Where a point appears, from (0, 0) at the bottom left of the view to (1, 1) at the top right.</summary>
    public Vector2 WorldToViewport(Vector3 world)
    {
        var offset = world - Position;
        var clip = Vector4.Transform(offset with { Z = -offset.Z }, Projection);
        return (clip.AsVector2() / clip.W + Vector2.One) / 2;
    }

    /// <summary>The projection through a window on the near plane; depth runs from -1 there to 1 at the far.</summary>
    internal static Matrix4x4 Frustum(float left, float right, float bottom, float top, float near, float far) => new()
    {
        M11 = 2 * near / (right - left),
        M22 = 2 * near / (top - bottom),
        M31 = (right + left) / (right - left),
        M32 = (top + bottom) / (top - bottom),
        M33 = -(far + near) / (far - near),
        M34 = -1,
        M43 = -2 * far * near / (far - near),
    };

    private static Matrix4x4 Centred(Vector2 window, float near, float far) =>
        Frustum(-window.X / 2, window.X / 2, -window.Y / 2, window.Y / 2, near, far);

    private static Vector2 Window(float fieldOfView, float aspect, float near)
    {
        var height = 2 * MathF.Tan(fieldOfView * (MathF.PI / 180) / 2) * near;
        return new(height * aspect, height);
    }
}
