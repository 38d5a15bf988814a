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
    /// Reading it changes nothing. A start that the clock finds still to come is kept as it is: the clock is as likely
    /// the one that is wrong, set back or run down for a while, and the week goes on from that start once it is right.
    /// </remarks>
    public long EnterJourneyTopicTime
    {
        get => long.TryParse(GetString(PPKey.UnlockJourneyTopicTime), CultureInfo.InvariantCulture, out var time)
            && time > -EndOfTime && time < EndOfTime ? time : 0;
        set => SetString(PPKey.UnlockJourneyTopicTime, value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Moves a topic's start that no true clock could have stamped to the present, so that the topic's week runs.
    /// </summary>
    /// <remarks>
    /// Older copies of the game took any date a server gave, the year 9998 among them, at its word, and a device's
    /// clock that has stopped or been reset reads a date before the game existed; a start stamped so would hold the
    /// week at its first day for good, or end it as soon as the clock is right. It is mended only once the journey's
    /// clock itself reads a time that could be true.
    /// </remarks>
    public void RepairImpossibleJourneyTopicTime()
    {
        if (EnterJourneyTopicTime is not 0 and var start && !NetTime.IsPlausible(start)
            && NetTime.GetSettledUnixTimeMilliseconds() is var now && NetTime.IsPlausible(now))
            EnterJourneyTopicTime = now;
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
