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

    /// <summary>The card or the journey button awaits a pack, or the list that may change the topic.</summary>
    public bool downLoading;

    /// <summary>What the journey button asked for, once its pack is there; null while no press waits.</summary>
    private Action? downLoadCall;

    /// <summary>Gives up the pack or list on its way.</summary>
    private CancellationTokenSource? fetch;

    /// <summary>Whether the next report of progress still has to bring the bar into view.</summary>
    private bool setprogress;

    /// <summary>Loads the current topic's pack and then calls back; the first topic needs neither.</summary>
    /// <remarks>While a newer list is awaited, the topic may yet change: the press waits for the list first.</remarks>
    public void ClickDowanLoadEvent(Action? action)
    {
        // Either a press waits already, or one has just failed.
        if (downLoadCall is not null || (downLoading && fetch is null))
            return;

        if (laterTopics == ListCheck.Awaited)
        {
            // A picture of the topic that has run out is of no more use.
            StopFetching();
            (downLoading, downLoadCall) = (true, action);
            failureNote.SetActive(false);
            return;
        }

        if (Player.CurrentJourneyType < 2)
            return;

        // The card's own fetch of a picture gives way to the pack that the player asked for.
        StopFetching();
        (downLoading, downLoadCall, setprogress) = (true, action, true);
        var cancel = BeginFetch();
        failureNote.SetActive(false);
        if (Player.IsNeedDownLoadJourTopic)
            ShowEmptyBar();

        topicName = JourneyAssetUtils.GetJourneyAssetName(Player.CurrentJourneyType);
        if (Packs.CurAssetBundle is { } pack && !Player.IsNeedDownLoadJourTopic)
            OnSuccess(pack);
        else
            Packs.DownloadTopicAsset(topicName, OnProgress, OnSuccess, OnError, cancel);
    }

    /// <summary>Gives up what the journey button is waiting for, as the player turns to something else.</summary>
    /// <remarks>A pack is cached only once it has all come, so nothing of one given up is kept.</remarks>
    public void GiveUpDownload()
    {
        if (downLoadCall is null)
            return;

        StopFetching();
        ShowTimeLeft();
    }

    protected override void OnDisable() => GiveUpDownload();

    private CancellationToken BeginFetch() => (fetch = new CancellationTokenSource()).Token;

    private void StopFetching()
    {
        fetch?.Cancel();
        EndFetch();
    }

    private void EndFetch()
    {
        fetch?.Dispose();
        (fetch, downLoadCall, downLoading) = (null, null, false);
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
        var attempt = fetch;
        CallAfter(0, () =>
        {
            if (attempt == fetch)
                SetAssetsToJourPics();
        });
    }

    private void SetAssetsToJourPics()
    {
        var call = downLoadCall;
        EndFetch();
        Player.IsNeedDownLoadJourTopic = false;
        ShowBar(false);
        call?.Invoke();
        Map?.SetAbPicToJourImage();
    }

    private void OnError(string error)
    {
        EndFetch();
        downLoading = true;
        CTimerManager.Instance.After(
            this, RetryMilliseconds, () => downLoading = fetch is not null || downLoadCall is not null);
        ShowTimeLeft();
        failureNote.SetActive(true);
        EngineLog.Info(error);
    }

    /// <summary>Shows the time left, unless the card is still asking whether the topic goes on.</summary>
    private void ShowTimeLeft()
    {
        if (laterTopics == ListCheck.Awaited)
            ShowEmptyBar();
        else
            ShowBar(false);
    }

    private void ShowEmptyBar()
    {
        ShowBar(true);
        ShowProgress(LeastProgress);
        download_Pross.FillAmount = 0;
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
