namespace Tilewright.Tests;

/// <summary>The base of tests that resume a classic game from a picture of its board, and play on from there.</summary>
public abstract class TrayTest : StagedGameTest
{
    protected const int Single = 1, Pair = 2, UprightPair = 3, Square = 16, Hook = 21, BigSquare = 41;

    protected const string EmptyBoard = "........ ........ ........ ........ ........ ........ ........ ........";

    protected static BlockShapeSpawner Spawner => BlockShapeSpawner.Instance;

    protected static BlockGenerateTypeCheck Rules => BlockGenerateTypeCheck.Instance;

    protected static List<ShapeInfo> Tray => TestPlayer.Tray;

    /// <summary>The cells marked "#" in eight rows that are separated by blanks.</summary>
    protected static bool[] Filled(string board) => [.. board.Where(mark => mark != ' ').Select(mark => mark == '#')];

    /// <summary>Changes the board behind the game's back.</summary>
    protected static void Fill(IEnumerable<bool> filled)
    {
        foreach (var (cell, isFilled) in GamePlay.Instance.blockGrid.Zip(filled))
            cell.isFilled = isFilled;
    }

    /// <summary>Opens a saved game, and waits until its tray can be used.</summary>
    protected void Resume(string board, string tray = "-1,-1,-1", int score = 0)
    {
        PlayClassic(Board(board.Replace('#', '0'), tray, score));
        Host.StepSeconds(2);
    }

    /// <summary>Closes the game screen without saving.</summary>
    protected void Leave()
    {
        Screens.DeactivateGamePlay();
        Host.Step();
    }

    protected void Drop(int slot, int row, int column)
    {
        Assert.True(Player.AwaitTurn());
        Player.Play(new Move(TraySlots.PieceIn(Spawner.ShapeContainers[slot])!, row, column));
    }
}
