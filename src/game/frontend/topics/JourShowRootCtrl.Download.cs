using System.Globalization;

namespace Tilewright.Game.Frontend;

// Fetching the topic's pack before its map opens.
public sealed partial class JourShowRootCtrl
{
    private const float LeastProgress = 0.01f;
    private const int RetryMilliseconds = 100;

    public SceneObject timeGroup = null!;
    public Image download_Pross = null!;
    public Label download_txt = null!;
    public SceneObject failureNote = null!;

    /// <summary>While a pack is awaited, the menu's buttons do nothing.</summary>
    public bool downLoading;

    private Action? downLoadCall;

    /// <summary>Whether the next report of progress still has to bring the bar into view.</summary>
    private bool setprogress;

    /// <summary>Loads the current topic's pack and then calls back; the first topic needs neither.</summary>
    public void ClickDowanLoadEvent(Action? action)
    {
        if (downLoading || Player.CurrentJourneyType < 2)
            return;

        (downLoading, downLoadCall, setprogress) = (true, action, true);
        failureNote.SetActive(false);
        if (Player.IsNeedDownLoadJourTopic)
        {
            ShowBar(true);
            ShowProgress(LeastProgress);
            download_Pross.FillAmount = 0;
        }

        topicName = JourneyAssetUtils.GetJourneyAssetName(Player.CurrentJourneyType);
        if (Packs.CurAssetBundle is { } pack && !Player.IsNeedDownLoadJourTopic)
            OnSuccess(pack);
        else
            Packs.DownloadTopicAsset(topicName, OnProgress, OnSuccess, OnError);
    }

    private void OnProgress(float progress)
    {
        EngineLog.Info(progress.ToString(CultureInfo.InvariantCulture));
        if (setprogress)
            ShowBar(true);
        setprogress = false;
        ShowProgress(MathF.Max(progress, LeastProgress));
    }

    private void OnSuccess(Bundle pack)
    {
        ShowProgress(1);
        CallAfter(0, SetAssetsToJourPics);
    }

    private void SetAssetsToJourPics()
    {
        downLoading = Player.IsNeedDownLoadJourTopic = false;
        ShowBar(false);
        downLoadCall?.Invoke();
        Map?.SetAbPicToJourImage();
    }

    private void OnError(string error)
    {
        CTimerManager.Instance.After(this, RetryMilliseconds, () => downLoading = false);
        ShowBar(false);
        failureNote.SetActive(true);
        EngineLog.Info(error);
    }

    private void ShowBar(bool isShown)
    {
        timeGroup.SetActive(!isShown);
        download_Pross.Object.Parent!.SetActive(isShown);
    }

    private void ShowProgress(float fraction)
    {
        download_Pross.FillAmount = fraction;
        download_txt.Text = (fraction * 100).ToString("##", CultureInfo.CurrentCulture) + "%";
    }
}
