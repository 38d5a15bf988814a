namespace Tilewright.Game.Gameplay;

/// <summary>Counts collected items down and ends the level when the last of them has landed.</summary>
/// <remarks>
/// There are two counts. The level's own falls when a line is cleared and is the one that is saved;
/// the one on show falls as each item lands.
/// </remarks>
public sealed class GoalsManager : Kavel.Singleton<GoalsManager>
{
    public List<GoalItem> goalItems { get; private set; } = [];

    public bool isWin { get; set; }

    public static bool AreAllTargetsMet =>
        Level.Data is { targetCollection1: <= 0, targetCollection2: <= 0, targetCollection3: <= 0 };

    public void GetAllGoalItems() => goalItems = Object.GetAllInTree<GoalItem>();

    /// <summary>Items have landed on their goal.</summary>
    public void RefreshCount(GoalType type, int collectedCount)
    {
        foreach (var item in goalItems.Where(item => item.goalType == type))
            item.RefreshCount(CountDown(item.count, collectedCount));
        if (!isWin)
            CheckCollcetionWin();
    }

    public void CheckCollcetionWin()
    {
        isWin = goalItems.TrueForAll(item => item.count <= 0);
        if (isWin)
            GamePlay.Instance.ProcessGameOver(false);
    }

    /// <summary>Items have been cleared from the board.</summary>
    public void RefreshTargetCollectionData(GoalType type, int count)
    {
        if (Level.Data is { } level && level.Remaining(type) > 0)
            level.Remaining(type) = CountDown(level.Remaining(type), count);
        CheckGameOverAtFirst();
    }

    /// <summary>Lets no further piece be taken while the last items fly.</summary>
    public void CheckGameOverAtFirst()
    {
        if (AreAllTargetsMet)
            GamePlay.Instance.isGameOver = true;
    }

    protected override void OnStart() => GetAllGoalItems();

    private static int CountDown(int wanted, int collected) => wanted > collected ? wanted - collected : GoalItem.Met;
}
