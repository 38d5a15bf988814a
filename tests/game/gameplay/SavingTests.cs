/*
 * Checks what the game reads back from its saves and what it writes while it is played, stopped or
 * killed. The tests put a board under the key of a mode, or let the game save its own, open that
 * mode, and compare the live game with the stored document or the preferences file. Preferences
 * change in memory at once but reach the disk on a pool thread, which is why Restart and
 * AwaitOnDisk wait for the file instead of reading it once. Leave ends the running game, so that
 * the next Open starts from the save.
 */
namespace Tilewright.Tests;

/// <summary>What a game starts from, and what is kept of it whenever the player stops.</summary>
public sealed class SavingTests : StagedGameTest
{
    private const string ClassicKey = "GameProgressCLASSIC", JourneyKey = "GameProgressJOURNEY";

    [IsolatedFact]
    public void A_damaged_save_gives_a_fresh_board_and_costs_nothing_else()
    {
        var sound = Board("12......", Crumbs, score: 77);
        var level = Board("12......", Crumbs, score: 5, target: 800);
        // The entries break the rules of a save in turn: a readable document, the expected
        // elements and mode, eight rows of eight cells, no row already full, no score below zero,
        // and no level under the classic key.
        string[] damaged =
        [
            "not a document",
            sound[..^20],
            "<!DOCTYPE Board [<!ENTITY a 'a'>]>" + sound,
            sound.Replace("ShapeInfo", "Shapes"),
            sound.Replace("BlockData", "Blocks"),
            sound.Replace("CLASSIC", "CHESS"),
            sound.Replace("<BlockData>", "<BlockData><Row>-1,-1,-1,-1,-1,-1,-1,-1</Row>"),
            Board("12.....", Crumbs, score: 77),
            Board("12345601", Crumbs, score: 77),
            Board("12......", Crumbs, score: -77),
            level,
        ];

        Launch();
        Data.BestScore = 4321;
        Preferences.SetString(JourneyKey, level);
        foreach (var save in damaged)
        {
            // Read before opening, since each fresh board moves on to the next preset.
            var next = Data.ClassicPresetIndex + 1;
            PlayClassic(save);
            Assert.True(Player.AwaitTurn());
            Assert.Equal((0, 3, next), (Scores.Score, Tray.Count, Data.ClassicPresetIndex));
            Leave();
        }

        Assert.Equal((4321, level), (Data.BestScore, Preferences.GetString(JourneyKey)));
    }

    [IsolatedFact]
    public void A_saved_level_that_could_not_be_finished_starts_again_and_an_unknown_item_is_dropped()
    {
        Launch();
        // With no target score and no item left to collect, or a negative count, there is nothing
        // to win by.
        string[] finished = [Board("1.......", Crumbs, items: [0, 0, 0]), Board("1.......", Crumbs, items: [0, -2, 0])];
        foreach (var save in finished)
        {
            Preferences.SetString(JourneyKey, save);
            PlayLevel(Board("5.......", Crumbs, target: 300));
            Assert.Equal((5, 300), (TestPlayer.Board[0], Level.Data!.targetScore));
            Leave();
        }

        Preferences.SetString(JourneyKey, Board("8123456.", Crumbs, items: [0, 3, 0], carried: "90,00,00"));
        Open(GameMode.JOURNEY);
        Drop(0, 7);
        Player.Settle();
        // The 8 in the cleared row is one of the three items wanted, which leaves two; the 9
        // carried by the first piece belongs to no goal and counts for nothing.
        Assert.Equal(2, GoalsManager.Instance.goalItems[0].count);
    }

    [IsolatedFact]
    public void Levels_come_round_after_the_last_and_a_save_from_an_older_version_is_taken_over()
    {
        Launch();
        Data.IsUnlockJourney = true;
        // Fifty level files serve the higher numbers too: 51 opens (51 - 1) % 50 + 1 = 1 and 100
        // opens 50, while the stored number stays. A stored 0 is raised to 1.
        foreach (var (stored, file, kept) in new[] { (0, 1, 1), (51, 1, 51), (100, 50, 100) })
        {
            Data.JourneyLevel = stored;
            Open(GameMode.JOURNEY);
            var expected = BoardDocument.Read(Resources.Require<TextAsset>($"JourneyLevel{file}").Text);
            Assert.Equal(expected.blockGridInfo, Level.Data!.blockGridInfo);
            Assert.Equal(kept, Data.JourneyLevel);
            Leave();
        }

        Data.JourneyLevel = 62;
        Preferences.SetString(JourneyKey, Board("1.......", Crumbs, score: 11, target: 800));
        // Level 62 uses file 12, and the older key ends in that number. Its score of 22 wins over
        // the 11 under the plain key, and the older key is then removed.
        Preferences.SetString(JourneyKey + 12, Board("1.......", Crumbs, score: 22, target: 800));
        Open(GameMode.JOURNEY);
        Assert.Equal((22, false), (Scores.Score, Preferences.HasKey(JourneyKey + 12)));
    }

    [IsolatedTheory]
    [InlineData(GameMode.CLASSIC, 0, false)]
    [InlineData(GameMode.CLASSIC, 0, true)]
    [InlineData(GameMode.JOURNEY, 800, false)]
    [InlineData(GameMode.JOURNEY, 0, true)]
    public void Stopping_at_any_moment_of_a_clear_keeps_the_whole_move(GameMode mode, int target, bool goesHome)
    {
        // A journey level without a target score is won by items, and its score stays at 40.
        var collects = mode == GameMode.JOURNEY && target == 0;
        var (key, carried) = (GameProgressManager.KeyOf(mode), collects ? "00,20,00" : "-10,-10,-10");
        var start = Board("7123456. 8.......", Crumbs, 40, target, collects ? [3, 2, 0] : null, carried);
        Launch();
        foreach (var frames in new[] { 0, 3, 7, 30, 46, 70 })
        {
            Preferences.SetString(key, start);
            Open(mode);
            Drop(0, 7);
            Host.Step(frames);
            if (goesHome)
            {
                Screens.pauseSceen.Require<PausedScreen>().OnHomeButtonPressed();
            }
            else
            {
                Runtime.SetPaused(true);
                Runtime.SetPaused(false);
            }

            // Read right after the stop, while the effect may still be running: the save must
            // already hold the cleared row, the used piece as -1 and, where points count, 40 + 1 +
            // 10 = 51.
            var saved = BoardDocument.Read(Preferences.GetString(key));
            Assert.Equal(BoardDocument.Read(Board("........ 8.......", "")).blockGridInfo, saved.blockGridInfo);
            Assert.Equal(("-1,1,1", collects ? 40 : 51), (saved.shapeInfo, saved.score));
            if (collects)
                Assert.Equal((2, "-10,20,00"), (saved.targetCollection1, saved.shapeCollectionInfo));

            // A game that goes on must not count the move a second time.
            Player.Settle();
            Assert.Equal(saved.score, BoardDocument.Read(Preferences.GetString(key)).score);
            Leave();
        }
    }

    [IsolatedTheory]
    [InlineData(51, 0)]
    [InlineData(0, 1)]
    public void A_level_killed_right_after_its_winning_move_is_won_when_the_game_starts_again(int target, int items)
    {
        // Either goal is met exactly by the one drop: 40 + 1 + 10 = 51 points, or the single item
        // in the row.
        var start = Board("7123456. 8.......", Crumbs, 40, target, target == 0 ? [items, 0, 0] : null);
        Launch();
        (Data.IsUnlockJourney, Data.JourneyLevel, Data.JourneyShowGoalLevel) = (true, 12, 12);
        foreach (var milliseconds in new[] { 200, 700, 1000 })
        {
            Preferences.SetString(JourneyKey, start);
            Preferences.Flush();
            Open(GameMode.JOURNEY);
            Drop(0, 7);
            Host.StepSeconds(milliseconds / 1000.0);
            // False means that the win had reached the disk before the kill, so no saved level is
            // left to show results for.
            if (Restart())
            {
                Host.StepSeconds(6);
                Assert.True(Screens.gameOverScreen.IsActive, $"No results after a kill at {milliseconds} ms.");
                Assert.False(Preferences.HasKey(JourneyKey));
            }

            Assert.Equal(13, Data.JourneyLevel);
            Leave();
            Data.JourneyLevel = 12;
        }
    }

    [IsolatedTheory]
    [InlineData(GameMode.CLASSIC)]
    [InlineData(GameMode.JOURNEY)]
    public void The_disk_holds_the_running_game_from_its_first_tray_and_through_a_resumed_start(GameMode mode)
    {
        Launch();
        (Data.IsUnlockJourney, Player.Pace) = (true, Pace.Settled);
        Data.JourneyLevel = 12;
        Open(mode);
        // The check comes before each move, so the first round covers a tray that nobody has
        // touched.
        for (var moves = 0; moves < 4; moves++)
        {
            Assert.True(Player.AwaitTurn());
            Player.Settle();
            AwaitOnDisk(mode);
            Player.MakeMove();
        }

        Player.Settle();
        Leave();
        Open(mode);
        Runtime.SetFocus(false);
        AwaitOnDisk(mode);
    }

    /// <summary>Goes back to the journey on the disk, as a kill would, and opens the level saved there.</summary>
    private bool Restart()
    {
        // The store writes on a pool thread: the kill comes once what the game has flushed is on the disk.
        (string?, int) InMemory() => (
            Preferences.HasKey(JourneyKey) ? Preferences.GetString(JourneyKey) : null,
            Preferences.GetInt("JourneyLevel"));
        (string?, int?) OnTheDisk() => ((string?)ReadDisk()[JourneyKey], (int?)ReadDisk()["JourneyLevel"]);
        SpinWait.SpinUntil(() => OnTheDisk() == InMemory(), TimeSpan.FromSeconds(10));

        // Taken before Leave, which may itself store something; the values are put back afterwards
        // as the kill would have left them.
        var (saved, level) = OnTheDisk();
        Leave();
        Data.JourneyLevel = level ?? 0;
        if (saved is null)
            return false;

        Preferences.SetString(JourneyKey, saved);
        Open(GameMode.JOURNEY);
        return true;
    }

    // The write is on another thread; flushing from here would hide a flush that the game had left out.
    private void AwaitOnDisk(GameMode mode)
    {
        // A missing key gives null and just keeps the wait going. Board, tray, carried items and
        // score must agree within one document, so a save that lags behind in any of them is not
        // accepted.
        bool IsThere() => (string?)ReadDisk()[GameProgressManager.KeyOf(mode)] is { } text
            && BoardDocument.Read(text) is var saved
            && saved.blockGridInfo.SelectMany(BoardDocument.Values).SequenceEqual(Game.blockGrid.Select(c => c.Value))
            && (saved.shapeInfo, saved.shapeCollectionInfo, saved.score)
                == (Spawner.GetAllOnBoardShapeNames(), Spawner.GetAllOnBoardShapeCollectionInfo(), Scores.Score);

        Assert.True(SpinWait.SpinUntil(IsThere, TimeSpan.FromSeconds(10)), $"After {Player.MovesMade} moves.");
    }
}
