namespace Tilewright.Game.Data;

/// <summary>The language of the picture that announces the end of a game.</summary>
public enum GameOverTipsType { English, Portuguese }

/// <summary>The shape of a level's button on the journey map.</summary>
public enum ButtonType { SmallHorizontal, SmallVertical, BigHorizontal }

/// <summary>Values about the player that last for one run and are never stored.</summary>
public sealed class PlayerDataManger
{
    /// <summary>After how many levels the shapes of the map's buttons repeat.</summary>
    public const int JOURNEY_NUM = 4;

    private const int ButtonCount = 99;

    // The last level of a topic is a small button, which puts the pattern back by one from there on.
    private const int PatternShiftLevel = 50;

    public bool isFirstEnterHomeScene = true;
    public int initialLives = 15;
    public int videoRewardLives = 5;
    public bool isShowLevelCompletePopup;
    public bool isPlayingFullSound;
    public bool isFirstLoading = true;
    public GameOverTipsType gameOverTipsType;

    /// <summary>The shape of each level's button, level 1 first.</summary>
    public readonly List<ButtonType> buttonTypes = [.. Enumerable.Range(1, ButtonCount).Select(ShapeOf)];

    public static PlayerDataManger Instance { get; } = new();

    private static ButtonType ShapeOf(int level) =>
        ((level < PatternShiftLevel ? level : level - 1) % JOURNEY_NUM) switch
        {
            2 => ButtonType.SmallVertical,
            3 => ButtonType.BigHorizontal,
            _ => ButtonType.SmallHorizontal,
        };
}
