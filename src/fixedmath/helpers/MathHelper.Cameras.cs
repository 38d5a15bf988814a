using System.Numerics;
using Tilewright.Engine;

namespace Tilewright.FixedMath;

public static partial class MathHelper
{
    /// <summary>Whether a point is in front of the camera and within its view, edges included.</summary>
    public static bool IsInCameraView(PerspectiveCamera cam, Vector3 worldPos) =>
        worldPos.Z - cam.Position.Z > 0 && IsInViewport(cam.WorldToViewport(worldPos));

    /// <summary>Whether a point is within the flat camera's view, edges included.</summary>
    public static bool IsInCameraView(Camera cam, Vector2 worldPos) =>
        IsInViewport(cam.WorldToScreen(worldPos) / Screen.Size);

    public static void SetPerspectiveOffCenter(
        PerspectiveCamera camera, float left, float right, float bottom, float top, float near, float far) =>
        camera.Projection = PerspectiveCamera.Frustum(left, right, bottom, top, near, far);

    /// <summary>Slides the view sideways: at 1 it lies wholly left of the camera's axis, at -1 wholly right.</summary>
    public static void SetOffsetX(PerspectiveCamera camera, float offsetX)
    {
        var (width, height) = (camera.NearWindow.X, camera.NearWindow.Y);
        var right = (width - Math.Clamp(offsetX, -1, 1) * width) / 2;
        SetPerspectiveOffCenter(camera, right - width, right, -height / 2, height / 2, camera.NearClip, camera.FarClip);
    }

    private static bool IsInViewport(Vector2 point) => point is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };
}
