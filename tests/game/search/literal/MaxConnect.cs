namespace Tilewright.Tests.Literal;

/// <summary>A number of neighbours, and the cells of a region that have it.</summary>
internal sealed class MaxConnect(int currMaxCount, List<int> currIndexList)
{
    public int maxCount = currMaxCount;
    public List<int> indexList = currIndexList;

    public MaxConnect() : this(0, []) { }

    public int getMaxCount() => maxCount;

    public void setMaxCount(int currMaxCount) => maxCount = currMaxCount;

    public List<int> getIndexList() => indexList;

    public void setIndexList(List<int> currIndexList) => indexList = currIndexList;
}
