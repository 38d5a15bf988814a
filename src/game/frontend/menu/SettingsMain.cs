/*
 * Runs the settings dialog, whose home and reset buttons end in the moves inherited from
 * MenuDialog. OnWake finds the two link buttons and shows each only if its configured address is a
 * link. OnEnable attaches their click handlers and OnDisable detaches them, so the buttons must
 * have been found before either runs.
 */
namespace Tilewright.Game.Frontend;

/// <summary>The settings screen, with its links to the privacy policy and the terms of use.</summary>
public sealed class SettingsMain : MenuDialog
{
    private const float LayoutSeconds = 0.1f;

    private SceneObject PrivacyBtn = null!;
    private SceneObject UseBtn = null!;

    /// <summary>
    /// Read again at each use, so a click follows the present setting, while the button's
    /// visibility stays as OnWake set it.
    /// </summary>
    private static string PrivacyAddress => Device.Setting("privacy-url");

    private static string TermsAddress => Device.Setting("terms-url");

    /// <summary>Whether there is any link to show.</summary>
    public static bool HasLinks => Device.IsLink(PrivacyAddress) || Device.IsLink(TermsAddress);

    public void OnHomeButtonPressed()
    {
        if (ButtonPress.Accept())
            GoHome();
    }

    public void OnResetButtonPressed()
    {
        if (ButtonPress.Accept())
            Screens.StartRoutine(ResetGame());
    }

    /// <summary>Opens the mode played last, or the classic one when the journey has no level to offer.</summary>
    public IEnumerable<Wait> ResetGame()
    {
        // With no yield in this method, the mode is settled at the call itself, before
        // ReplaceGame's routine takes its first step.
        var player = PlayerData.Intance;
        // A JourneyLevel equal to maxLevel still keeps the mode played last; one above it switches
        // to classic.
        if (player.JourneyLevel > GameProgressManager.maxLevel || player.IsNeedDownLoadJourTopic)
            GameController.gameMode = GameMode.CLASSIC;
        return ReplaceGame();
    }

    public void PrivacyBtnOnclicke(PointerEvent pointer) => Follow("隐私协议", PrivacyAddress);

    public void UseBtnOnclicke(PointerEvent pointer) => Follow("用户协议", TermsAddress);

    public void ContentRebuildLayoutImmediate()
    {
        foreach (var element in Object.GetAllInTree<ILayoutElement>(includeInactive: true))
            element.Arrange();
    }

    protected override void OnWake()
    {
        PrivacyBtn = Object[Content + "USE/PrivacyBtn"];
        UseBtn = Object[Content + "USE/UseBtn"];
        PrivacyBtn.SetActive(Device.IsLink(PrivacyAddress));
        UseBtn.SetActive(Device.IsLink(TermsAddress));
        ShowVersion(Object[Content + "Verson"]);
    }

    protected override void OnEnable()
    {
        UIEventListener.AddOnClickListener(PrivacyBtn, PrivacyBtnOnclicke);
        UIEventListener.AddOnClickListener(UseBtn, UseBtnOnclicke);
        CallAfter(LayoutSeconds, ContentRebuildLayoutImmediate);
    }

    protected override void OnDisable()
    {
        // Undoes OnEnable's registration, so that reopening the screen does not add the handlers a
        // second time.
        UIEventListener.RemoveOnClickListener(PrivacyBtn, PrivacyBtnOnclicke);
        UIEventListener.RemoveOnClickListener(UseBtn, UseBtnOnclicke);
    }

    private static void Follow(string document, string address)
    {
        Kavel.AudioManager.Instance.PlayButtonClickSound();
        Log.Info(document);
        Device.OpenLink(address);
    }
}
