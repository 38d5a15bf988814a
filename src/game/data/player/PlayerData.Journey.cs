using System.Globalization;
using static Tilewright.Engine.Preferences;

namespace Tilewright.Game.Data;

// The journey: where the player stands in which topic.
public sealed partial class PlayerData
{
    private static readonly long EndOfTime = DateTimeOffset.MaxValue.ToUnixTimeMilliseconds();

    /// <summary>The level to play next, from 1; past the topic's last once all are won; 0 until unlocked.</summary>
    /// <remarks>Every screen reads the level here, so that a damaged number means the same to all of them.</remarks>
    public int JourneyLevel
    {
        get => HasKey(PPKey.JourneyLevel) ? Math.Max(GetInt(PPKey.JourneyLevel), 1) : 0;
        set => SetInt(PPKey.JourneyLevel, value);
    }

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
    /// <remarks>A number past the highest listed topic, which no pack could bring, is read as that topic.</remarks>
    public int CurrentJourneyType
    {
        get => IsUnlockJourney
            ? Math.Clamp(GetInt(PPKey.CurrentJourneyType), 1, AssetBundleDownloader.Instance.GetHighestTopic())
            : Math.Max(GetInt(PPKey.CurrentJourneyType), 0);
        set => SetInt(PPKey.CurrentJourneyType, value);
    }

    public bool IsEnterJourney { get => IsOne(PPKey.IsEnterJourney); set => SetFlag(PPKey.IsEnterJourney, value); }

    /// <summary>When the current topic was first entered, in Unix milliseconds; 0 until then.</summary>
    /// <remarks>
    /// A start that the journey's clock finds still to come was stamped by a clock gone wrong, and would hold the
    /// topic's week at its first day for as long: it is brought to the present, once, and the week runs from there.
    /// </remarks>
    public long EnterJourneyTopicTime
    {
        get
        {
            var text = GetString(PPKey.UnlockJourneyTopicTime);
            var start = long.TryParse(text, CultureInfo.InvariantCulture, out var time)
                && time > -EndOfTime && time < EndOfTime ? time : 0;
            if (start > 0 && NetTime.GetSettledUnixTimeMilliseconds() is var now and >= 0 && start > now)
                EnterJourneyTopicTime = start = now;
            return start;
        }
        set => SetString(PPKey.UnlockJourneyTopicTime, value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The level that the map showed last, from which its marker moves on to the level reached.</summary>
    public int EnterJourneyLevel
    {
        get => Math.Clamp(GetInt(PPKey.EnterJourneyLevel), 0, JourneyLevel);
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
}
