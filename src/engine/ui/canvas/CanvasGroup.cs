namespace Tilewright.Engine;

/// <summary>Fades a whole tree of graphics, or takes it out of the pointer's reach.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = SceneChanges.Noted(field, value);
    } = 1;

    /// <summary>When false, the pointer passes through the tree.</summary>
    public bool TakesHits { get; set; } = true;
}
