/*
 * Finds a cell's filled neighbours through FindFilled, and from them chooses the shadow under it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tilewright.Game.Gameplay;

public sealed partial class Block
{
    public bool FindLeftBlock([NotNullWhen(true)] out Block? block) => FindFilled(0, -1, out block);

    public bool FindRightBlock([NotNullWhen(true)] out Block? block) => FindFilled(0, 1, out block);

    public bool FindDownBlock([NotNullWhen(true)] out Block? block) => FindFilled(1, 0, out block);

    public bool FindUpBlock([NotNullWhen(true)] out Block? block) => FindFilled(-1, 0, out block);

    /// <summary>Gives a filled cell with nothing below it the shadow that joins up with its neighbours'.</summary>
    public void SetBlockShadow()
    {
        // ClearBlock hides an emptied cell's shadow, so nothing is done here.
        if (!isFilled)
            return;

        // Left adds 2 and right 1, so the index runs from 0 for neither to 3 for both.
        var joins = (FindLeftBlock(out _) ? 2 : 0) + (FindRightBlock(out _) ? 1 : 0);
        shadowImage.Sprite = Sprites.BlockShadowSpriteList[joins];
        shadowImage.Object.SetActive(!FindDownBlock(out _));
    }

    /// <summary>
    /// Refreshes the four cells around this one, but not its own shadow.
    /// </summary>
    public void UpdateShadow()
    {
        foreach (var (down, right) in new[] { (1, 0), (0, -1), (0, 1), (-1, 0) })
            GamePlay.Instance.BlockAt(rowID + down, columnID + right)?.SetBlockShadow();
    }

    private bool FindFilled(int down, int right, [NotNullWhen(true)] out Block? block)
    {
        // A null from BlockAt counts as no neighbour, like an empty cell.
        block = GamePlay.Instance.BlockAt(rowID + down, columnID + right) is { isFilled: true } found ? found : null;
        return block is not null;
    }
}
