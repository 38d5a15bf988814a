using static Tilewright.Engine.Preferences;

namespace Tilewright.Game.Data;

/// <summary>Everything the game remembers of the player, one property to a preference key and nothing cached.</summary>
public sealed partial class PlayerData
{
    public static PlayerData Intance { get; } = new();

    public bool Music
    {
        get => IsOne(PPKey.MusicOnOff, 1);
        set
        {
            SetFlag(PPKey.MusicOnOff, value);
            AudioManager.Instance.ChangVolumeBGM(value ? 1 : 0);
        }
    }

    public bool Sound
    {
        get => IsOne(PPKey.SoundOnOff, 1);
        set
        {
            SetFlag(PPKey.SoundOnOff, value);
            AudioManager.Instance.ChangeAllTonesVolume(value ? 1 : 0);
        }
    }

    public bool Vibrate { get => IsZero(PPKey.VibrateOnOff); set => SetInverted(PPKey.VibrateOnOff, value); }

    /// <summary>Total play time in whole minutes.</summary>
    public int StartTime { get => GetInt(PPKey.StartTime); set => SetInt(PPKey.StartTime, value); }

    /// <summary>Total play time in seconds.</summary>
    public int StartTimeSeconds { get => GetInt(PPKey.StartTimeSeconds); set => SetInt(PPKey.StartTimeSeconds, value); }

    public bool NewUserReward { get => IsZero(PPKey.NewUserReward); set => SetInverted(PPKey.NewUserReward, value); }

    /// <summary>Whether the first-run tutorial is still due.</summary>
    public bool NeedGameGuide { get => IsZero(PPKey.NeedGameGuide); set => SetInverted(PPKey.NeedGameGuide, value); }

    public bool NeedGameGuideNoMust
    {
        get => IsZero(PPKey.NeedGameGuideNoMust);
        set => SetInverted(PPKey.NeedGameGuideNoMust, value);
    }

    public int BreakPointsCount { get => GetInt(PPKey.BreakPointsCount); set => SetInt(PPKey.BreakPointsCount, value); }

    public int ShowGameStartCount
    {
        get => GetInt(PPKey.ShowGameStartCount);
        set => SetInt(PPKey.ShowGameStartCount, value);
    }

    /// <summary>How many results screens have been shown.</summary>
    public int ShowGameSuccessCount
    {
        get => GetInt(PPKey.ShowGameSuccessCount);
        set => SetInt(PPKey.ShowGameSuccessCount, value);
    }

    public bool HadSubmitRate { get => IsOne(PPKey.HadSubmitRate); set => SetFlag(PPKey.HadSubmitRate, value); }

    /// <summary>True for the first read of each local calendar day.</summary>
    public bool IsNewDay => ClaimToday(PPKey.ContinueDailyDay, "新的一天");

    /// <summary>Like <see cref="IsNewDay"/>, counted apart for the rating prompt.</summary>
    public bool IsNewRateDay => ClaimToday(PPKey.ContinueDailyRateDay, "评分新的一天");

    private static bool ClaimToday(string key, string logLine)
    {
        var today = Device.Now.DayOfYear;
        if (GetInt(key) == today)
            return false;
        SetInt(key, today);
        Log.Info(logLine);
        return true;
    }

    private static bool IsOne(string key, int fallback = 0) => GetInt(key, fallback) == 1;

    private static void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    // A flag that starts out true is stored inverted, so that a missing key reads as true.
    private static bool IsZero(string key) => GetInt(key) == 0;

    private static void SetInverted(string key, bool value) => SetFlag(key, !value);
}
