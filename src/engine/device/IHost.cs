using System.Globalization;

namespace Tilewright.Engine;

/// <summary>
/// Everything the engine knows of the world outside it; input comes the other way, by <see cref="Input"/>.
/// </summary>
public interface IHost
{
    /// <summary>Where the player's data is kept.</summary>
    string DataFolder { get; }

    /// <summary>Where the content that ships with the game lies.</summary>
    string ContentFolder { get; }

    bool IsDevelopment { get; }

    int Seed { get; }

    CultureInfo Culture { get; }

    TimeZoneInfo TimeZone { get; }

    /// <summary>The calendar, which the user may set at will.</summary>
    DateTimeOffset Now { get; }

    /// <summary>Seconds since the host started, on a clock that never jumps.</summary>
    double Clock { get; }

    /// <summary>The size of the screen that the game lays itself out on, whatever the window's.</summary>
    Vector2 ScreenSize { get; }

    DeviceInfo Info { get; }

    Reachability Network { get; }

    INativeBridge Native { get; }

    /// <summary>An address or key that the user has configured; null when there is none.</summary>
    string? Setting(string name);

    void OpenLink(Uri address);

    /// <summary>Starts or stops the delivery of typed text.</summary>
    void SetTyping(bool typing);

    /// <summary>May be called on any thread.</summary>
    void WriteLog(LogLevel level, string message);

    /// <summary>Runs a job, which never throws, on a pool thread.</summary>
    void RunJob(Action job);
}
