namespace Tilewright.Game.Gameplay;

/// <summary>A row with one <see cref="GoalItem"/> for each kind of item that the running level asks for.</summary>
public sealed class Goals : Component
{
    public Template itemTemplate = null!;

    /// <summary>Whether the row shows only the pictures, at the places in <see cref="itemPosList"/>.</summary>
    public bool goalsInCompletetedUI;

    /// <summary>The place of a single item, then the two of a pair, then the three of a trio.</summary>
    public List<Vector2> itemPosList = [];

    public List<SceneObject> items { get; } = [];

    public void Init()
    {
        Object.Get<LineLayout>()?.Enabled = !goalsInCompletetedUI;
        InstantiateGoals();
        CheckItemPosInCompletetedUI();
    }

    public void InstantiateGoals()
    {
        ClearItems();
        if (Level.Data is not { } level)
            return;

        foreach (var type in Enum.GetValues<GoalType>())
            InstantiateGoalItem(level.Remaining(type), (int)type - 1, type);
    }

    public void InstantiateGoalItem(int targetCollection, int spriteIndex, GoalType type)
    {
        if (targetCollection is not (> 0 or GoalItem.Met))
            return;

        var item = itemTemplate.Create(Object);
        var sprite = BlockSpriteManager.Instance.BlockCollectionSpriteList[spriteIndex];
        item.Require<GoalItem>().Initialize(sprite, targetCollection, type);
        items.Add(item);
    }

    public void ClearItems()
    {
        items.ForEach(item => item.Require<GoalItem>().ClearItem());
        items.Clear();
    }

    public void CheckItemPosInCompletetedUI()
    {
        if (!goalsInCompletetedUI)
            return;

        var first = items.Count * (items.Count - 1) / 2;
        foreach (var (index, item) in items.Index())
            item.At(itemPosList[first + index]).Require<GoalItem>().ShowMarks(amount: false, tick: false);
    }

    public void HideItems() => items.ForEach(item => item.SetActive(false));

    public void ShowItemOneByOne(float waitTime, bool isWin)
    {
        InstantiateGoals();
        HideItems();
        StartRoutine(ShowItem(waitTime, isWin));
    }

    public int GetItemsCount() => items.Count;

    protected override void OnWake() => Init();

    private IEnumerable<Wait> ShowItem(float waitTime, bool isWin)
    {
        foreach (var item in items.ToArray())
        {
            item.SetActive(true);
            item.Require<Animator>().Play(GoalItem.OpenState);
            if (isWin)
                item.Require<GoalItem>().SetFinished();
            yield return Wait.Seconds(waitTime);
        }
    }
}
