namespace Tilewright.Engine;

/// <summary>The screen that the game lays itself out on: origin at the bottom left, y up.</summary>
public static class Screen
{
    /// <summary>The size that the game is designed for.</summary>
    public static readonly Vector2 Standard = new(1080, 1920);

    public static Vector2 Size => Device.Host.ScreenSize;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    public static bool IsPortrait => Height >= Width;

    public static ScreenOrientation Orientation => Device.Info.IsTurnedOver
        ? IsPortrait ? ScreenOrientation.PortraitUpsideDown : ScreenOrientation.LandscapeRight
        : IsPortrait ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeLeft;
}

/// <summary>How the device is held; on its side, the name says where its top edge is.</summary>
public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}
