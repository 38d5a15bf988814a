using System.Globalization;

namespace Tilewright.Game.Gameplay;

/// <summary>The kinds of item that a level can ask for.</summary>
public enum GoalType
{
    TargetCollection1 = 1,
    TargetCollection2,
    TargetCollection3,
}

/// <summary>One collection goal: the item's picture beside the count still wanted, or a tick.</summary>
public sealed class GoalItem : Component
{
    /// <summary>The count of a goal that has been reached; 0 would mean that there never was one.</summary>
    public const int Met = -1;

    public const string OpenState = "GoalItem_Open";
    public const string HighlightState = "GoalItem_Highlight";

    /// <summary>Its first child shows the same sprite, for the highlight.</summary>
    public Image tileImage = null!;
    public Label amountText = null!;
    public Image finishImage = null!;

    public int count { get; private set; }

    public GoalType goalType { get; private set; }

    public void Initialize(Sprite sprite, int amount, GoalType type)
    {
        tileImage.Sprite = tileImage.Object.Children[0].Require<Image>().Sprite = sprite;
        goalType = type;
        SetCount(amount);
    }

    public void CheckFinished() => ShowMarks(amount: count > 0, tick: count <= 0);

    public void RefreshCount(int amount)
    {
        Object.Require<Animator>().Play(HighlightState);
        SetCount(amount);
    }

    public void SetFinished() => ShowMarks(amount: false, tick: true);

    public void ShowMarks(bool amount, bool tick)
    {
        amountText.Object.SetActive(amount);
        finishImage.Object.SetActive(tick);
    }

    public void ClearItem() => Object.Destroy();

    public void RefreshTargetCollectionData() => Level.Data?.Remaining(goalType) = count;

    private void SetCount(int amount)
    {
        count = amount;
        amountText.Text = amount.ToString(CultureInfo.CurrentCulture);
        CheckFinished();
    }
}
