using Tilewright.Game.pb;
using Tilewright.Game.Templates;

namespace Tilewright.Game;

/// <summary>Runs code that is slow the first time, to no effect, so that a host can get it over with.</summary>
public static class Rehearsal
{
    /// <summary>Has the serialisers learn the game's tables; any thread may call it, at any time.</summary>
    public static void ReadTables()
    {
        ProtoBuf.Serializer.DeepClone<List<t_TavrelLanguage>>([new()]);
        RhythmCtrlConfig.Parse("""{ "Stages": [0], "ReviveValues": { "0": 0 }, "ScoreIncrements": { "0": 0 } }""");
    }

    /// <summary>
    /// Writes and reads a board, reads the shipped difficulty, and gives a game screen that never wakes, with a cell of
    /// the board and a piece in its tray.
    /// </summary>
    public static SceneObject OpenGame()
    {
        // Rows and a tray, as a saved game has them: reading one checks each row's cells, which an empty board skips.
        var emptyRow = BoardDocument.Row(Enumerable.Repeat(-1, CellSet.Side));
        var saved = new PreviousSessionData
        {
            currentMode = GameMode.CLASSIC,
            blockGridInfo = [.. Enumerable.Repeat(emptyRow, CellSet.Side)],
            shapeInfo = "0,1,2",
        };
        BoardDocument.ReadPlayable(BoardDocument.Write(saved), GameMode.CLASSIC);
        var difficulty = Resources.Require<TextAsset>(RhythmCtrlConfig.ResourcePath);
        RhythmCtrlConfig.Parse(RhythmCtrlConfig.Scramble(difficulty.Text));
        var screen = Resources.Require<Template>(GameScreen.Path).Build();

        // The board makes its cells only when a game starts, so what they show would otherwise be painted in play. This
        // one stays out of the game's own list of cells.
        foreach (var board in screen.GetAllInTree<GameBoardGenerator>(includeInactive: true))
            board.GenerateNewBlock(0, 0);

        // Nor is a piece built before a tray is dealt, and the first one built takes a good part of a frame.
        foreach (var tray in screen.GetAllInTree<BlockShapeSpawner>(includeInactive: true))
            tray.shapeBlockList.ShapeBlocks[0].shapeBlock.Create(tray.Object);

        return screen;
    }
}
