using System.Globalization;

namespace Tilewright.Engine;

/// <summary>What the game may ask of the host.</summary>
public static class Device
{
    private static IHost? host;

    public static string DataFolder => Host.DataFolder;

    public static string ContentFolder => Host.ContentFolder;

    /// <summary>False also without a host, so that tools and pure code can log freely.</summary>
    public static bool IsDevelopment => host is { IsDevelopment: true };

    public static CultureInfo Culture => Host.Culture;

    public static TimeZoneInfo TimeZone => Host.TimeZone;

    /// <summary>The calendar time in the device's zone.</summary>
    public static DateTimeOffset Now => TimeZoneInfo.ConvertTime(Host.Now, Host.TimeZone);

    public static DeviceInfo Info => Host.Info;

    public static Reachability Network => Host.Network;

    public static INativeBridge Native => Host.Native;

    internal static IHost Host => host ?? throw new InvalidOperationException("The engine has not been booted.");

    internal static bool HasHost => host is not null;

    /// <summary>An address or key that the user has configured; empty when there is none.</summary>
    public static string Setting(string name) => Host.Setting(name) ?? "";

    /// <summary>Whether <see cref="OpenLink"/> would open the address: only web addresses are.</summary>
    public static bool IsLink(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    public static void OpenLink(string address)
    {
        if (IsLink(address))
            Host.OpenLink(new Uri(address));
    }

    internal static void Attach(IHost newHost) =>
        host = host is null ? newHost : throw new InvalidOperationException("The engine boots only once.");
}
