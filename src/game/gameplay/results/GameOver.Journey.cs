/*
 * Presents the outcome of a journey level. GameOverJourney books the game first, then picks one of
 * four routines by the kind of target and by win or loss. Score targets go through ShowTargetScore
 * and the shared CountUp, while collection targets show their goal items one by one. Each routine
 * hides its pair of buttons at the start and brings them back through Offer at the end, so they
 * appear only once the result has been shown.
 */
namespace Tilewright.Game.Gameplay;

public sealed partial class GameOver
{
    private const float WonWaitSeconds = 0.93f;
    private const float LostWaitSeconds = 0.6f;
    private const float ItemsWaitSeconds = 0.75f;
    private const float ItemGapSeconds = 0.23f;
    private const float ItemSeconds = 0.4f;
    private const float AfterItemsSeconds = 0.1f;

    public SceneObject JourneyFailedUI = null!;
    public SceneObject JourneyWinUI = null!;

    // The first child of each of these three carries its bar or its row of goals.
    public SceneObject JourneyFailedTargetScore = null!;
    public SceneObject JourneyFailedCollection = null!;
    public SceneObject JourneyWinCollection = null!;

    public SceneObject JourneyWinTargetScore = null!;
    public Label JourneyWinUIText = null!;
    public SceneObject JourneyFailedBtn = null!;
    public SceneObject JourneyWinBtn = null!;
    public SceneObject JourneyFailedReturnBtn = null!;
    public SceneObject JourneyWinReturnBtn = null!;
    public SceneObject JourneyWinFx = null!;

    /// <summary>
    /// Static, so that GameResult.Book can raise the level of a won game without a results screen
    /// at hand. The level may pass maxLevel; OnJourneyNextButtonPressed then leads to the journey
    /// screen instead of a new game.
    /// </summary>
    public static void CheckWinAddLevel() => Player.JourneyLevel++;

    public void GameOverJourney(int score)
    {
        var isWin = GamePlay.Instance.BookResult().IsWon;
        // Both goal rows start hidden, as a score target needs neither; the collection routines
        // turn their own row on again.
        Hide(JourneyWinCollection, JourneyFailedCollection);
        JourneyWinTargetScore.SetActive(Level.HasScoreTarget && isWin);
        JourneyFailedTargetScore.SetActive(Level.HasScoreTarget && !isWin);
        JourneyWinUI.SetActive(isWin);
        JourneyFailedUI.SetActive(!isWin);

        var (btn, returnBtn) = isWin
            ? (JourneyWinBtn, JourneyWinReturnBtn)
            : (JourneyFailedBtn, JourneyFailedReturnBtn);
        // A won level counts up to its target rather than to the score reached, while a lost one
        // counts to the score itself.
        StartRoutine((Level.HasScoreTarget, isWin) switch
        {
            (true, true) =>
                ShowWinTargetScore(JourneyWinUIText, Level.Data!.targetScore, WonWaitSeconds, btn, returnBtn),
            (true, false) => ShowFailedTargetScore(score, LostWaitSeconds, btn, returnBtn),
            (false, true) => ShowJourneyCollectionAnimation(JourneyWinCollection, btn, returnBtn, true, isWin),
            (false, false) => ShowJourneyCollectionAnimation(JourneyFailedCollection, btn, returnBtn, true, isWin),
        });
        if (!isWin)
            Cue.Play("JourneyFail");
    }

    public void PlayJourneyWinFxAfterFullVideoAD(bool arg)
    {
        if (!Level.IsWon)
            return;

        Cue.Play("JourneyWin");
        // The effect follows its sound by 200 ms. Each result routine hides it at its start, and
        // OnDisable hides it again.
        CTimerManager.Instance.After(this, CueMilliseconds, () => JourneyWinFx.SetActive(true));
    }

    public IEnumerable<Wait> ShowWinTargetScore(
        Label scoreUIText, int score, float waitTime, SceneObject btn, SceneObject returnBtn) =>
        ShowTargetScore(value => Write(scoreUIText, value), score, waitTime, btn, returnBtn);

    public IEnumerable<Wait> ShowFailedTargetScore(int score, float waitTime, SceneObject btn, SceneObject returnBtn) =>
        ShowTargetScore(
            JourneyFailedTargetScore.Children[0].Require<GoalProssItem>().RefreshCount,
            score, waitTime, btn, returnBtn);

    public IEnumerable<Wait> ShowJourneyCollectionAnimation(
        SceneObject JourneyCollection, SceneObject JourneyBtn, SceneObject returnBtn, bool isShowJourneyCollection,
        bool isWin)
    {
        var goals = JourneyCollection.Children[0].Require<Goals>();
        JourneyCollection.SetActive(true);
        goals.HideItems();
        Hide(JourneyBtn, returnBtn, JourneyWinFx);
        yield return Wait.Seconds(ItemsWaitSeconds);

        JourneyCollection.SetActive(isShowJourneyCollection);
        Cue.Play("JourneyGameOverCollection");
        goals.ShowItemOneByOne(ItemGapSeconds, isWin);
        var count = goals.GetItemsCount();
        // Waits until the items have had their time: the first counts for 0.4 s, each further one
        // adds 0.4 - 0.23 = 0.17 s, and 0.1 s follows. Three items give 1.2 - 0.46 + 0.1 = 0.84 s.
        yield return Wait.Seconds(count * ItemSeconds - (count - 1) * ItemGapSeconds + AfterItemsSeconds);
        Offer(JourneyBtn, returnBtn);
    }

    private static void Offer(SceneObject btn, SceneObject returnBtn)
    {
        btn.SetActive(true);
        returnBtn.SetActive(true);
        Cue.PlayAfter(CueMilliseconds, "JourneyContinue");
    }

    /// <summary>
    /// Won and lost levels share this timing and differ only in show, which gets 0 before the wait
    /// and then the rising values, be it for a label or for a progress item.
    /// </summary>
    private IEnumerable<Wait> ShowTargetScore(
        Action<int> show, int score, float waitTime, SceneObject btn, SceneObject returnBtn)
    {
        Hide(btn, returnBtn, JourneyWinFx);
        show(0);
        yield return Wait.Seconds(waitTime);
        yield return CountUp(score, show);
        Offer(btn, returnBtn);
    }
}
