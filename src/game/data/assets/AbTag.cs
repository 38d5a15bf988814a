namespace Tilewright.Game.Data;

/// <summary>The tags under which loads keep their assets alive, so that they can be let go of together.</summary>
public static class AbTag
{
    /// <summary>No tag: the caller retains the asset itself.</summary>
    public const string? Null = null;

    public const string Debug = nameof(Debug);
    public const string Game = nameof(Game);
    public const string Global = nameof(Global);
    public const string Map = nameof(Map);
    public const string Atlas = nameof(Atlas);
    public const string Lua = nameof(Lua);
    public const string Cat = nameof(Cat);
    public const string DialogDisplay = nameof(DialogDisplay);
}
