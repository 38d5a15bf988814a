/*
 * Gives each saved preference one fixed text that readers and writers share, as PlayerData does
 * for the classic mode's scores and counters. Most constants take their text from their own name
 * through nameof, so the name is also the saved format. Keys reach the preferences as they stand
 * here, unlike those of EncryptedPrefsMgr, which are digested first; a value saved through one
 * route is not found through the other.
 */
namespace Tilewright.Game.Data;

/// <summary>The keys under which player data is kept in the preferences.</summary>
public static class PPKey
{
    /// <summary>
    /// Renaming a constant defined by nameof changes its key too, and the value saved under the
    /// former name would then read as absent. To rename one safely, write the old text out as a
    /// literal.
    /// </summary>
    public const string MusicOnOff = nameof(MusicOnOff);
    public const string SoundOnOff = nameof(SoundOnOff);
    public const string VibrateOnOff = nameof(VibrateOnOff);
    public const string StartTime = nameof(StartTime);

    // The trailing blank is part of the key in players' saved data.
    public const string StartTimeSeconds = "StartTimeSeconds ";

    /// <summary>
    /// PlayerData stores this and the next key separately, so the best score shown during a game
    /// can differ from the saved one.
    /// </summary>
    public const string BestScore = nameof(BestScore);
    public const string CurrentBestScoreInGame = nameof(CurrentBestScoreInGame);
    public const string NewUserReward = nameof(NewUserReward);
    public const string NeedGameGuide = nameof(NeedGameGuide);
    public const string NeedGameGuideNoMust = nameof(NeedGameGuideNoMust);
    public const string BreakPointsCount = nameof(BreakPointsCount);
    /// <summary>
    /// PlayerData reads 1 when nothing is saved, so the first game is number 1 without any earlier
    /// write.
    /// </summary>
    public const string GameStartTimes = nameof(GameStartTimes);
    public const string GameElapsedTime = nameof(GameElapsedTime);
    public const string GameRescueTimes = nameof(GameRescueTimes);
    public const string StageBeforeRescue = nameof(StageBeforeRescue);
    public const string RescueValue = nameof(RescueValue);
    public const string RescueTargetScore = nameof(RescueTargetScore);
    public const string BreakthroughFailTimes = nameof(BreakthroughFailTimes);
    public const string ShowGameStartCount = nameof(ShowGameStartCount);
    public const string ShowGameSuccessCount = nameof(ShowGameSuccessCount);
    /// <summary>
    /// PlayerData writes this flag through SetFlag and reads it through IsOne; the tip flag further
    /// down is read as not IsZero instead. Keep to what SetFlag writes, so that both tests agree.
    /// </summary>
    public const string HadCheckIsFirstMoreThanBestScore = nameof(HadCheckIsFirstMoreThanBestScore);
    public const string IsFirstMoreThanBestScore = nameof(IsFirstMoreThanBestScore);
    public const string HadSubmitRate = nameof(HadSubmitRate);
    public const string ContinueDailyDay = nameof(ContinueDailyDay);
    public const string IsShowedMoreThanBestScoreTip = nameof(IsShowedMoreThanBestScoreTip);
    public const string IncentiveValue = nameof(IncentiveValue);
    public const string LastIncentiveStage = nameof(LastIncentiveStage);
    public const string ContinueDailyRateDay = nameof(ContinueDailyRateDay);
    /// <summary>
    /// Counts from 1, which is also PlayerData's answer when the key is absent.
    /// </summary>
    public const string ClassicPresetIndex = nameof(ClassicPresetIndex);
    public const string JourneyLevel = nameof(JourneyLevel);
    public const string IsUnlockJourney = nameof(IsUnlockJourney);
    public const string CurrentJourneyType = nameof(CurrentJourneyType);
    public const string IsEnterJourney = nameof(IsEnterJourney);
    public const string UnlockJourneyTopicTime = nameof(UnlockJourneyTopicTime);
    public const string EnterJourneyLevel = nameof(EnterJourneyLevel);
    public const string JourneyShowGoalLevel = nameof(JourneyShowGoalLevel);
    public const string IsNeedDownLoadJourTopic = nameof(IsNeedDownLoadJourTopic);
    public const string CanJour = nameof(CanJour);

    /// <summary>
    /// The names in this group run from 2000 to 10000 in steps of 500, each with a key of its own.
    /// Use the constants rather than building the text from a number: "HadReport" + 9500 gives
    /// "HadReport9500", which is not the key stored for that step.
    /// </summary>
    public const string HadReport2000 = nameof(HadReport2000);
    public const string HadReport2500 = nameof(HadReport2500);
    public const string HadReport3000 = nameof(HadReport3000);
    public const string HadReport3500 = nameof(HadReport3500);
    public const string HadReport4000 = nameof(HadReport4000);
    public const string HadReport4500 = nameof(HadReport4500);
    public const string HadReport5000 = nameof(HadReport5000);
    public const string HadReport5500 = nameof(HadReport5500);
    public const string HadReport6000 = nameof(HadReport6000);
    public const string HadReport6500 = nameof(HadReport6500);
    public const string HadReport7000 = nameof(HadReport7000);
    public const string HadReport7500 = nameof(HadReport7500);
    public const string HadReport8000 = nameof(HadReport8000);
    public const string HadReport8500 = nameof(HadReport8500);
    public const string HadReport9000 = nameof(HadReport9000);

    // So is the extra zero.
    public const string HadReport9500 = "HadReport95000";

    public const string HadReport10000 = nameof(HadReport10000);

    public const string AppRawVersion = nameof(AppRawVersion);
    /// <summary>
    /// The spelling is part of the saved key, so correcting it would lose sight of values already
    /// stored.
    /// </summary>
    public const string FistGetAppVersion = nameof(FistGetAppVersion);
    public const string AssetBundleListKey = nameof(AssetBundleListKey);

    // Reserved.
    public const string FirstEnterHomeScene = nameof(FirstEnterHomeScene);
    public const string InterConfig = nameof(InterConfig);
    public const string ClassicInterConfig = nameof(ClassicInterConfig);
    public const string JourneyInterConfig = nameof(JourneyInterConfig);
    public const string HintNum = nameof(HintNum);
    public const string GameOverTimes = nameof(GameOverTimes);
    /// <summary>
    /// Here too the name as spelled is the key text.
    /// </summary>
    public const string IsFirstEnterJournerMap = nameof(IsFirstEnterJournerMap);
}
