namespace Tilewright.Game.Skrim;

/// <summary>An invisible area that takes pointer hits.</summary>
public sealed class EmptySelectable : Graphic
{
    public EmptySelectable() => TakesHits = true;
}
