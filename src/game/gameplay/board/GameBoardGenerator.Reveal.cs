namespace Tilewright.Game.Gameplay;

// A classic board is revealed by a wave of colour that runs down it, and leaves only the filled cells on its way back.
public sealed partial class GameBoardGenerator
{
    private const float SoundSeconds = 0.5f;

    /// <summary>The seconds that the wave takes for a row.</summary>
    public float intervalLinetime = 0.06f;

    /// <summary>The seconds between the wave's way down and its way back.</summary>
    public float intervaltime_ClearUp = 0.4f;

    /// <summary>How much longer than the wave the tray waits.</summary>
    public float timeScale = 1.2f;

    public void SetupSessionDataWithFillBoard() => StartRoutine(ShowBoard());

    public IEnumerable<Wait> ShowBoard()
    {
        if (previousSessionData is not null)
        {
            FilledBlock();
            StartRoutine(PlayShowBoardSound());
        }

        return ShowBoardWithoutData();
    }

    public IEnumerable<Wait> ShowBoardWithoutData()
    {
        BlockShapeSpawner.Instance.HideBlockShapePanel();
        StartRoutine(ShowBlockShapePanel());
        // Plain loops: a query here would add its first-time setup to the first game's opening frame.
        var cells = Game.blockGrid.ToArray();
        var rows = cells.Length / TotalColumns;
        ArraySegment<Block> Row(int row) => new(cells, row * TotalColumns, TotalColumns);
        for (var row = 0; row < rows; row++)
        {
            foreach (var block in Row(row))
                block.LightingBlock(block.isFilled ? block.blockID : Rng.Range(0, Block.LastColour + 1));
            yield return Wait.Seconds(intervalLinetime);
        }

        yield return Wait.Seconds(intervaltime_ClearUp);
        for (var row = rows - 1; row >= 0; row--)
        {
            foreach (var block in Row(row))
                block.StopLightingBlock();
            yield return Wait.Seconds(intervalLinetime);
        }
    }

    public IEnumerable<Wait> PlayShowBoardSound()
    {
        yield return Wait.Seconds(SoundSeconds);
        Cue.Play("LevelRefresh");
    }

    public IEnumerable<Wait> ShowBlockShapePanel()
    {
        yield return Wait.Seconds(intervaltime_ClearUp + timeScale * intervalLinetime * CellSet.Side * 2);
        BlockShapeSpawner.Instance.ShowBlockShapePanel();
    }
}
