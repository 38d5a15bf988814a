namespace Tilewright.Game.Framework;

public static partial class GameUtility
{
    private const float LongScreenRatio = 0.53f;
    private const float TabletRatio = 0.6f;
    private const float BannerInches = 50f / 160;

    private static float? aspectRatio;

    /// <summary>Width over height, as first measured.</summary>
    public static float AspectRatio() => aspectRatio ??= Screen.Size.X / Screen.Size.Y;

    public static bool IsLongScreen() => AspectRatio() < LongScreenRatio;

    public static bool IpadAspectRatio() => AspectRatio() > TabletRatio;

    /// <summary>No model is singled out: <see cref="NotchAdaptation"/> asks the device about its notch.</summary>
    public static bool IsIphoneXDevice() => false;

    /// <summary>In screen pixels or, given a canvas's scaler, in that canvas's units.</summary>
    public static int GetBannerHeightInForm(CanvasScaler? scaler) =>
        (int)(Device.Info.Dpi * BannerInches * (scaler?.ReferenceResolution.X / Screen.Width ?? 1));

    public static Sprite Snapshoot(Camera camera, int width, int height) => camera.Photograph(width, height);

    public static int CalculateThreadCount(enThreadCount count)
    {
        if (count is not (enThreadCount.AutomaticLowLoad or enThreadCount.AutomaticHighLoad))
            return (int)count;

        var processors = Device.Info.ProcessorCount;
        var wanted = count == enThreadCount.AutomaticHighLoad ? processors : Math.Min(processors / 2, 6);
        return Device.Info.MemoryMegabytes switch
        {
            _ when processors < 2 => 0,
            > 0 and <= 512 => 0,
            <= 1024 => Math.Min(wanted, 2),
            _ => wanted,
        };
    }
}

/// <summary>How many worker threads to use: a number, or as many as suit the device.</summary>
public enum enThreadCount
{
    AutomaticHighLoad = -2,
    AutomaticLowLoad,
    None,
    One,
    Two,
    Three,
    Four,
    Five,
    Six,
    Seven,
    Eight,
}
