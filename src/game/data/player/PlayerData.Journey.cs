using System.Globalization;
using static Tilewright.Engine.Preferences;

namespace Tilewright.Game.Data;

// The journey: where the player stands in which topic.
public sealed partial class PlayerData
{
    private static readonly long EndOfTime = DateTimeOffset.MaxValue.ToUnixTimeMilliseconds();

    public int JourneyLevel { get => GetLevel(PPKey.JourneyLevel); set => SetInt(PPKey.JourneyLevel, value); }

    /// <summary>Unlocking puts the player at the first level of the first topic.</summary>
    public bool IsUnlockJourney
    {
        get => IsOne(PPKey.IsUnlockJourney);
        set
        {
            SetFlag(PPKey.IsUnlockJourney, value);
            if (value)
                (CurrentJourneyType, JourneyLevel) = (1, 1);
        }
    }

    /// <summary>The current topic: 1 ships with the game, and 0 means that the journey is locked.</summary>
    public int CurrentJourneyType
    {
        get => GetInt(PPKey.CurrentJourneyType);
        set => SetInt(PPKey.CurrentJourneyType, value);
    }

    public bool IsEnterJourney { get => IsOne(PPKey.IsEnterJourney); set => SetFlag(PPKey.IsEnterJourney, value); }

    /// <summary>When the current topic was first entered, in Unix milliseconds; 0 until then.</summary>
    public long EnterJourneyTopicTime
    {
        get => long.TryParse(GetString(PPKey.UnlockJourneyTopicTime), CultureInfo.InvariantCulture, out var time)
            && time > -EndOfTime && time < EndOfTime ? time : 0;
        set => SetString(PPKey.UnlockJourneyTopicTime, value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The level that the map showed last, from which its marker moves on.</summary>
    public int EnterJourneyLevel
    {
        get => GetLevel(PPKey.EnterJourneyLevel);
        set => SetInt(PPKey.EnterJourneyLevel, value);
    }

    /// <summary>The level whose goals were shown last.</summary>
    public int JourneyShowGoalLevel
    {
        get => GetInt(PPKey.JourneyShowGoalLevel);
        set => SetInt(PPKey.JourneyShowGoalLevel, value);
    }

    public bool IsNeedDownLoadJourTopic
    {
        get => IsOne(PPKey.IsNeedDownLoadJourTopic);
        set => SetFlag(PPKey.IsNeedDownLoadJourTopic, value);
    }

    public bool CanJour { get => IsZero(PPKey.CanJour); set => SetInverted(PPKey.CanJour, value); }

    // The map walks level by level, and from a damaged number far below the first it would never arrive.
    private static int GetLevel(string key) => Math.Max(GetInt(key), 0);
}
