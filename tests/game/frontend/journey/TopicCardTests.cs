namespace Tilewright.Tests;

/// <summary>The menu's topic card: the change of topics, and the download that comes before the map.</summary>
public sealed class TopicCardTests : JourneyTest
{
    private const string SavedGame = "GameProgressJOURNEY";
    private const string ThirdTopic = """{ "assetName": "topic_3", "category": "topic", "sort": 3 }""";

    private static readonly PackSource WithThirdTopic =
        SampleContent.Packs with { List = SampleContent.Packs.List.Replace("]", $", {ThirdTopic}]") };

    private readonly LoopbackServer server = new(SampleContent.Answer);

    private static (string?, string, string) Shown =>
        (Card.img_JourPic.Sprite?.Name, Card.showJourTitleText.Text, Card.jourTimeText.Text);

    private static (string?, string) LastDecoration =>
        (Map.levelMapDecImages[^1].image.Sprite?.Name, Map.levelMapDecImages[^1].text.Text);

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [IsolatedFact]
    public void Without_a_server_the_first_topic_starts_again_after_its_week()
    {
        StartAt(level: 9, shown: 9);
        SaveInBothThemes("card");
        Preferences.SetString(SavedGame, "a game");
        ReturnAfter(hours: 165.5);
        Assert.Equal(("picture-lighthouse", "Lantern Harbour", "0d 2h"), Shown);
        Assert.Equal(9, Player.JourneyLevel);

        ReturnAfter(hours: 3);
        Assert.Equal(("picture-lighthouse", "Lantern Harbour", "7d 0h"), Shown);
        Assert.Equal((1, 1, 0), (Player.CurrentJourneyType, Player.JourneyLevel, Player.EnterJourneyLevel));
        Assert.Equal("", Preferences.GetString(SavedGame));
    }

    [IsolatedFact]
    public void Topics_follow_one_at_a_time_and_come_round_to_the_first()
    {
        StartInSecondTopic();
        Assert.Equal(("picture-garden", "Tile Garden", "7d 0h"), Shown);
        OpenMap();
        Assert.Equal(("topic_2_12", "Cherry Blossom"), LastDecoration);
        Assert.False(Player.IsNeedDownLoadJourTopic);
        CloseMap();
        Assert.Equal(("topic_2_1", "Tile Garden", "6d 23h"), Shown);

        var requests = server.Requests.Count;
        Player.JourneyLevel = Player.EnterJourneyLevel = 9;
        OpenMap();
        Screenshot.Save("map-second-topic");
        Assert.Equal(requests, server.Requests.Count);
        CloseMap();

        ReturnAfter(hours: 200);
        Host.StepUntil(() => Player.CurrentJourneyType == 1);
        Host.Step();
        Assert.Equal(("picture-lighthouse", "Lantern Harbour", "7d 0h"), Shown);
        Assert.Equal(("picture-lanterns", "Sky Lanterns"), LastDecoration);
    }

    [IsolatedTheory]
    [InlineData(JourneyAssetUtils.TextsPack, Delivery.CutOffHalfway)]
    [InlineData(SampleContent.Topic, Delivery.StalledHalfway)]
    public void After_a_failed_download_the_player_can_press_again(string pack, Delivery delivery)
    {
        StartInSecondTopic();
        server.Answer = request =>
            SampleContent.Answer(request) with { Delivery = request.Target.Contains(pack) ? delivery : Delivery.Whole };
        Host.Click(Menu["btn-playJourney"]);
        if (delivery == Delivery.StalledHalfway)
        {
            Host.StepUntil(() => Card.download_txt.Text == "50%");
            SaveInBothThemes("card-downloading");
            ReturnAfter(hours: 0);
            Assert.True(Card is { downLoading: true, download_Pross.IsRunning: true, timeGroup.IsActive: false });
        }

        Host.StepUntil(() => !Card.downLoading);
        Screenshot.Save("card-failed");
        Assert.True(Card is { failureNote.IsActiveInScene: true, download_Pross.IsRunning: false });
        Assert.True(Card.timeGroup.IsActive && Player.IsNeedDownLoadJourTopic);

        server.Answer = SampleContent.Answer;
        Host.StepSeconds(0.3);
        OpenMap();
        Assert.Equal(("topic_2_12", "Cherry Blossom"), LastDecoration);
    }

    [IsolatedFact]
    public void A_later_topic_is_announced_by_the_preview_in_the_pack_before_it()
    {
        server.Answer = new ContentServer(WithThirdTopic, SampleContent.Key).Answer;
        StartInSecondTopic();
        Player.EnterJourneyTopicTime = Host.Now.ToUnixTimeMilliseconds();

        ReturnAfter(hours: 200);
        Host.StepUntil(() => !Card.downLoading);
        Assert.Equal((3, "next_topic_preview"), (Player.CurrentJourneyType, Card.img_JourPic.Sprite?.Name));
    }

    [IsolatedTheory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void The_last_listed_topic_asks_for_a_newer_list_before_starting_over(bool isPublished, int next)
    {
        StartInSecondTopic();
        var stored = Preferences.GetString(AssetBundleDownloader.AssetBundleListKey);
        server.Answer = isPublished ? new ContentServer(WithThirdTopic, SampleContent.Key).Answer : _ => Reply.NotFound;
        var asked = server.Requests.Count;
        Player.EnterJourneyTopicTime = Host.Now.ToUnixTimeMilliseconds();

        ReturnAfter(hours: 200);
        Host.StepUntil(() => Player.CurrentJourneyType != 2 && !Card.downLoading);
        Assert.Equal((next, 1, "7d 0h"), (Player.CurrentJourneyType, Player.JourneyLevel, Card.jourTimeText.Text));
        Assert.Contains("/rest/game_asset/list", server.Requests.ElementAt(asked).Target);
        Assert.Equal(isPublished ? WithThirdTopic.List : stored,
            Preferences.GetString(AssetBundleDownloader.AssetBundleListKey));
    }

    private void StartInSecondTopic()
    {
        var host = new HeadlessHost { IsDevelopment = true, Settings = SampleContent.SettingsFor(server) };
        StartAt(level: 9, shown: 9, host);
        ReturnAfter(hours: 1000);
        Assert.Equal((2, 1), (Player.CurrentJourneyType, Player.JourneyLevel));
    }
}
