/*
 * Checks the values that start from the device: first installed version, language, server clock
 * and graphics settings. Each test prepares the host or the stored preferences first, and only
 * then reads the manager, which works out its values from them.
 */
using System.Globalization;

namespace Tilewright.Tests;

public sealed class GlobalDataTests : EngineTest
{
    /// <summary>
    /// A recorded version wins, then the one under the older key. With neither, the result is 34,
    /// which comes from no stored value.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0, 0, 34)]
    [InlineData(0, 12, 12)]
    [InlineData(5, 12, 5)]
    public void The_first_installed_version_is_recorded_once(int recorded, int legacy, int expected)
    {
        Boot();
        Preferences.SetInt("AppRawVersion", recorded);
        Preferences.SetInt("FistGetAppVersion", legacy);
        Assert.Equal(expected, GlobalDataManager.Instance.AppRawVersion);
    }

    [IsolatedTheory]
    [InlineData("zh-CN", "Chinese")]
    [InlineData("zh-TW", "Chinese_tw")]
    [InlineData("fi-FI", "English")]
    public void The_language_follows_the_device(string culture, string language)
    {
        Boot(new HeadlessHost { Culture = CultureInfo.GetCultureInfo(culture) });
        GlobalDataManager.Instance.UpdateGlobalInfo();
        Assert.Equal(language, GlobalDataManager.Instance.language);
    }

    [IsolatedFact]
    public void The_server_clock_starts_from_the_device_and_then_ignores_its_calendar()
    {
        // The clock starts 1.9 seconds before the epoch and 10.7 seconds pass. The expected 9 fits
        // a start cut towards zero to -1; rounding it down to -2 would give 8.
        Boot(new HeadlessHost { Now = DateTimeOffset.UnixEpoch.AddSeconds(-1.9) });
        GameDataMgr.CreateInstance();
        Host.PassTime(10.7);
        // Only the calendar jumps here, without time passing, and the result must not follow it.
        Host.Now += TimeSpan.FromDays(1);
        Assert.Equal(9, GameDataMgr.Instance!.GetCurrentUTCTime());
    }

    /// <summary>
    /// The upper limits are inclusive: 2048 is still medium, and one megabyte more is high.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1024, enGameRenderQuality.eLow)]
    [InlineData(2048, enGameRenderQuality.eMedium)]
    [InlineData(2049, enGameRenderQuality.eHigh)]
    public void Graphics_settings_start_from_the_device_and_keep_what_was_chosen(int memory, enGameRenderQuality level)
    {
        (Host.Info, Host.ScreenSize) = (Host.Info with { MemoryMegabytes = memory }, new Vector2(1080, 2340));
        GameSettings.Init();
        Assert.Equal((level, level), (GameSettings.ParticleQuality, GameSettings.ShadowQuality));
        // The width is brought down to 750 and the height follows in proportion: 2340 * 750 / 1080
        // = 1625.
        Assert.Equal((750, 1625), GameSettings.Resolution);

        (GameSettings.ModelLOD, GameSettings.ParticleLOD, GameSettings.EnableHDMode) = (9, -1, true);
        GameSettings.Save();
        (GameSettings.ModelLOD, GameSettings.ParticleLOD, GameSettings.EnableHDMode) = (1, 1, false);
        // The values in memory were changed after saving, so the result can only come from
        // storage. There 9 and -1 come back as 2 and 0, and HD mode restores the full screen size.
        GameSettings.Init();
        Assert.Equal((2, 0, (1080, 2340)), (GameSettings.ModelLOD, GameSettings.ParticleLOD, GameSettings.Resolution));
    }
}
