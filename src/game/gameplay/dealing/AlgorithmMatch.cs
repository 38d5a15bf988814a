namespace Tilewright.Game.Gameplay;

/// <summary>A flood fill that splits the empty cells of a board into connected regions.</summary>
public sealed class AlgorithmMatch
{
    public static readonly AlgorithmMatch INSTANCE = new();

    /// <summary>True for a cell that is filled or has been visited.</summary>
    private List<bool> eightSub = [];

    private List<int> findResult = [];

    public static AlgorithmMatch getInstance() => INSTANCE;

    /// <summary>The regions by their smallest cells, each in visiting order; true is a filled cell.</summary>
    public List<List<int>> fourMatch(List<bool> allList)
    {
        eightSub = [.. allList];
        List<List<int>> findResults = [];
        for (var cell = 0; cell < CellSet.BoardSize; cell++)
        {
            findResult = [];
            if (Visit(cell))
                findResults.Add(findResult);
        }
        return findResults;
    }

    private void matchFour(int index)
    {
        leftMatch(index);
        topMatch(index);
        rightMatch(index);
        bottomMatch(index);
    }

    private bool leftMatch(int index) => Visit(ConnectUtil.leftIndex(index));

    private bool topMatch(int index) => Visit(ConnectUtil.topIndex(index));

    private bool rightMatch(int index) => Visit(ConnectUtil.rightIndex(index));

    private bool bottomMatch(int index) => Visit(ConnectUtil.bottomIndex(index));

    private void setFull(int index) => eightSub[index] = true;

    private bool Visit(int index)
    {
        if (index < 0 || eightSub[index])
            return false;

        setFull(index);
        findResult.Add(index);
        matchFour(index);
        return true;
    }
}
