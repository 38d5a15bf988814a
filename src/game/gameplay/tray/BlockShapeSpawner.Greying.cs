/*
 * Runs a lost board's greying as an iterator spread over frames, highlighted cells first and then
 * every filled one, and reports the loss only after the last wait; passing false restores colour
 * without waiting.
 */
namespace Tilewright.Game.Gameplay;

public sealed partial class BlockShapeSpawner
{
    private const float LastDropGreySeconds = 0.8f;
    private const float BoardGreySeconds = 0.5f;

    /// <summary>Drains a lost board of colour, cell by cell, and ends the game; or gives the colour back.</summary>
    public IEnumerable<Wait> GameOverSetBridGrey(bool isEnd)
    {
        // FindAll builds a separate list, so reordering it below leaves blockGrid in the order
        // that cell indexes rely on.
        var filled = gamePlay.blockGrid.FindAll(cell => cell.isFilled);
        if (isEnd)
        {
            GamePlayUI.Instance.isCanPressePauseButton = false;
            foreach (var cell in gamePlay.highlightingBlocksIndex.Select(i => gamePlay.blockGrid[i]).Intersect(filled))
                cell.SetImageGreyMat(true);
            yield return Wait.Seconds(LastDropGreySeconds);

            filled.Shuffled();
            foreach (var cell in filled)
            {
                cell.SetImageGreyMat(true);
                // One cell a frame: 40 filled cells take 40 frames, counting those already greyed
                // above.
                yield return Wait.NextFrame;
            }

            yield return Wait.Seconds(BoardGreySeconds);
            gamePlay.OnUnableToPlaceShape();
        }
        else
        {
            filled.ForEach(cell => cell.SetImageGreyMat(false));
        }

        ClearSavefillList();
    }
}
