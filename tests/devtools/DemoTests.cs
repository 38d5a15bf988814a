/*
 * Runs the developer demos and the shortcut that ends a game, mostly by clicking through their
 * scenes on a headless host. Start boots the host, opens the named scene and steps two frames, so
 * the tests that use it can look up objects on the stage at once. The state machine and the cipher
 * are tested directly, without a scene.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using Tilewright.DevTools;

namespace Tilewright.Tests;

public sealed class DemoTests : StagedGameTest
{
    [Fact]
    public void The_machine_leaves_the_old_state_wraps_numbers_and_ignores_a_state_too_many()
    {
        // There is room for two states, so c is turned away and index 2 wraps round to a.
        var (machine, heard) = (new FsmManager(2), new List<string>());
        foreach (var name in "abc")
            machine.AddState(new Witness(name, heard));

        // No state has been entered yet, so nobody hears this update.
        machine.Update();
        machine.ChangeState(1);
        machine.ChangeState(2);
        machine.Update();
        Assert.Equal(["enter b", "leave b", "enter a", "update a"], heard);
    }

    [IsolatedFact]
    public void The_character_runs_on_A_and_rests_a_second_after_attacking()
    {
        Start("character");
        var animator = Stage.Find("Character")!.Require<Animator>();
        Host.Type(Key.A);
        Assert.Equal("Run", animator.State);
        Host.Click(Stage.Find("Attack")!);
        // At 0.9 seconds the attack still shows; the next 0.2 take it past the full second.
        Host.StepSeconds(0.9);
        Assert.Equal("Attack", animator.State);
        Host.StepSeconds(0.2);
        Assert.Equal("Idle", animator.State);
    }

    [Fact]
    public void The_cipher_is_safe_in_an_address_and_gives_the_text_back()
    {
        // The text is long, so that its cipher can hold both of the characters demanded below, and
        // the accents show that more than ASCII survives.
        var text = string.Join("é", Enumerable.Range(0, 200));
        var secret = EDS.EDS_Encryption(text, "lanterns");
        // The lookaheads demand a dash and an underscore, and the rest bars the plus and slash
        // that an address cannot carry as they are.
        Assert.Matches("^(?=.*-)(?=.*_)[^+/]+$", secret);
        Assert.Equal(text, EDS.EDS_Decrypt(secret, "lanterns"));
        Assert.Throws<CryptographicException>(() => EDS.EDS_Encryption(text, "short"));
    }

    [IsolatedFact]
    public void Files_survive_compression_and_a_missing_folder_is_an_error()
    {
        Start("compression");
        Host.Click(Stage.Find("One file")!);
        Host.Click(Stage.Find("A folder")!);
        Host.Step(2);
        Screenshot.Save("dev-compression-done");
        // The messages are joined without line breaks because a dot in the pattern does not match
        // one.
        var log = string.Concat(LogConsole.Lines().Select(line => line.Message));
        Assert.Matches("^64-bit.*32-bit.*survives: True", log);
        Assert.Throws<DirectoryNotFoundException>(() => new Lz4Demo().Run(Path.Combine(Host.DataFolder, "none")));
    }

    [IsolatedFact]
    public void The_pack_test_shows_what_the_server_sends()
    {
        var content = Path.Combine(Repository.Root, "content");
        using var archive = new MemoryStream();
        // The archive writes its directory when disposed, so this block must end before the bytes
        // are taken. ToArray still works on the memory stream, which is closed with it.
        using (var zip = new ZipArchive(archive, ZipArchiveMode.Create))
        {
            zip.CreateEntryFromFile(Path.Combine(content, "art/picture-stall.svg"), "building_2.svg");
            zip.CreateEntryFromFile(Path.Combine(content, "levels/JourneyLevel2.xml"), "JourneyLevel2.xml");
        }

        // The list must name the same topic as the key under which the archive is served.
        var list = SampleContent.Packs.List.Replace(SampleContent.Topic, "building");
        var packs = new PackSource(list, new() { ["building"] = archive.ToArray() });
        using var server = new LoopbackServer(new ContentServer(packs, SampleContent.Key).Answer);
        Start("pack", new HeadlessHost { Settings = SampleContent.SettingsFor(server) });
        var script = Stage.Find<ABTestScript>()!;
        // The text arrives with the download, which takes no fixed number of frames.
        Host.StepUntil(() => script.text.Text.Length > 0);
        Host.Step(2);
        Screenshot.Save("dev-pack-done");
        Assert.Equal("building_2", script.image.Sprite!.Name);
    }

    [IsolatedTheory]
    [InlineData(0, 0, 40)]
    [InlineData(500, 0, 9999)]
    [InlineData(0, 3, 40)]
    public void The_shortcut_ends_a_game_and_wins_a_level(int target, int items, int score)
    {
        Launch();
        var board = Board("1.......", Crumbs, score: 40, target, items > 0 ? [items, 0, 0] : null);
        // A goal of points or of items makes a level; with neither, the board is played as a
        // classic game.
        var isLevel = target + items > 0;
        if (isLevel)
            PlayLevel(board);
        else
            PlayClassic(board);
        Player.AwaitTurn();

        new GameTestCtrl().TestShowGameOverScreen();
        Host.StepSeconds(1);
        Assert.True(Results.IsRunning);
        // Only the level that lacked points has its score raised, from 40 to 9999. The journey
        // must stand at 13 after a level and not after a classic game.
        Assert.Equal((score, isLevel), (GamePlay.Instance.BookResult().Score, Data.JourneyLevel == 13));
    }

    private void Start(string scene, HeadlessHost? host = null)
    {
        Boot(host);
        DevScenes.Start(scene);
        Host.Step(2);
    }

    /// <summary>
    /// States write to one shared list, so the order of calls across them can be checked.
    /// </summary>
    private sealed class Witness(char name, List<string> heard) : FsmBase
    {
        public override void OnEnter() => heard.Add($"enter {name}");

        public override void OnLeave() => heard.Add($"leave {name}");

        public override void Update() => heard.Add($"update {name}");
    }
}
