using System.Globalization;

namespace Tilewright.Game.Data;

/// <summary>The time as a web server tells it, so that changing the device's clock does not end a topic.</summary>
public sealed class NetTime : SingletonMono<NetTime>
{
    private const float RefreshSeconds = 180;
    private const float FirstPauseSeconds = 1;
    private const float LongestPauseSeconds = 300;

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
        if (ServerSettings.Select(Device.Setting).Where(address => address != "").ToArray() is [_, ..] servers)
            StartRoutine(KeepTime(servers));
    }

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

        // From so late a date the clock would run off the end of the calendar.
        if (date.Year == DateTimeOffset.MaxValue.Year)
            return false;

        (lastNetTimeSeconds, readAt) = (date.ToUnixTimeSeconds(), Time.SinceStartup);
        Log.Info($"lastNetTimeSeconds:{lastNetTimeSeconds}");
        return true;
    }
}
