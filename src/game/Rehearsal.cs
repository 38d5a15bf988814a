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
    /// each kind and a piece in its tray.
    /// </summary>
    public static SceneObject OpenGame()
    {
        BoardDocument.Read(BoardDocument.Write(new PreviousSessionData()));
        var difficulty = Resources.Require<TextAsset>(RhythmCtrlConfig.ResourcePath);
        RhythmCtrlConfig.Parse(RhythmCtrlConfig.Scramble(difficulty.Text));
        var screen = Resources.Require<Template>(GameScreen.Path).Build();

        // The board makes its cells only when a game starts, so what they show would otherwise be painted in play.
        foreach (var board in screen.GetAllInTree<GameBoardGenerator>(includeInactive: true))
        {
            board.emptyBlockTemplate.Create(board.BlockParent);
            board.HighlightBlockTemplate.Create(board.HighlightBlockParent);
        }

        // Nor is a piece built before a tray is dealt, and the first one built takes a good part of a frame.
        foreach (var tray in screen.GetAllInTree<BlockShapeSpawner>(includeInactive: true))
            tray.shapeBlockList.ShapeBlocks[0].shapeBlock.Create(tray.Object);

        return screen;
    }
}
