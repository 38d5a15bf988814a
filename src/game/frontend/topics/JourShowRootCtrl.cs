using System.Globalization;

namespace Tilewright.Game.Frontend;

/// <summary>The menu's topic card: it shows the week's topic, and moves on when the week is over.</summary>
public sealed partial class JourShowRootCtrl : Component
{
    public static readonly TimeSpan TopicLength = TimeSpan.FromDays(7);

    private const string PreviewPicture = "next_topic_preview";

    /// <summary>The titles of the topics whose cards ship with the game.</summary>
    private static readonly int[] indexTitleArray = [TextId.LanternHarbour, TextId.SecondTopic];

    public Image img_JourPic = null!;
    public Label showJourTitleText = null!;
    public Label jourTimeText = null!;
    public Label comSoon_Text = null!;

    /// <summary>The pictures of the topics whose cards ship with the game.</summary>
    public Sprite[] img_JourPics = [];

    /// <summary>The two lesser pictures beside that of the first topic.</summary>
    public SceneObject firstTopicSides = null!;

    /// <summary>The topic whose pack holds the card's picture.</summary>
    private int indexTopic;
    private string? topicName;
    private ListCheck laterTopics;

    private static PlayerData Player => PlayerData.Intance;

    private static AssetBundleLoaderManager Packs => AssetBundleLoaderManager.Instance;

    private static JourneyScreen? Map => StackManager.Instance.journeyScreen?.Get<JourneyScreen>();

    /// <summary>A topic's week starts when its map is first shown; once it is over, the result is negative.</summary>
    /// <remarks>
    /// While the clock reads earlier than the start, as one set back does, the whole week is left: nothing is lost
    /// while the clock is wrong, and the week runs on from its true start once it is right.
    /// </remarks>
    public static TimeSpan GetLeaveTimeSpan() => Player.EnterJourneyTopicTime is var start and not 0
        ? TopicLength - TimeSpan.FromMilliseconds(Math.Max(NetTime.GetCurrentUnixTimeMilliseconds(true) - start, 0))
        : TopicLength;

    public static string DaysAndHours(TimeSpan span) =>
        string.Create(CultureInfo.CurrentCulture, $"{span.Days}d {span.Hours}h");

    public void UpdateTimeUI()
    {
        if (!Player.IsEnterJourney)
            return;

        Player.RepairImpossibleJourneyTopicTime();
        if (GetLeaveTimeSpan() <= TimeSpan.Zero)
        {
            if (Player.CurrentJourneyType < Packs.GetMaxTopicNum())
            {
                NextJourneyTopic();
            }
            else if (AwaitsLaterTopics())
            {
                ShowEmptyBar();
                return;
            }
            else
            {
                ResetJourneyTopic();
            }

            laterTopics = ListCheck.Unasked;
        }

        jourTimeText.Text = DaysAndHours(GetLeaveTimeSpan());
    }

    public void UpdateJourTypeUI()
    {
        var topic = Player.CurrentJourneyType;
        if (!Player.IsUnlockJourney || topic < 1)
            return;

        firstTopicSides.SetActive(topic == 1);
        UpdateTopicName();
        if (topic > 1 && Packs.CurAssetBundle is { } pack)
        {
            OnSuccessJourTypeUI(pack);
        }
        else if (topic <= indexTitleArray.Length)
        {
            ShowPicture(img_JourPics[topic - 1]);
            showJourTitleText.Text = ResManager.GetGameLocalizationStringById(indexTitleArray[topic - 1]);
        }
        else
        {
            downLoading = true;
            Packs.DownloadTopicAsset(topicName, null, OnSuccessJourTypeUI, OnError, BeginFetch());
        }
    }

    public void SetComingSoonUI()
    {
        jourTimeText.Object.Parent!.SetActive(false);
        comSoon_Text.Object.SetActive(true);
        comSoon_Text.Text = ResManager.GetGameLocalizationStringById(TextId.ComingSoon);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnFocus(bool focused)
    {
        if (focused)
            Refresh();
    }

    // Topics published since the list was stored are only in a newer one, which is asked for before starting over.
    private bool AwaitsLaterTopics()
    {
        if (laterTopics == ListCheck.Unasked)
        {
            laterTopics = ListCheck.Awaited;
            if (!AssetBundleDownloader.Instance.RefreshList(OnListRefreshed))
                laterTopics = ListCheck.Answered;
        }
        return laterTopics == ListCheck.Awaited;
    }

    private void OnListRefreshed()
    {
        laterTopics = ListCheck.Answered;

        // Whatever was on its way belongs to the topic that has run out; a press that waited goes on to the next.
        var press = downLoadCall;
        StopFetching();
        if (!IsRunning)
            return;

        Refresh();
        if (press is not null)
        {
            ClickDowanLoadEvent(press);
            press();
        }
    }

    private static void NextJourneyTopic() => BeginTopic(Player.CurrentJourneyType + 1);

    private static void ResetJourneyTopic()
    {
        BeginTopic(1);
        Map?.ResetJourImageAndDescription();
    }

    private static void BeginTopic(int topic)
    {
        Player.CanJour = true;
        Player.CurrentJourneyType = topic;
        Player.EnterJourneyTopicTime = 0;
        Player.IsNeedDownLoadJourTopic = true;
        Player.JourneyLevel = 1;
        Player.EnterJourneyLevel = Player.JourneyShowGoalLevel = 0;
        Preferences.SetString(GameProgressManager.KeyOf(GameMode.JOURNEY), "");
    }

    private void Refresh()
    {
        // A pack that is on its way belongs to the topic as it stands.
        if (downLoading)
            return;

        failureNote.SetActive(false);
        ShowBar(false);
        UpdateTimeUI();
        UpdateJourTypeUI();
    }

    // Until a topic's own pack has been fetched, its picture is the preview in the pack before it.
    private void UpdateTopicName()
    {
        indexTopic = Player.CurrentJourneyType - (Player.IsNeedDownLoadJourTopic ? 1 : 0);
        topicName = JourneyAssetUtils.GetJourneyAssetName(indexTopic);
    }

    private void OnSuccessJourTypeUI(Bundle pack)
    {
        EndFetch();
        ShowPicture(pack.Load<Sprite>(
            Player.IsNeedDownLoadJourTopic ? PreviewPicture : JourneyScreen.PictureName(topicName, 0)));
        ShowTopicMutilName();
    }

    private void ShowTopicMutilName() => showJourTitleText.Text =
        Packs.GetTopicLocalizedName(JourneyAssetUtils.GetJourneyAssetName(Player.CurrentJourneyType));

    private void ShowPicture(Sprite? picture) =>
        (img_JourPic.Sprite, img_JourPic.Enabled) = (picture, picture is not null);

    private enum ListCheck
    {
        Unasked,
        Awaited,
        Answered,
    }
}
