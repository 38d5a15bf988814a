namespace Tilewright.Game.Gameplay;

/// <summary>The game's links to the world outside.</summary>
public sealed class GameInfo : Kavel.Singleton<GameInfo>
{
    /// <summary>The modes that a mode chooser would offer.</summary>
    public List<GameModesInfo> gameModesInfo = [];

    /// <summary>The store page; the setting "review-url" stands in when the scene names none.</summary>
    public string? ReviewURL_Google;

    /// <summary>Where the player can review the game; empty when there is no such place.</summary>
    public static string ReviewURL { get; private set; } = "";

    protected override void OnStart() => ReviewURL = ReviewURL_Google ?? Device.Setting("review-url");
}

/// <summary>A mode of <see cref="GameInfo.gameModesInfo"/>: its name, its place and whether it is offered.</summary>
public sealed class GameModesInfo
{
    public string modeName = "";
    public GameMode gameMode = GameMode.CLASSIC;
    public int modeIndex;
    public bool isActive;
}
