namespace Tilewright.Engine;

/// <summary>The screen that the game lays itself out on: origin at the bottom left, y up.</summary>
public static class Screen
{
    /// <summary>The size that the game is designed for.</summary>
    public static readonly Vector2 Standard = new(1080, 1920);

    private static ScreenOrientation? forced;

    public static Vector2 Size => forced is { } wanted && IsUpright(wanted) != IsUpright(Held)
        ? new Vector2(Device.Host.ScreenSize.Y, Device.Host.ScreenSize.X)
        : Device.Host.ScreenSize;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    public static bool IsPortrait => Height >= Width;

    /// <summary>Follows the device, unless it is set to another than the one in which the device is held.</summary>
    public static ScreenOrientation Orientation
    {
        get => forced ?? Held;
        set => forced = value == Held ? null : value;
    }

    private static ScreenOrientation Held => Device.Host.ScreenSize.Y >= Device.Host.ScreenSize.X
        ? Device.Info.IsTurnedOver ? ScreenOrientation.PortraitUpsideDown : ScreenOrientation.Portrait
        : Device.Info.IsTurnedOver ? ScreenOrientation.LandscapeRight : ScreenOrientation.LandscapeLeft;

    private static bool IsUpright(ScreenOrientation orientation) =>
        orientation is ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown;
}

/// <summary>How the device is held; on its side, the name says where its top edge is.</summary>
public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}
