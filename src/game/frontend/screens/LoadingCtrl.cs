using System.Globalization;

namespace Tilewright.Game.Frontend;

/// <summary>The loading screen: it fills its bar in a fixed time, and then hands over to the first screen.</summary>
public sealed class LoadingCtrl : BaseUIForm
{
    public const string CloseTrigger = "LoadingForm_Close";

    private const float FillSeconds = 5;
    private const float DevelopmentFillSeconds = 1;
    private const int ClosingMilliseconds = 400;

    // The tile rolls with the front of the fill, about as far as a tile turns on its travel, and a whole number of
    // quarter turns, so that it comes to rest flat at the bar's end.
    private const int QuarterTurns = 8;

    private Label loadText = null!;
    private Label showText = null!;
    private SceneObject Pross = null!;
    private SceneObject Chick = null!;
    private Tween? filling;

    public override void OnOpen()
    {
        base.OnOpen();
        Find();
        ShowLodingPross();
        loadText.Text = ResManager.GetGameLocalizationStringById(TextId.Loading);
    }

    public void Find()
    {
        var bar = Object["Mask/ProssBg"];
        loadText = bar["loadText"].Require<Label>();
        showText = bar["Text"].Require<Label>();
        Pross = bar["ProssMask/Pross"];
        Chick = bar["Chick"];
    }

    public void Show() => ShowLodingPross();

    /// <summary>Fills the bar from empty, in place of any fill that is under way.</summary>
    public void ShowLodingPross()
    {
        filling?.Kill();
        ShowProgress(0);
        var moveTime = GlobalDataManager.isDebug ? DevelopmentFillSeconds : FillSeconds;
        filling = this.TweenValue(0, 1, moveTime, ShowProgress).OnComplete(loadFinish);
    }

    public void loadFinish()
    {
        Object.Require<Animator>().Fire(CloseTrigger);
        CTimerManager.Instance.After(this, ClosingMilliseconds, () =>
        {
            EventDispatcher.Dispatch(EventName.LoadingFinish, null, "");
            CUIManager.Instance.CloseForm(UIFormName.Canvas_LoadingForm);
            OpenGame();
        });
    }

    /// <summary>A new player goes straight to the tutorial, which runs in a classic game.</summary>
    public void OpenGame()
    {
        GameController.gameMode = GameMode.CLASSIC;
        if (PlayerData.Intance.NeedGameGuide)
            StackManager.Instance.ActivateGamePlay();
        else
            StackManager.Instance.mainMenu.Activate();
    }

    private void ShowProgress(float fraction)
    {
        Pross.Position = Chick.Position = new Vector2(fraction * Pross.Size.X, 0);
        Chick.Rotation = fraction * QuarterTurns * -90;
        showText.Text = (fraction * 100).ToString("f2", CultureInfo.CurrentCulture) + "%";
    }
}
