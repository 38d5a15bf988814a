/*
 * Drives the menu's journey card through the end of a topic's week, with a loopback server in the
 * place of the content service. The tests move the clock with ReturnAfter, which also takes the
 * focus away and gives it back, and the card then shows whether the topic has run out. Most begin
 * with StartInSecondTopic and then replace server.Answer, so that a list or pack fails, stalls or
 * changes; this must be done before the step that sends the request. Results are read from the
 * player's data, the card's labels, the map's last picture and the requests that the server has
 * recorded.
 */
namespace Tilewright.Tests;

/// <summary>The menu's topic card: the change of topics, and the download that comes before the map.</summary>
public sealed class TopicCardTests : JourneyTest
{
    /// <summary>
    /// The first test plants a text under this preference and expects the change of topic to empty
    /// it.
    /// </summary>
    private const string SavedGame = "GameProgressJOURNEY";
    private const string ThirdTopic = """{ "assetName": "topic_3", "category": "topic", "sort": 3 }""";

    /// <summary>
    /// The sample list with a third entry put in before its closing bracket. Replace acts on each
    /// "]" in the text, so this holds only while the list contains no inner array.
    /// </summary>
    private static readonly PackSource WithThirdTopic =
        SampleContent.Packs with { List = SampleContent.Packs.List.Replace("]", $", {ThirdTopic}]") };

    /// <summary>
    /// SettingsFor(server) points a game at it. A test that boots without those settings therefore
    /// plays without a server, although this one is running.
    /// </summary>
    private readonly LoopbackServer server = new(SampleContent.Answer);

    /// <summary>
    /// Picture, title and time left, compared together because a change of topic must alter them as
    /// a set. A card without a sprite gives null for the picture's name instead of throwing.
    /// </summary>
    private static (string?, string, string) Shown =>
        (Card.img_JourPic.Sprite?.Name, Card.showJourTitleText.Text, Card.jourTimeText.Text);

    /// <summary>
    /// Tells whose content the map shows: "topic_2_12" with "Cherry Blossom" needs the second
    /// topic's pack, while "picture-lanterns" with "Sky Lanterns" belongs to the first topic.
    /// </summary>
    private static (string?, string) LastDecoration =>
        (Map.levelMapDecImages[^1].image.Sprite?.Name, Map.levelMapDecImages[^1].text.Text);

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// StartAt stamps the topic's start with the present. Of the week's 168 hours, 165.5 leave just
    /// under 2.5, shown as "0d 2h" with the level untouched; three more hours pass the end. With no
    /// second topic known, the first one starts again at level 1.
    /// </summary>
    [IsolatedFact]
    public void Without_a_server_the_first_topic_starts_again_after_its_week()
    {
        StartAt(level: 9, shown: 9);
        SaveInBothThemes("card");
        // Any text but an empty one will do: it only has to be gone after the change of topic.
        Preferences.SetString(SavedGame, "a game");
        ReturnAfter(hours: 165.5);
        Assert.Equal(("picture-lighthouse", "Lantern Harbour", "0d 2h"), Shown);
        Assert.Equal(9, Player.JourneyLevel);

        ReturnAfter(hours: 3);
        Assert.Equal(("picture-lighthouse", "Lantern Harbour", "7d 0h"), Shown);
        Assert.Equal((1, 1, 0), (Player.CurrentJourneyType, Player.JourneyLevel, Player.EnterJourneyLevel));
        Assert.Equal("", Preferences.GetString(SavedGame));
    }

    /// <summary>
    /// Goes from topic 1 to 2 and back to 1, since the sample list ends with the second.
    /// </summary>
    [IsolatedFact]
    public void Topics_follow_one_at_a_time_and_come_round_to_the_first()
    {
        StartInSecondTopic();
        Assert.Equal(("picture-garden", "Tile Garden", "7d 0h"), Shown);
        OpenMap();
        Assert.Equal(("topic_2_12", "Cherry Blossom"), LastDecoration);
        Assert.False(Player.IsNeedDownLoadJourTopic);
        CloseMap();
        // The week runs from the first opening of the map, not from the change of topic. That is
        // why the card read "7d 0h" before, and "6d 23h" now that a few seconds have gone. Its
        // picture now comes from the downloaded pack.
        Assert.Equal(("topic_2_1", "Tile Garden", "6d 23h"), Shown);

        // Counted after the download, so that an equal count below proves that the map opens a
        // second time from what is already stored.
        var requests = server.Requests.Count;
        Player.JourneyLevel = Player.EnterJourneyLevel = 9;
        OpenMap();
        Screenshot.Save("map-second-topic");
        Assert.Equal(requests, server.Requests.Count);
        CloseMap();

        ReturnAfter(hours: 200);
        // After the last listed topic the game first asks the server for a newer list, so the
        // number changes only some steps after the return.
        Host.StepUntil(() => Player.CurrentJourneyType == 1);
        Host.Step();
        Assert.Equal(("picture-lighthouse", "Lantern Harbour", "7d 0h"), Shown);
        Assert.Equal(("picture-lanterns", "Sky Lanterns"), LastDecoration);
    }

    /// <summary>
    /// A failure in either of the two packs must leave the card ready for another press: the texts
    /// pack breaks off, or the topic's own pack stops coming without an end.
    /// </summary>
    [IsolatedTheory]
    [InlineData(JourneyAssetUtils.TextsPack, Delivery.CutOffHalfway)]
    [InlineData(SampleContent.Topic, Delivery.StalledHalfway)]
    public void After_a_failed_download_the_player_can_press_again(string pack, Delivery delivery)
    {
        StartInSecondTopic();
        // Only requests that name the chosen pack are spoiled; the others are answered whole, so
        // the failure can have just one cause.
        server.Answer = request =>
            SampleContent.Answer(request) with { Delivery = request.Target.Contains(pack) ? delivery : Delivery.Whole };
        // A bare click, because OpenMap would go on to wait for a map that cannot open yet.
        Host.Click(Menu["btn-playJourney"]);
        if (delivery == Delivery.StalledHalfway)
        {
            // Only the stalled download rests at a steady "50%" where the card can be examined;
            // the one cut off goes straight on to its failure.
            Host.StepUntil(() => Card.download_txt.Text == "50%");
            SaveInBothThemes("card-downloading");
            // No time passes here. Losing and regaining the focus must not stop the download or
            // bring the time left back over its progress.
            ReturnAfter(hours: 0);
            Assert.True(Card is { downLoading: true, download_Pross.IsRunning: true, timeGroup.IsActive: false });
        }

        // The server never completes a stalled pack, so in that case the wait ends only if the
        // game itself gives up.
        Host.StepUntil(() => !Card.downLoading);
        Screenshot.Save("card-failed");
        Assert.True(Card is { failureNote.IsActiveInScene: true, download_Pross.IsRunning: false });
        // The topic must still count as not downloaded, or the next press would open the map
        // without its pack.
        Assert.True(Card.timeGroup.IsActive && Player.IsNeedDownLoadJourTopic);

        server.Answer = SampleContent.Answer;
        Host.StepSeconds(0.3);
        OpenMap();
        Assert.Equal(("topic_2_12", "Cherry Blossom"), LastDecoration);
    }

    [IsolatedFact]
    public void A_later_topic_is_announced_by_the_preview_in_the_pack_before_it()
    {
        // Set before the start, so that the list which the game stores already names topic 3 when
        // topic 2 runs out.
        server.Answer = new ContentServer(WithThirdTopic, SampleContent.Key).Answer;
        StartInSecondTopic();
        // The map has not been opened in this topic, so its start is still 0 and no week is
        // running. Stamping it here makes the 200 hours below exceed the 168 of a week.
        Player.EnterJourneyTopicTime = Host.Now.ToUnixTimeMilliseconds();

        ReturnAfter(hours: 200);
        Host.StepUntil(() => !Card.downLoading);
        Assert.Equal((3, "next_topic_preview"), (Player.CurrentJourneyType, Card.img_JourPic.Sprite?.Name));
    }

    /// <summary>
    /// A newer list that names topic 3 leads on to it. If the server has none, the journey returns
    /// to topic 1 and the stored list must stay as it was.
    /// </summary>
    [IsolatedTheory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void The_last_listed_topic_asks_for_a_newer_list_before_starting_over(bool isPublished, int next)
    {
        StartInSecondTopic();
        var stored = Preferences.GetString(AssetBundleDownloader.AssetBundleListKey);
        server.Answer = isPublished ? new ContentServer(WithThirdTopic, SampleContent.Key).Answer : _ => Reply.NotFound;
        // The count so far is also the index of the next request, so ElementAt(asked) below is the
        // first one sent after this point.
        var asked = server.Requests.Count;
        Player.EnterJourneyTopicTime = Host.Now.ToUnixTimeMilliseconds();

        ReturnAfter(hours: 200);
        // The number changes before the pack with the new topic's picture has come, so both
        // conditions are awaited.
        Host.StepUntil(() => Player.CurrentJourneyType != 2 && !Card.downLoading);
        Assert.Equal((next, 1, "7d 0h"), (Player.CurrentJourneyType, Player.JourneyLevel, Card.jourTimeText.Text));
        Assert.Contains("/rest/game_asset/list", server.Requests.ElementAt(asked).Target);
        Assert.Equal(isPublished ? WithThirdTopic.List : stored,
            Preferences.GetString(AssetBundleDownloader.AssetBundleListKey));
    }

    /// <summary>
    /// Starting a game or opening the settings during the download must end it at once: the card
    /// returns to the time left, and the half that came does not count as cached.
    /// </summary>
    [IsolatedTheory]
    [InlineData("btn-play")]
    [InlineData("btn-Setting")]
    public void While_a_pack_comes_the_menu_works_and_turning_to_it_gives_the_pack_up(string button)
    {
        StartInSecondTopic();
        server.Answer = request => SampleContent.Answer(request) with
        {
            Delivery = request.Target.Contains(SampleContent.Topic) ? Delivery.StalledHalfway : Delivery.Whole,
        };
        Press(Menu["btn-playJourney"]);
        Host.StepUntil(() => Card.download_txt.Text == "50%");

        Press(Menu[button]);
        var screens = StackManager.Instance;
        Assert.True(button == "btn-play" ? screens.gamePlayScreen is not null : screens.settingMainScreen.IsActive);
        Assert.True(Card is { downLoading: false, timeGroup.IsActive: true, download_Pross.IsRunning: false });
        Assert.False(AssetBundleDownloader.Instance.CheckAssetCached(SampleContent.Topic));

        // Given up, it is not left to fail in the background.
        Host.StepSeconds(20);
        Assert.False(Card.failureNote.IsActive);

        // Both screens are closed whichever was opened, so the two cases go back to the menu by
        // the same steps.
        StackManager.Instance.DeactivateGamePlay();
        StackManager.Instance.settingMainScreen.Deactivate();
        Menu.Activate();
        // Only later requests are searched below, to show that the pack is fetched again after
        // being given up.
        var asked = server.Requests.Count;
        server.Answer = SampleContent.Answer;
        OpenMap();
        Assert.Equal(("topic_2_12", "Cherry Blossom"), LastDecoration);
        Assert.Contains(server.Requests.Skip(asked), request => request.Target.Contains(SampleContent.Topic));
    }

    /// <summary>
    /// With the key taken out of the settings the game sends no request at all, as the last line
    /// checks, and the only topic it knows is repeated.
    /// </summary>
    [IsolatedFact]
    public void Without_a_key_the_last_topic_starts_over_week_after_week()
    {
        var settings = SampleContent.SettingsFor(server);
        settings.Remove("envelope-key");
        StartAt(level: 9, shown: 9, new HeadlessHost { IsDevelopment = true, Settings = settings });

        // The second round proves that the restart leaves a topic that can itself run out: its
        // start is 0 until OpenMap stamps it, and eight days later it is over again.
        foreach (var week in new[] { 1, 2 })
        {
            ReturnAfter(hours: 8 * 24);
            Assert.Equal(("picture-lighthouse", "Lantern Harbour", "7d 0h"), Shown);
            Assert.Equal((1, 1, 0L), (Player.CurrentJourneyType, Player.JourneyLevel, Player.EnterJourneyTopicTime));
            OpenMap();
            CloseMap();
            // Leaves level 6 after the first round, so that the return to level 1 can be seen in
            // the second.
            Player.JourneyLevel = Player.EnterJourneyLevel = 5 + week;
        }

        Assert.Empty(server.Requests);
    }

    /// <summary>
    /// The list's answer is held back while the button is pressed. The press must be remembered and
    /// open the map by itself, whether the server then replies or the game stops waiting.
    /// </summary>
    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_while_a_newer_list_is_awaited_waits_for_it_and_then_goes_on(bool isAnswered)
    {
        StartInSecondTopic();
        using var answer = new SemaphoreSlim(0);
        // Holds the server's reply to a list request until the semaphore is released, or for 60
        // seconds. A release brings NotFound only in the answered case; otherwise the server stays
        // silent.
        server.Answer = request => !request.Target.Contains("/list")
            ? SampleContent.Answer(request)
            : answer.Wait(TimeSpan.FromSeconds(60)) && isAnswered ? Reply.NotFound : Reply.Silence;
        Player.EnterJourneyTopicTime = Host.Now.ToUnixTimeMilliseconds();
        Player.JourneyLevel = 4;

        ReturnAfter(hours: 200);
        Host.StepUntil(() => !server.Requests.IsEmpty);
        Screenshot.Save("card-asking");
        Assert.True(Card is { timeGroup.IsActive: false, download_Pross.IsRunning: true });
        Assert.Equal("1%", Card.download_txt.Text);

        Press(Menu["btn-playJourney"]);
        Host.StepSeconds(2);
        Assert.True(Menu.IsActive && !Map.IsRunning);
        // Nothing may change while the answer is out: the old topic and its level 4 still stand.
        Assert.Equal((2, 4), (Player.CurrentJourneyType, Player.JourneyLevel));

        if (isAnswered)
            answer.Release();
        // No second click is made, so the map can open only through the press made earlier.
        AwaitMap();
        Assert.Equal((1, 1), (Player.CurrentJourneyType, Player.JourneyLevel));
        // In the unanswered case this frees the server's handler, which may still be waiting; in
        // the other it merely adds a count that is not used.
        answer.Release();
    }

    [IsolatedFact]
    public void An_answer_that_comes_while_the_card_fetches_a_picture_still_changes_the_topic()
    {
        server.Answer = new ContentServer(WithThirdTopic, SampleContent.Key).Answer;
        StartInSecondTopic();
        using var answer = new SemaphoreSlim(0);
        // The list's answer waits for the semaphore and the second topic's pack never comes, so
        // both requests are open at the same time.
        server.Answer = request => request.Target switch
        {
            var target when target.Contains("/list") => answer.Wait(TimeSpan.FromSeconds(60)) ? Reply.NotFound : null!,
            var target when target.Contains(SampleContent.Topic) => Reply.Silence,
            _ => SampleContent.Answer(request),
        };
        (Player.CurrentJourneyType, Player.IsNeedDownLoadJourTopic) = (3, true);
        // Eight days ago, so the week is already over and ReturnAfter(0) is enough to start the
        // change.
        Player.EnterJourneyTopicTime = (Host.Now - TimeSpan.FromDays(8)).ToUnixTimeMilliseconds();

        ReturnAfter(hours: 0);
        // Topic 3 takes its preview picture from the second topic's pack. Once that has been asked
        // for, the card is surely busy when the list's answer is released.
        Host.StepUntil(() => server.Requests.Count(request => request.Target.Contains(SampleContent.Topic)) > 0);
        Assert.True(Card.downLoading);
        answer.Release();
        // The limit is kept low, so that a change which waited long for the silent download would
        // fail the test.
        Host.StepUntil(() => Player.CurrentJourneyType == 1, limit: 300);
        Host.Step();
        Assert.Equal(("picture-lighthouse", "Lantern Harbour", "7d 0h"), Shown);
        Assert.True(Card is { downLoading: false, timeGroup.IsActive: true });
    }

    [IsolatedTheory]
    [InlineData(9)]
    [InlineData(99)]
    public void A_topic_number_past_the_last_is_read_as_the_last(int stored)
    {
        StartAt(level: 3, shown: 0);
        // Written straight to the preferences, as a stored value would be found. No list is at
        // hand here, so topic 1 is the last one and both 9 and 99 must be read as 1.
        Preferences.SetInt("CurrentJourneyType", stored);
        Preferences.SetString("UnlockJourneyTopicTime", "0");

        ReturnAfter(hours: 0);
        Assert.Equal(("picture-lighthouse", "Lantern Harbour", "7d 0h"), Shown);
        OpenMap();
        Assert.NotEqual(0, Player.EnterJourneyTopicTime);
        CloseMap();
        ReturnAfter(hours: 8 * 24);
        Assert.Equal((1, 1), (Player.CurrentJourneyType, Player.JourneyLevel));
    }

    /// <summary>
    /// Brings the game to topic 2 at level 1, with its pack not yet downloaded and its start at 0.
    /// Though 1000 hours are almost six weeks, only one topic is passed, because the next week does
    /// not begin until the map is opened. A test that needs the week to be running must stamp
    /// EnterJourneyTopicTime itself.
    /// </summary>
    private void StartInSecondTopic()
    {
        var host = new HeadlessHost { IsDevelopment = true, Settings = SampleContent.SettingsFor(server) };
        StartAt(level: 9, shown: 9, host);
        ReturnAfter(hours: 1000);
        Assert.Equal((2, 1), (Player.CurrentJourneyType, Player.JourneyLevel));
    }
}
