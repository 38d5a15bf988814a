/*
 * Ranks the device by its memory, lets stored preferences override that rank, and derives a
 * resolution from the screen's size. Until Init runs, the device counts as eLow while render and
 * particle quality stand at eHigh. Changes live in static state until Save writes the render
 * quality, particle quality and HD mode; the device level and shadow limit are not stored.
 */
using static Tilewright.Game.Data.enGameRenderQuality;

namespace Tilewright.Game.Data;

/// <summary>Levels of graphics quality, the best first.</summary>
public enum enGameRenderQuality { eHigh, eMedium, eLow }

/// <summary>The frame rate, and the graphics quality and resolution that suit the device or that were chosen.</summary>
public static class GameSettings
{
    public const string str_renderQuality = "gameSettings_RenderQuality";
    public const string str_particleQuality = "gameSettings_ParticleQuality";
    public const string GameSettingEnableHDMode = "GameSettingEnableHDMode_New2";
    public const int maxScreenWidth = 750;
    public const int maxScreenHeight = 1334;
    public const int c_renderFPS = 60;
    public const int c_NormalFPS = 60;
    public const int c_HighPerfomanceFPS = 60;

    private const int OutlineMinWidth = 540;
    private const int OutlineMinHeight = 960;

    public static enGameRenderQuality RenderQuality = eHigh;
    public static enGameRenderQuality ParticleQuality = eHigh;
    public static enGameRenderQuality DeviceLevel = eLow;
    public static enGameRenderQuality MaxShadowQuality = eHigh;
    public static int DefaultScreenWidth;
    public static int DefaultScreenHeight;

    public static bool EnableHDMode { get; set; }

    /// <summary>The resolution asked of a full-screen device; a window is always drawn at its own density.</summary>
    public static (int Width, int Height) Resolution { get; private set; }

    public static bool IsHighQuality => RenderQuality == eHigh;

    public static bool DynamicParticleLOD => true;

    public static bool AllowRadialBlur => DeviceLevel != eLow;

    public static int ModelLOD { get => (int)RenderQuality; set => RenderQuality = Level(value); }

    public static int ParticleLOD { get => (int)ParticleQuality; set => ParticleQuality = Level(value); }

    /// <summary>Never better than <see cref="RenderQuality"/>.</summary>
    public static enGameRenderQuality ShadowQuality
    {
        // Greater enum values are worse, so the greater one wins: a limit of eHigh (0) with a
        // render quality of eLow (2) gives eLow.
        get => MaxShadowQuality > RenderQuality ? MaxShadowQuality : RenderQuality;
        set => MaxShadowQuality = value;
    }

    private static (int Shorter, int Longer) ScreenSides =>
        (Math.Min(Screen.Width, Screen.Height), Math.Max(Screen.Width, Screen.Height));

    public static void Init()
    {
        // The order matters, as each level is the default for the next: with nothing stored, 2048
        // MB gives eMedium for the device, rendering and particles alike.
        DeviceLevel = Device.Info.MemoryMegabytes switch { <= 1024 => eLow, <= 2048 => eMedium, _ => eHigh };
        ModelLOD = Preferences.GetInt(str_renderQuality, (int)DeviceLevel);
        ParticleLOD = Preferences.GetInt(str_particleQuality, ModelLOD);
        RefreshResolution();
    }

    public static void InitResolution()
    {
        // Recorded with the shorter side as the width, then kept while both are nonzero, so a
        // later resize does not alter them.
        if (DefaultScreenWidth == 0 || DefaultScreenHeight == 0)
            (DefaultScreenWidth, DefaultScreenHeight) = ScreenSides;
    }

    public static bool SupportHDMode() => ShouldReduceResolution();

    public static bool ShouldReduceResolution()
    {
        InitResolution();
        return Math.Max(DefaultScreenWidth, DefaultScreenHeight) >= maxScreenWidth
            || Math.Min(DefaultScreenWidth, DefaultScreenHeight) >= maxScreenHeight;
    }

    public static void RefreshResolution()
    {
        EnableHDMode = Preferences.GetInt(GameSettingEnableHDMode, ShouldReduceResolution() ? 0 : 1) > 0;
        SetHDMode(EnableHDMode);
    }

    public static void SetHDMode(bool enable)
    {
        InitResolution();
        // Without HD mode the height is scaled to a width of 750: 1080 by 2340 gives 2340 * 750 /
        // 1080 = 1625. Multiplying first keeps the integer division from dropping the ratio's
        // fraction.
        Resolution = enable
            ? (DefaultScreenWidth, DefaultScreenHeight)
            : (maxScreenWidth, DefaultScreenHeight * maxScreenWidth / DefaultScreenWidth);
    }

    public static void Save()
    {
        Preferences.SetInt(str_renderQuality, ModelLOD);
        Preferences.SetInt(str_particleQuality, ParticleLOD);
        // Setting EnableHDMode alone leaves Resolution as it was, so a changed flag is applied
        // here. The check must precede the write below, after which the two would agree.
        if (Preferences.GetInt(GameSettingEnableHDMode) == 1 != EnableHDMode)
            SetHDMode(EnableHDMode);
        Preferences.SetInt(GameSettingEnableHDMode, EnableHDMode ? 1 : 0);
        Preferences.Flush();
    }

    public static bool supportOutline() =>
        ScreenSides is ( >= OutlineMinWidth, >= OutlineMinHeight) && DeviceLevel != eLow;

    /// <summary>
    /// Numbers out of range land on the nearest level: -1 gives eHigh and 7 gives eLow.
    /// </summary>
    private static enGameRenderQuality Level(int value) =>
        (enGameRenderQuality)Math.Clamp(value, (int)eHigh, (int)eLow);
}
