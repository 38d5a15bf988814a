/*
 * Turns a cell into a bomb and back, with its counter and label set together.
 */
using System.Globalization;

namespace Tilewright.Game.Gameplay;

/// <summary>Where a bomb lies, and the moves that are left on it.</summary>
public sealed record PlacedBomb(int rowID, int columnID, int bombCounter);

public sealed partial class Block
{
    public bool isBomb;
    public int bombCounter;
    public Label txtCounter = null!;

    public void ConvertToBomb(int counter)
    {
        // Full white makes the tile visible, since an emptied cell's tile has alpha 0.
        blockImage.Color = Color.White;
        isBomb = isFilled = true;
        SetCounter(counter);
    }

    public void SetCounter(int v)
    {
        (bombCounter, txtCounter.Text) = (v, v.ToString(CultureInfo.CurrentCulture));
        txtCounter.Object.SetActive(true);
    }

    /// <summary>
    /// Leaves isFilled alone, so a filled cell stays filled.
    /// </summary>
    public void RemoveCounter()
    {
        (isBomb, bombCounter, txtCounter.Text) = (false, 0, "");
        txtCounter.Object.SetActive(false);
    }
}
