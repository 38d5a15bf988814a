namespace Tilewright.Game.Data;

/// <summary>A list of the names of objects that belong together.</summary>
public sealed class AbBookRes : Component
{
    public string[] objs = [];
}
