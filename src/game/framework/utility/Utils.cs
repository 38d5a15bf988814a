namespace Tilewright.Game.Framework;

/// <summary>Small helpers for building and clearing widgets.</summary>
public static class Utils
{
    public static T AddMissingComponent<T>(SceneObject target) where T : Component, new() => target.GetOrAdd<T>();

    /// <summary>The children go with the frame's destructions.</summary>
    public static void ClearAllChild(SceneObject parent)
    {
        foreach (var child in parent.Children)
            child.Destroy();
    }

    /// <summary>Maps a value from one range onto another, without clamping.</summary>
    public static float RangeToRange(
        float value, float orignalMin, float orignalMax, float targetMin, float targetMax) =>
        targetMin + (value - orignalMin) * ((targetMax - targetMin) / (orignalMax - orignalMin));

    /// <summary>Puts the object, unturned and unscaled, on its parent's origin.</summary>
    public static void ResetTransform(SceneObject target) => target.Turned(0).Scaled(1).LocalPosition = Vector2.Zero;

    /// <summary>Puts the object, unturned and unscaled, on its anchors.</summary>
    public static void ResetRectTransform(SceneObject target) => target.Turned(0).Scaled(1).At(Vector2.Zero);
}
