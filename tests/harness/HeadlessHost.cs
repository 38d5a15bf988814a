using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tilewright.Harness;

/// <summary>
/// A host without a window, on a stepped clock: a seed and a list of pointer events repeat a run exactly.
/// </summary>
public sealed partial class HeadlessHost : IHost, IDisposable
{
    public const int FramesPerSecond = 60;

    private readonly ConcurrentQueue<Task> jobs = [];
    private DirectoryInfo? temporaryFolder;

    /// <summary>A temporary folder, which goes with the host, unless another is given.</summary>
    public string DataFolder
    {
        get => field ??= (temporaryFolder = Directory.CreateTempSubdirectory("tilewright-")).FullName;
        init;
    }

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public bool IsDevelopment { get; init; }

    public int Seed { get; init; } = 1;

    public CultureInfo Culture { get; init; } = CultureInfo.GetCultureInfo("en-GB");

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>Moves on with the frames; set it to change the calendar.</summary>
    public DateTimeOffset Now { get; set; } = new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);

    public double Clock { get; private set; }

    public Vector2 ScreenSize { get; set; } = Screen.Standard;

    public DeviceInfo Info { get; set; } = new(Platform.Desktop, "Headless", "Raster", 8, 4096, 96);

    public Reachability Network { get; set; } = Reachability.LocalNetwork;

    public INativeBridge Native { get; set; } = new NoNativeBridge();

    public Dictionary<string, string> Settings { get; init; } = [];

    public List<Uri> OpenedLinks { get; } = [];

    public bool IsTyping { get; private set; }

    public ConcurrentQueue<(LogLevel Level, string Message)> Log { get; } = [];

    /// <summary>The errors that were reported and swallowed.</summary>
    public ConcurrentQueue<Exception> SwallowedErrors { get; } = [];

    /// <summary>Runs one frame of the engine; replace it to draw the frames, or to measure them.</summary>
    public Action RunFrame { get; set; } = () => Runtime.RunFrame();

    public HeadlessHost Boot()
    {
        Errors.Reported += SwallowedErrors.Enqueue;
        Runtime.Boot(this);
        return this;
    }

    /// <summary>Runs frames, and after each waits for the pool jobs that it started.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            PassTime(1.0 / FramesPerSecond);
            RunFrame();
            while (jobs.TryDequeue(out var job))
                job.Wait();
        }
    }

    /// <summary>Runs as many frames as make up some game time.</summary>
    public void StepSeconds(double seconds) => Step((int)Math.Ceiling(seconds * FramesPerSecond - 1e-3));

    /// <summary>Runs frames until something holds, and gives their number.</summary>
    /// <exception cref="TimeoutException">It still does not hold after <paramref name="limit"/> frames.</exception>
    public int StepUntil(
        Func<bool> condition, int limit = 1200,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; frames <= limit; frames++)
        {
            if (condition())
                return frames;
            Step();
        }

        throw new TimeoutException($"Not within {limit} frames: {what}", SwallowedErrors.FirstOrDefault());
    }

    /// <summary>Moves the clock and the calendar on without a frame, as a stall or a pause would.</summary>
    public void PassTime(double seconds)
    {
        Clock += seconds;
        Now += TimeSpan.FromSeconds(seconds);
    }

    public void Dispose()
    {
        Preferences.Close();

        // A run's statics stay in memory for as long as the tests last, and its painted sprites are the bulk of them.
        foreach (var sprite in Resources.Loaded.Select(entry => entry.Asset).OfType<Sprite>())
            sprite.Dispose();
        temporaryFolder?.Delete(recursive: true);
    }

    string? IHost.Setting(string name) => Settings.GetValueOrDefault(name);

    void IHost.OpenLink(Uri address) => OpenedLinks.Add(address);

    void IHost.SetTyping(bool typing) => IsTyping = typing;

    void IHost.WriteLog(LogLevel level, string message) => Log.Enqueue((level, message));

    void IHost.RunJob(Action job) => jobs.Enqueue(Task.Run(job));
}
