namespace Tilewright.Game.Frontend;

/// <summary>The root that outlives scenes and counts the player's time in the game, up to a hundred hours.</summary>
public sealed class Main : Component
{
    private const int SecondsPerMinute = 60;
    private const int MostMinutes = 100 * 60;
    private const float ClickLockSeconds = 0.5f;

    private Routine? clickLock;

    public static Main Instance { get; private set; } = null!;

    /// <summary>Accepts a click, and then no other for half a second.</summary>
    public bool ButtonOnclickTime()
    {
        if (clickLock is { IsRunning: true })
            return false;
        clickLock = StartRoutine([Wait.RealSeconds(ClickLockSeconds)]);
        return true;
    }

    protected override void OnWake()
    {
        if (Instance is { IsAlive: true })
        {
            Object.DestroyNow();
            return;
        }

        Instance = this;
        Object.IsKeptAcrossScenes = true;
        StartRoutine(GameTimeStatistics(PlayerData.Intance));
    }

    private static IEnumerable<Wait> GameTimeStatistics(PlayerData player)
    {
        player.StartTimeSeconds = Math.Max(player.StartTimeSeconds, player.StartTime * SecondsPerMinute);
        while (player.StartTime < MostMinutes)
        {
            for (var step = 0; step < SecondsPerMinute; step++)
            {
                yield return Wait.RealSeconds(1);
                if (++player.StartTimeSeconds % SecondsPerMinute == 0)
                    player.StartTime = player.StartTimeSeconds / SecondsPerMinute;
            }
        }
    }
}
