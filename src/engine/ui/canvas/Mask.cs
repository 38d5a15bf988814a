namespace Tilewright.Engine;

/// <summary>Confines the descendants, and the hits on them, to the object's upright rectangle.</summary>
public sealed class Mask : Component
{
    /// <summary>Rounds the corners of what is drawn.</summary>
    public float Radius
    {
        get;
        set => field = SceneChanges.Noted(field, value);
    }
}
