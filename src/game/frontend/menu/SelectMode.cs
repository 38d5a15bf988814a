namespace Tilewright.Game.Frontend;

/// <summary>Marks a screen on which a mode is chosen.</summary>
public sealed class SelectMode : Component
{
    /// <summary>Does nothing: each mode has its own button in the screen's template.</summary>
    public void SetUpModeSelection() { }
}
