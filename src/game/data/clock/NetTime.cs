using System.Globalization;

namespace Tilewright.Game.Data;

/// <summary>The time as a web server tells it, so that changing the device's clock does not end a topic.</summary>
public sealed class NetTime : SingletonMono<NetTime>
{
    private const float RefreshSeconds = 180;
    private const float FirstPauseSeconds = 1;
    private const float LongestPauseSeconds = 300;

    /// <summary>The first of the month in which the game was first released: no true date comes before it.</summary>
    /// <remarks>
    /// Fixed here rather than taken from the build, so that a copy built from any source, on a machine whatever its
    /// clock says, believes a truthful server.
    /// </remarks>
    private static readonly DateTimeOffset FirstReleased = new(2026, 12, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>How long after its release the game may still be played and trust a server's date.</summary>
    /// <remarks>
    /// A date later than this is a server's clock gone wrong far more often than a copy so old: taken at its word it
    /// would end the topic at once and stamp the next one's start in the future. Past it the device's clock serves,
    /// as it does without a server.
    /// </remarks>
    private static readonly TimeSpan LongestPlausibleAge = TimeSpan.FromDays(20 * 365);

    private static readonly long EarliestPlausible = FirstReleased.ToUnixTimeMilliseconds();
    private static readonly long LatestPlausible = (FirstReleased + LongestPlausibleAge).ToUnixTimeMilliseconds();

    private static readonly string[] ServerSettings = ["time-server", "backup-time-server"];

    /// <summary>The Unix time that a server gave last; 0 until one has.</summary>
    private long lastNetTimeSeconds;
    private double readAt;

    public DateTimeOffset NetUtcNow =>
        TryGetNetUtcNow(out var now) ? now : throw new InvalidOperationException("No Got NetTime");

    // The host's clock runs whether or not frames do, so time away from the game is counted, and counted once.
    private int interval => lastNetTimeSeconds == 0 ? 0 : (int)(Time.SinceStartup - readAt);

    /// <summary>
    /// Network time; without it the device's, or -1 where <paramref name="localCompat"/> forbids that.
    /// </summary>
    public static long GetCurrentUnixTimeMilliseconds(bool localCompat)
    {
        if (!Instance.TryGetNetUtcNow(out var now) && !localCompat)
            return -1;

        // A developer moves the journey on by changing the device's clock.
        return (GlobalDataManager.isDebug ? Device.Now : now).ToUnixTimeMilliseconds();
    }

    /// <summary>
    /// The journey's clock in Unix milliseconds, or -1 while a time server that is set has not yet answered: the
    /// device's clock is the journey's only where no server is set.
    /// </summary>
    public static long GetSettledUnixTimeMilliseconds() =>
        GetCurrentUnixTimeMilliseconds(localCompat: !Servers.Any());

    /// <summary>Whether a true clock could read this Unix time: not before the game's release, nor long after it.</summary>
    public static bool IsPlausible(long unixMilliseconds) =>
        unixMilliseconds >= EarliestPlausible && unixMilliseconds <= LatestPlausible;

    /// <summary>Gives the device's time, and false, until a server has answered.</summary>
    public bool TryGetNetUtcNow(out DateTimeOffset now)
    {
        Log.Info($"lastNetTimeSeconds:{lastNetTimeSeconds} interval:{interval}");
        var isKnown = lastNetTimeSeconds != 0;
        now = isKnown
            ? DateTimeOffset.FromUnixTimeSeconds(lastNetTimeSeconds + interval)
            : Device.Now.ToUniversalTime();
        return isKnown;
    }

    protected override void OnStart()
    {
        if (Servers.ToArray() is [_, ..] servers)
            StartRoutine(KeepTime(servers));
    }

    private static IEnumerable<string> Servers => ServerSettings.Select(Device.Setting).Where(address => address != "");

    protected override void OnFocus(bool focused) =>
        EngineLog.Info($"lastNetTimeSeconds:{lastNetTimeSeconds} interval:{interval} focus:{focused}");

    private IEnumerable<Wait> KeepTime(string[] servers)
    {
        var (server, pause) = (0, FirstPauseSeconds);
        while (true)
        {
            using var request = Http.Get(servers[server]);
            yield return Wait.For(request);
            if (TryRead(request.Result))
            {
                pause = FirstPauseSeconds;
                yield return Wait.RealSeconds(RefreshSeconds);
            }
            else
            {
                server = (server + 1) % servers.Length;
                yield return Wait.RealSeconds(pause);
                pause = MathF.Min(2 * pause, LongestPauseSeconds);
            }
        }
    }

    private bool TryRead(HttpReply? reply)
    {
        var header = reply?.Headers.GetValueOrDefault("Date");
        if (!DateTimeOffset.TryParse(
            header, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var date))
            return false;

        // A date before the game was released, or long after, is a clock gone wrong, and is taken as no answer.
        if (!IsPlausible(date.ToUnixTimeMilliseconds()))
            return false;

        (lastNetTimeSeconds, readAt) = (date.ToUnixTimeSeconds(), Time.SinceStartup);
        Log.Info($"lastNetTimeSeconds:{lastNetTimeSeconds}");
        return true;
    }
}
