using System.Globalization;

namespace Tilewright.Game.Gameplay;

/// <summary>The panels around the board: the one that fits the mode and the target, the buttons and the tips.</summary>
public sealed partial class GamePlayUI : Kavel.Singleton<GamePlayUI>
{
    private const int TargetSoundMilliseconds = 300;
    private const int CollectionGoalsMilliseconds = 2000;
    private const float NarrowAspect = 0.53f;
    private const float WideScreenLift = 50;
    private const float HighestLift = 81;

    public Label levelText = null!;
    public bool isCanPressePauseButton = true;
    public SceneObject ClassicScorePanel = null!;
    public SceneObject JourneyScorePanel = null!;
    public SceneObject JourneyCollectionPanel = null!;
    public SceneObject JourneyBtnPanel = null!;
    public SceneObject FlyCollectionParent = null!;
    public SceneObject redDot = null!;
    public BottomPanelUI bottomPanelUI = null!;

    public GameOverReason currentGameOverReson { get; private set; }

    private static PlayerData Player => PlayerData.Intance;

    /// <summary>A decided game cannot be left: saved with its target met, it could never end.</summary>
    private static bool IsUndecided => !GamePlay.Instance.isGameOver;

    public void ShowScorePanel()
    {
        ClassicScorePanel.SetActive(GameController.gameMode == GameMode.CLASSIC);
        JourneyScorePanel.SetActive(Level.HasScoreTarget);
        JourneyCollectionPanel.SetActive(Level.HasCollectionTarget);
        JourneyBtnPanel.SetActive(Level.IsPlayed);
        levelText.Object.SetActive(Level.IsPlayed);
    }

    public void ShowHideClassicScorePanel(bool show)
    {
        ClassicScorePanel.SetActive(show);
        if (show)
            ClassicScorePanel.Get<Animator>()?.Enabled = true;
    }

    /// <summary>Announces a level's goals, unless this level was the last to announce them.</summary>
    public void ShowGoalsScreen()
    {
        if (!Level.IsPlayed || Player.JourneyShowGoalLevel == Player.JourneyLevel)
            return;

        var screen = StackManager.Instance.goalsScreen;
        screen.Activate();
        Cue.PlayAfter(TargetSoundMilliseconds, "TargetShow");
        screen.Require<GoalsScreen>().RefreshGoalScreen();
        Player.JourneyShowGoalLevel = Player.JourneyLevel;
        if (Level.HasCollectionTarget)
            CTimerManager.Instance.After(CollectionGoalsMilliseconds, screen.Deactivate);
    }

    /// <summary>The goal items that collected items fly to; none unless the level collects.</summary>
    public List<SceneObject>? GetItemsList() =>
        Level.HasCollectionTarget ? JourneyCollectionPanel.GetInTree<Goals>()?.items : null;

    public void ShowRescue(GameOverReason reason)
    {
        currentGameOverReson = reason;
        StartRoutine(ShowRescueScreen());
    }

    /// <summary>The tutorial has no use for the rotate tool, so its panel stays away until afterwards.</summary>
    public void BottomPanelUISwitch(bool enable) => bottomPanelUI.Object.SetActive(enable && !Player.NeedGameGuide);

    public void OnPauseButtonPressed()
    {
        if (!isCanPressePauseButton || !IsUndecided || !ButtonPress.Accept())
            return;

        BlockSpriteManager.Instance.objectPools.ResetObjectPools();
        StackManager.Instance.pauseSceen.SetActive(true);
        StackManager.Instance.pauseSceen.BringToFront();
    }

    public void OnReturnMapButtonPressed()
    {
        if (!GamePlay.Instance.isCanClickReturnBtn || !IsUndecided || !ButtonPress.Accept())
            return;

        var screens = StackManager.Instance;
        GameProgressManager.Instance.SaveGame();
        screens.DeactivateGamePlay();
        (Player.CanJour ? screens.journeyScreen : screens.mainMenu).Activate();
    }

    /// <summary>Lifts the top panel clear of the board on a screen that is wide for its height.</summary>
    public void TopPanelFitShortScreen()
    {
        var rate = GetScaleRateByAspectRatio(Screen.Standard.X, Screen.Standard.Y);
        if (rate < 0)
            return;

        var lift = MathF.Min(WideScreenLift * rate, HighestLift);
        Object["Top-Panel"].Position += new Vector2(0, lift);
        Log.Info(FormattableString.Invariant($"The top panel is lifted by {lift} at a rate of {rate}."));
    }

    /// <summary>0 on a narrow screen, 1 on one of the given shape.</summary>
    public float GetScaleRateByAspectRatio(float targetWidth, float targetHeight) =>
        (Screen.Size.X / Screen.Size.Y - NarrowAspect) / (targetWidth / targetHeight - NarrowAspect);

    protected override void OnStart()
    {
        var title = ResManager.GetGameLocalizationStringById(TextId.Level, levelText);
        levelText.Text = string.Format(CultureInfo.CurrentCulture, title, Player.JourneyLevel);
        ShowScorePanel();
        if (Player.NeedGameGuide)
        {
            ShowHideClassicScorePanel(false);
            BottomPanelUISwitch(false);
        }

        ShowGoalsScreen();
        redDot.SetActive(MainScreen.IsJourneyNew);
    }

    protected override void OnEnable() => ShowEffectPools(true);

    protected override void OnDisable() => ShowEffectPools(false);

    private static void ShowEffectPools(bool show) => BlockSpriteManager.Instance?.objectPools.Object.SetActive(show);

    private static IEnumerable<Wait> ShowRescueScreen()
    {
        yield return Wait.NextFrame;
        StackManager.Instance.recueScreen.Activate();
    }
}
