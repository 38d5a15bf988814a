using System.Globalization;
using SkiaSharp;

namespace Tilewright.Desktop;

/// <summary>What the user asked for on the command line, with the defaults filled in.</summary>
internal sealed record Options
{
    public required string DataFolder { get; init; }

    public required CultureInfo Culture { get; init; }

    /// <summary>Null fits the window to the display.</summary>
    public SKSizeI? WindowSize { get; init; }

    public bool Software { get; init; }

    public int Seed { get; init; }

    public bool IsDevelopment { get; init; }

    /// <summary>The developer scene to start in place of the game.</summary>
    public string? Scene { get; init; }

    /// <summary>The settings that have an option of their own, by name; null where it was not given.</summary>
    public required IReadOnlyDictionary<string, string?> Settings { get; init; }

    public static string VariableFor(string setting) => "TILEWRIGHT_" + setting.Replace('-', '_').ToUpperInvariant();

    /// <summary>The option of this name or, failing that, its environment variable.</summary>
    public string? Setting(string name) =>
        Settings.GetValueOrDefault(name) ?? Environment.GetEnvironmentVariable(VariableFor(name));
}
