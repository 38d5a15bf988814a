/*
 * Plays warm-up rounds, takes a census and a memory reading, plays more rounds and compares the
 * two. Timers, tweens, routines and listeners must match exactly, while objects and memory have
 * some slack. Each game's screen is also watched through a weak reference, which must be dead by
 * the end.
 */
using System.Runtime.CompilerServices;
using Xunit.Abstractions;

namespace Tilewright.Tests;

/// <summary>Plays game after game; it runs alone, because the memory in use is that of the whole process.</summary>
[Collection(nameof(LeakTests))]
[CollectionDefinition(nameof(LeakTests), DisableParallelization = true)]
public sealed class LeakTests(ITestOutputHelper output) : StagedGameTest
{
    private const int GamesPerRound = 4;
    private const int MovesBeforeLeaving = 2, MovesBeforeLosing = 25;

    /// <summary>Room for the caches that are still filling.</summary>
    private const long MemorySlack = 512 << 10;

    /// <summary>The lasting screens keep the last level's goal items, whose number varies.</summary>
    private const int ObjectSlack = 50;

    private static readonly int WarmUpRounds = Soak.IsLong ? 10 : 2;
    private static readonly int Rounds = Soak.IsLong ? 50 : 3;

    private readonly List<WeakReference> gameScreens = [];

    [IsolatedFact]
    public void Game_after_game_leaves_nothing_behind()
    {
        Launch();
        (Data.IsUnlockJourney, Data.IsEnterJourney) = (true, true);
        var (before, memoryBefore) = Play(WarmUpRounds);
        var (after, memoryAfter) = Play(Rounds);

        var report = $"Seed {Host.Seed}, {Rounds * GamesPerRound} games, {Player.MovesMade} moves: "
            + $"{before} and {memoryBefore} bytes, then {after} and {memoryAfter} bytes.";
        output.WriteLine(report);
        var kept = gameScreens.Index().Where(game => game.Item.IsAlive).Select(game => game.Index).ToList();
        // The indices run from the first warm-up game, four to a round, so 5 is the second game of
        // the second round.
        Assert.True(kept is [], $"Not collected: games {string.Join(", ", kept)}. {report}");
        // Borrowing the earlier object count leaves the other four to decide equality.
        Assert.True(after with { Objects = before.Objects } == before, report);
        Assert.True(after.Objects - before.Objects < ObjectSlack && memoryAfter - memoryBefore < MemorySlack, report);
    }

    private (Census, long Memory) Play(int rounds)
    {
        // Levels run from 2 to 41, starting 2, 9, 16, and repeat only after 40 rounds.
        for (var round = 0; round < rounds; round++)
            PlayRound(level: round * 7 % 40 + 2);

        // The wait lets the last effects end, and the emptied log keeps its entries out of the
        // memory reading. The forced collection also decides which weak references are still
        // alive.
        Host.StepSeconds(5);
        Host.Log.Clear();
        return (Census.Take(), GC.GetTotalMemory(forceFullCollection: true));
    }

    /// <summary>From the menu and back: a game lost, one restarted, one left half-way, and a level.</summary>
    private void PlayRound(int level)
    {
        Press("btn-play");
        PlayOut();
        Press("btn-replay");
        PlayWell(MovesBeforeLeaving);
        Press("btn-pause");
        Press("btn-reset");
        PlayWell(MovesBeforeLeaving);
        Press("btn-pause");
        Press("btn-home");

        Data.JourneyLevel = Data.EnterJourneyLevel = level;
        Press("btn-playJourney");
        Host.StepSeconds(2);
        Press("Button");
        PlayOut();
        Press("btn-map");
        Press("btn-close");
    }

    private void PlayOut()
    {
        PlayWell(MovesBeforeLosing);
        Player.Skill = Skill.Bad;
        Player.PlayToTheResults();
    }

    private void PlayWell(int moves)
    {
        NoteGameScreen();
        Player.Skill = Skill.Good;
        // The player's count runs on across games: from 30, two more moves stop at 32, or sooner
        // if the game ends.
        var last = Player.MovesMade + moves;
        Player.PlayUntil(() => Player.MovesMade == last);
    }

    private void Press(string name)
    {
        SceneObject? Button() => Monkey.Controls().Find(control => control.Name == name);
        // The controls are searched only on every tenth frame, and again after the pause, so the
        // click gets the button as it is then.
        Host.StepUntil(() => Time.Frame % 10 == 0 && Button() is not null);
        Host.StepSeconds(0.3);
        Host.Click(Button()!);
        Host.StepSeconds(0.5);
    }

    /// <summary>
    /// Inlined, this could leave the screen referenced from a caller's frame and so keep it alive
    /// through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void NoteGameScreen() => gameScreens.Add(new WeakReference(GamePlay.Instance.Object));
}
