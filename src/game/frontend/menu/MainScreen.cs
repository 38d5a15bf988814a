namespace Tilewright.Game.Frontend;

/// <summary>The main menu: the way to the classic game, the journey once it is unlocked, and the settings.</summary>
public sealed class MainScreen : Component
{
    private const float LockedTitleY = 530, UnlockedTitleY = 637;

    public float playbtnYlock = -496.2f;
    public float playbtnYUnlock = -736.4f;

    /// <summary>Fills the topic card's place while the journey is locked.</summary>
    public SceneObject gallery = null!;

    private JourShowRootCtrl jourShowRootCtrl = null!;
    private SceneObject btn_playJourney = null!;
    private SceneObject btn_play = null!;
    private SceneObject logoObj = null!;
    private SceneObject redDot = null!;

    /// <summary>Whether the journey is there to be discovered, which a red dot tells the player.</summary>
    public static bool IsJourneyNew => Player.IsUnlockJourney && !Player.IsEnterJourney;

    private static PlayerData Player => PlayerData.Intance;

    private static StackManager Screens => StackManager.Instance;

    public bool IsNewUser() => GlobalDataManager.Instance.AppRawVersion == GlobalDataManager.FreshInstallVersion;

    /// <summary>Whoever began with an earlier version need not finish a game to earn the journey.</summary>
    public void CheckUnlockJourneyModel()
    {
        if (IsNewUser())
            return;

        if (!Player.IsUnlockJourney)
            Player.IsUnlockJourney = true;
        if (Player.EnterJourneyTopicTime != 0)
            Player.IsEnterJourney = true;
        Player.NeedGameGuideNoMust = false;
    }

    public void SetMainUI()
    {
        var isUnlocked = Player.IsUnlockJourney;
        jourShowRootCtrl.Object.SetActive(isUnlocked);
        btn_playJourney.SetActive(isUnlocked);
        gallery.SetActive(!isUnlocked);
        btn_play.Position = btn_play.Position with { Y = isUnlocked ? playbtnYUnlock : playbtnYlock };
        logoObj.Position = logoObj.Position with { Y = isUnlocked ? UnlockedTitleY : LockedTitleY };
    }

    public void OnPlayButtonPressed()
    {
        if (!AcceptPress())
            return;

        GameController.gameMode = GameMode.CLASSIC;
        Screens.ActivateGamePlay();
        Object.Deactivate();
    }

    public void OnJourneyButtonPressed()
    {
        if (ButtonPress.Accept())
            OpenJourney();
    }

    /// <summary>Loads the topic's pack if need be, and goes on to the map.</summary>
    public void OpenJourney()
    {
        jourShowRootCtrl.ClickDowanLoadEvent(OnJourneyButtonPressedCall);
        OnJourneyButtonPressedCall();
    }

    /// <summary>Opens the map, unless the topic is still on its way: then the card calls again.</summary>
    public void OnJourneyButtonPressedCall()
    {
        if (jourShowRootCtrl.downLoading)
            return;

        Object.Deactivate();
        Screens.journeyScreen.Activate();
    }

    public void OnSettingButtonPressed()
    {
        if (AcceptPress())
            Screens.settingMainScreen.Activate();
    }

    public void OnQuitButtonPressed()
    {
        if (AcceptPress())
            Screens.quitScreen.Activate();
    }

    protected override void OnWake()
    {
        jourShowRootCtrl = Object["JourShowRoot"].Require<JourShowRootCtrl>();
        btn_playJourney = Object["btn-playJourney"];
        btn_play = Object["btn-play"];
        logoObj = Object["Header/txt-title"];
        redDot = btn_playJourney["RedDot"];
    }

    protected override void OnEnable()
    {
        CheckUnlockJourneyModel();
        SetMainUI();
        redDot.SetActive(IsJourneyNew);
    }

    // Another way out of the menu gives up the journey that the player was waiting for.
    private bool AcceptPress()
    {
        if (!ButtonPress.Accept())
            return false;

        jourShowRootCtrl.GiveUpDownload();
        return true;
    }
}
