/*
 * Gives the engine its folders, clocks, screen, network state, log and background jobs, drawn from
 * the options, the claimed data folder and the window. Some answers are fixed when the host is
 * made, others are read afresh at each call, and the network's is kept for a few seconds.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Tilewright.Desktop;

/// <summary>Answers the engine from the real machine.</summary>
internal sealed class DesktopHost(Options options, DataFolder dataFolder, GameWindow window) : IHost
{
    private const double SecondsBetweenNetworkChecks = 5;

    private readonly long started = Stopwatch.GetTimestamp();
    /// <summary>
    /// In seconds of Clock; starting at 0, it lets the first read of Network through to a real
    /// check.
    /// </summary>
    private double nextNetworkCheck;

    public string DataFolder => dataFolder.FullName;

    public string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public bool IsDevelopment => options.IsDevelopment;

    public int Seed => options.Seed;

    public CultureInfo Culture => options.Culture;

    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;

    public DateTimeOffset Now => DateTimeOffset.UtcNow;

    /// <summary>
    /// Counts from the host's creation and, unlike Now, does not jump when the system's time is
    /// set.
    /// </summary>
    public double Clock => Stopwatch.GetElapsedTime(started).TotalSeconds;

    public Vector2 ScreenSize => window.ScreenSize;

    /// <summary>
    /// Taken once, so the display's name and the DPI stay those of the start, while ScreenSize asks
    /// the window each time.
    /// </summary>
    public DeviceInfo Info { get; } = new(
        Platform.Desktop, RuntimeInformation.OSDescription, window.Display.Name, Environment.ProcessorCount,
        SDL_GetSystemRAM(), window.Dpi);

    public Reachability Network
    {
        get
        {
            // After a check at 12 s, reads before 17 s get the stored answer.
            if (Clock < nextNetworkCheck)
                return field;

            nextNetworkCheck = Clock + SecondsBetweenNetworkChecks;
            var online = HasLocalServer || NetworkInterface.GetIsNetworkAvailable();
            return field = online ? Reachability.LocalNetwork : Reachability.None;
        }
    }

    public INativeBridge Native { get; } = new NoNativeBridge();

    /// <summary>A server on this very machine can be reached with every network down.</summary>
    private bool HasLocalServer => options.Settings.Keys.Any(
        name => Uri.TryCreate(Setting(name), UriKind.Absolute, out var address) && address.IsLoopback);

    public string? Setting(string name) => options.Setting(name);

    public void OpenLink(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            EngineLog.Warning($"Cannot open {address} ({SDL_GetError()}).");
    }

    public void SetTyping(bool typing) => window.SetTyping(typing);

    public void WriteLog(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
            Console.Error.WriteLine($"{level}: {message}");
        else if (IsDevelopment)
            Console.WriteLine(message);
    }

    /// <summary>
    /// Runs on a pool thread and drops the task, so a job must pass on its own result and handle
    /// its own exceptions.
    /// </summary>
    public void RunJob(Action job) => Task.Run(job);
}
