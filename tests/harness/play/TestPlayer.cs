namespace Tilewright.Harness;

/// <summary>How soon a <see cref="TestPlayer"/> reaches for the next piece.</summary>
public enum Pace
{
    /// <summary>Once the last move's lines have gone and its points have been counted.</summary>
    Settled,

    /// <summary>In the first frame in which the game lets a piece be picked up.</summary>
    Fastest,
}

/// <summary>How well a <see cref="TestPlayer"/> plays.</summary>
public enum Skill
{
    /// <summary>Plans the whole tray, and goes for collection items.</summary>
    Good,

    /// <summary>Makes the best single move, without looking ahead.</summary>
    Casual,

    /// <summary>Makes any one of the few best single moves, and so gets into trouble as people do.</summary>
    Careless,

    /// <summary>Loses as soon as it can.</summary>
    Bad,
}

/// <summary>Plays as a person would: it looks at the scene, and acts through the pointer alone.</summary>
public sealed class TestPlayer(HeadlessHost host)
{
    private const int Foresight = 16;
    private const int CarelessChoices = 5;
    private const int TutorialCell = 3;

    /// <summary>How near, in pixels, a piece must be to its place before it is let go.</summary>
    private const float Aim = 12;

    // The points of a clear in a combo are the last thing that a move brings.
    private const double SecondsAfterClear = 1.6, SecondsAfterDrop = 0.45;

    /// <summary>Raised as soon as a piece has been let go over its place.</summary>
    public event Action<Move>? Dropped;

    public Pace Pace { get; set; }

    public Skill Skill { get; set; }

    public int MovesMade { get; private set; }

    /// <summary>The board's cell values in reading order, -1 for an empty cell.</summary>
    public static int[] Board => [.. Game.blockGrid.Select(cell => cell.isFilled ? cell.blockID : RulesModel.Empty)];

    /// <summary>The pieces that can be seen in the tray.</summary>
    public static List<ShapeInfo> Tray => [.. Spawner.Pieces.Where(piece => piece.Object.IsActiveInScene)];

    public static bool IsGameOver => GamePlay.Instance is { isGameOver: true };

    /// <summary>Whether a press on any tray piece would pick it up.</summary>
    public static bool CanPickUp =>
        GamePlay.Instance is { isGameOver: false, isDraging: false }
        && Spawner is { isShowBoardFinished: true, isShowBlockTimes: false }
        && Tray is [_, ..] tray
        && tray.TrueForAll(
            piece => Raycaster.TopmostAt(HeadlessHost.ScreenPointOf(piece.Object))?.Object == piece.Object);

    private static GamePlay Game => GamePlay.Instance;

    private static BlockShapeSpawner Spawner => BlockShapeSpawner.Instance;

    private static BoardState Seen =>
        new(Cells(cell => cell.isFilled), Cells(cell => cell is { isFilled: true, collectionID: > 0 }));

    /// <summary>Waits until a piece can be picked up; false if the game ends first.</summary>
    public bool AwaitTurn()
    {
        host.StepUntil(() => IsGameOver || CanPickUp);
        return !IsGameOver;
    }

    /// <summary>Waits for its turn and makes a move; false if the game ends first.</summary>
    public bool MakeMove()
    {
        if (!AwaitTurn())
            return false;

        if (Choose() is not { } move)
        {
            host.StepUntil(() => IsGameOver);
            return false;
        }

        Play(move);
        return true;
    }

    /// <summary>Plays until something holds or the game is over.</summary>
    /// <exception cref="TimeoutException">Neither has happened after <paramref name="limit"/> moves.</exception>
    public void PlayUntil(Func<bool> condition, int limit = 2000)
    {
        for (var moves = 0; !condition() && MakeMove(); moves++)
        {
            if (moves == limit)
                throw new TimeoutException($"The game still goes on after {limit} moves.");
        }
    }

    /// <summary>Plays until the game is won or lost, and waits for the results screen.</summary>
    public void PlayToTheResults()
    {
        PlayUntil(() => false);
        host.StepUntil(() => StackManager.Instance.gameOverScreen.IsActive);
    }

    /// <summary>Follows the hand through the guided boards, and waits for the first real tray.</summary>
    public void FinishTutorial()
    {
        while (AwaitTurn() && PlayerData.Intance.NeedGameGuide)
            Play(new Move(Tray[0], TutorialCell, TutorialCell));
    }

    /// <summary>Drags a piece to its place and lets go; at the settled pace it watches the move play out.</summary>
    /// <exception cref="InvalidOperationException">The game did not take the piece.</exception>
    public void Play(Move move)
    {
        Hold(move);
        host.Release();
        if (move.Piece.IsAlive)
            throw new InvalidOperationException($"The game did not take {move}.");

        MovesMade++;
        Dropped?.Invoke(move);
        if (Pace == Pace.Settled)
            host.StepSeconds(Seen.After(0, 0).Gain > 0 ? SecondsAfterClear : SecondsAfterDrop);
    }

    /// <summary>Picks a piece up and holds it over its place, with the pointer still down.</summary>
    public void Hold(Move move)
    {
        var cell = Game.blockGrid[move.Row * CellSet.Side + move.Column].Object;
        Vector2 Miss() => HeadlessHost.ScreenPointOf(cell) - HeadlessHost.ScreenPointOf(move.Piece.firstBlock.block);

        // The piece rises and grows as it is taken, so the first reach may fall short.
        host.Press(HeadlessHost.ScreenPointOf(move.Piece.Object));
        for (var reaches = 0; reaches == 0 || (reaches < 5 && Miss().Length() > Aim); reaches++)
            host.MoveTo(Input.PointerPosition + Miss());
    }

    /// <summary>Lets everything that the last moves set off come to rest.</summary>
    public void Settle() => host.StepSeconds(SecondsAfterClear);

    /// <summary>The move that it would make now; null if no piece fits.</summary>
    public Move? Choose() => Skill switch
    {
        Skill.Good => MovePlanner.Best(Seen, Tray, Foresight),
        Skill.Casual => MovePlanner.Best(Seen, Tray, foresight: 1),
        Skill.Careless => MovePlanner.AmongBest(Seen, Tray, CarelessChoices),
        _ => MovePlanner.Worst(Seen, Tray),
    };

    private static ulong Cells(Func<Block, bool> test) =>
        Game.blockGrid.Index().Where(cell => test(cell.Item)).Aggregate(0UL, (bits, cell) => bits | 1UL << cell.Index);
}
