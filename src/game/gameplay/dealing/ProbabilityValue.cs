namespace Tilewright.Game.Gameplay;

/// <summary>A box of a hundred tickets, shared among categories by percentage and drawn without putting back.</summary>
public sealed class ProbabilityValue
{
    private const int TicketCount = 100;

    private readonly List<int> ProbabilityList;
    private List<List<int>> ProbabilityType = [];
    private List<List<int>> ProbabilityTypeSave = [];
    private bool conform;

    public ProbabilityValue(List<int> ProbabilityList)
    {
        this.ProbabilityList = ProbabilityList;
        Check();
        Init();
    }

    public void Check()
    {
        conform = ProbabilityList.Sum() == TicketCount;
        if (!conform)
            Complain();
    }

    /// <summary>Puts every ticket into the box.</summary>
    public void Init()
    {
        ProbabilityTypeSave =
            [.. ProbabilityList.Select((share, i) => Enumerable.Range(1 + ProbabilityList[..i].Sum(), share).ToList())];
        ProbabilityType = [.. ProbabilityTypeSave.Where(group => group.Count > 0).Select(group => group.ToList())];
    }

    /// <summary>Draws a ticket and gives its category, counted from 1; -1 if the percentages do not add up.</summary>
    public int GetRandom()
    {
        if (!conform)
        {
            Complain();
            return -1;
        }

        if (ProbabilityType.Count == 0)
            Init();

        var group = ProbabilityType[Rng.Range(0, ProbabilityType.Count)];
        var ticket = group[Rng.Range(0, group.Count)];
        group.Remove(ticket);
        if (group.Count == 0)
            ProbabilityType.Remove(group);
        return GetGear(ticket);
    }

    /// <summary>A ticket's category, counted from 1; 0 for a number beyond the last ticket.</summary>
    public int GetGear(int number) =>
        ProbabilityTypeSave.FindIndex(group => group is [.., var last] && last >= number) + 1;

    private static void Complain() => Log.Error("所给的概率总和不是100%，不符合规则！！");
}
