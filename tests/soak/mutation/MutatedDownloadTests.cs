/*
 * Puts a loopback server in the place of the real ones and damages one thing per case: a reply,
 * the list of packs, the date or a pack. Each case swaps the server's answer, clears what earlier
 * cases fetched, and then visits the second topic through the map. Except with a wrong date, a
 * visit that ends without a move is accepted, because a damaged pack may rightly be refused.
 * Errors left over are judged by the base class after each case.
 */
using System.Text;

namespace Tilewright.Tests;

/// <summary>Whatever the servers send, the second topic either opens or says that it could not be fetched.</summary>
public sealed class MutatedDownloadTests : MutationTest
{
    private const string Date = "Mon, 04 Mar 2030 12:00:00 GMT";
    private const string TimePath = "/time";
    private const int LongestClockPause = 300;

    private readonly LoopbackServer server = new(SampleContent.Answer);

    /// <summary>
    /// The one part that a case damages; the other two stay sound.
    /// </summary>
    private enum Target { Envelope, List, Date }

    private static AssetBundleLoaderManager Packs => AssetBundleLoaderManager.Instance;

    /// <summary>
    /// The server goes first because the base throws when errors were swallowed, which would leave
    /// the server running.
    /// </summary>
    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [IsolatedFact]
    public void The_journey_survives_mutated_replies()
    {
        LaunchWithServer();
        ForMutations(usually: 12, inSoak: 1000, mutator =>
        {
            var target = mutator.Pick(Enum.GetValues<Target>());
            var packs = SampleContent.Packs;
            // A damaged list goes in before the reply is built around it, while Garble damages the
            // finished reply.
            var content = new ContentServer(
                target == Target.List ? packs with { List = mutator.Text(packs.List) } : packs, SampleContent.Key);
            // Besides damaged text, the draw offers the last and the first day that a DateTime can
            // hold.
            var date = target == Target.Date
                ? mutator.Pick(mutator.Text(Date), "Fri, 31 Dec 9999 23:59:59 GMT", "Mon, 01 Jan 0001 00:00:00 GMT")
                : Date;
            // The arms are tried in order, so the time path gets its date whatever the content
            // server makes of that request.
            server.Answer = request => (request.Target, content.Answer(request)) switch
            {
                (TimePath, _) => new Reply("") { Headers = [$"Date: {date}"] },
                (_, var list) when request.Method == "POST" && target == Target.Envelope => Garble(list, mutator),
                (_, var reply) => reply,
            };

            Host.PassTime(LongestClockPause);
            Host.Step(3);
            var isAnswered = false;
            // Success and failure both count as an answer, or a refused list would leave the wait
            // below hanging.
            AssetBundleDownloader.Instance.GetAssetBundlesListWrapper(() => isAnswered = true, _ => isAnswered = true);
            Host.StepUntil(() => isAnswered);

            // With only the date wrong, list and packs are sound, so here a move must really have
            // been made.
            var moves = Player.MovesMade;
            VisitSecondTopic();
            Assert.True(target != Target.Date || Player.MovesMade > moves, "A wrong date kept the topic from opening.");
        });
    }

    [IsolatedFact]
    public void The_journey_survives_mutated_packs()
    {
        LaunchWithServer();
        ForMutations(usually: 12, inSoak: 1000, mutator =>
        {
            var name = mutator.OneIn(4) ? JourneyAssetUtils.TextsPack : SampleContent.Topic;
            // A copy, because the sample packs are shared by all cases.
            var archives = new Dictionary<string, byte[]>(SampleContent.Packs.Archives);
            // One time in four the archive itself is damaged; otherwise it stays readable and a
            // file inside it is not sound.
            archives[name] = mutator.OneIn(4) ? mutator.Bytes(archives[name]) : WithMutatedFile(name, mutator);
            var packs = SampleContent.Packs with { Archives = archives };
            server.Answer = new ContentServer(packs, SampleContent.Key).Answer;
            // The preferences were emptied before this case, and no list is requested here, so it
            // is stored directly.
            Preferences.SetString(PPKey.AssetBundleListKey, packs.List);
            VisitSecondTopic(look: () => Screenshot.Take(density: 0.1f).Dispose());
        });
    }

    /// <summary>
    /// Half of the replies keep the status 200, so that damaged text is often read as a success.
    /// </summary>
    private static Reply Garble(Reply reply, Mutator mutator) =>
        new(mutator.Text(Encoding.UTF8.GetString(reply.Body)), mutator.Pick(200, 200, 200, 204, 302, 500))
        {
            Delivery = mutator.OneIn(8) ? Delivery.CutOffHalfway : Delivery.Whole,
            DeclaresLength = mutator.OneIn(2),
        };

    /// <summary>A sound archive in which a file that the first level and its map use is not.</summary>
    private static byte[] WithMutatedFile(string pack, Mutator mutator)
    {
        // The final dot keeps the prefix from also matching level 10 and its like.
        var victim = pack == SampleContent.Topic
            ? mutator.Pick("JourneyLevel1.", "topic_2_1.")
            : JourneyAssetUtils.TextsAsset;
        return Zip.Of(PackSource.FilesOf(Repository.Root, pack).Select(file =>
            file.Name.StartsWith(victim, StringComparison.Ordinal)
                ? (file.Name, Encoding.UTF8.GetBytes(mutator.Text(Encoding.UTF8.GetString(file.Bytes))))
                : file));
    }

    private void LaunchWithServer()
    {
        var settings = SampleContent.SettingsFor(server);
        settings["time-server"] = server.Address + TimePath;
        Launch(new HeadlessHost { Settings = settings });
    }

    /// <summary>
    /// Forgets the loaded pack and deletes the cached archives, so that the topic must be fetched
    /// anew. Without this a case could pass on the pack of the one before. The look, if given, is
    /// taken on the map when it opens and again on the menu.
    /// </summary>
    private void VisitSecondTopic(Action? look = null)
    {
        (Packs.CurAssetBundle, Packs.TopicLocalizationItems) = (null, null);
        foreach (var cached in Directory.GetFiles(Host.DataFolder, "*.zip", SearchOption.AllDirectories))
            File.Delete(cached);

        (Data.CurrentJourneyType, Data.IsNeedDownLoadJourTopic) = (2, true);
        VisitJourney(look);
        OpenMenu();
        look?.Invoke();
    }
}
