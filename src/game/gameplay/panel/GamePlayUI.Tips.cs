namespace Tilewright.Game.Gameplay;

public sealed partial class GamePlayUI
{
    public SceneObject GameOverTipCanvas = null!;
    public SceneObject GameOverTipEnglish = null!;
    public SceneObject GameOverTipPortuguese = null!;
    public SceneObject TargetScoreWin = null!;
    public SceneObject TargetCollectionWin = null!;

    /// <summary>Shows or hides the banner that says how the game has ended.</summary>
    public void ShowGameOverTip(bool isShow)
    {
        GameOverTipCanvas.SetActive(isShow);
        if (isShow && Level.IsPlayed)
            CheckJourneyCompleteAndData();

        if (Level.IsWon)
            ShowTip(Level.HasScoreTarget ? TargetScoreWin : TargetCollectionWin, "LevelComplete", isShow);
        else
            ShowGameFailedTip(isShow);
    }

    public void ShowGameFailedTip(bool isShow)
    {
        var isPortuguese = PlayerDataManger.Instance.gameOverTipsType == GameOverTipsType.Portuguese;
        ShowTip(isPortuguese ? GameOverTipPortuguese : GameOverTipEnglish, "ClassicFail", isShow);
    }

    /// <summary>A player this far along will want the next topic, so its pack is fetched ahead.</summary>
    public void CheckJourneyCompleteAndData()
    {
        if (Player.JourneyLevel is 20 or 30 or 40 or 50)
            AssetBundleLoaderManager.Instance.PreDownload();
    }

    private static void ShowTip(SceneObject tip, string sound, bool isShow)
    {
        if (isShow)
            Cue.Play(sound);
        tip.SetActive(isShow);
    }
}
