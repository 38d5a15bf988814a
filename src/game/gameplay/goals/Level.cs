namespace Tilewright.Game.Gameplay;

/// <summary>What the panels and screens ask about the journey level on the game screen.</summary>
public static class Level
{
    public static bool IsPlayed => GameController.gameMode == GameMode.JOURNEY;

    public static bool HasScoreTarget => IsPlayed && GameController.targetType == TargetType.TargetScore;

    public static bool HasCollectionTarget => IsPlayed && GameController.targetType == TargetType.TargetCollection;

    /// <summary>A collection level is won once its last item is cleared, even while that item is in the air.</summary>
    public static bool IsWon => HasScoreTarget
        ? ScoreManager.Instance.ReachTargetScore()
        : HasCollectionTarget && GoalsManager.AreAllTargetsMet;

    /// <summary>The running game's start data, which keeps its remaining targets; none between games.</summary>
    public static PreviousSessionData? Data => GameBoardGenerator.Instance?.previousSessionData;

    /// <summary>The items of a kind still wanted: <see cref="GoalItem.Met"/> once met, 0 if never asked for.</summary>
    public static ref int Remaining(this PreviousSessionData data, GoalType type)
    {
        if (type == GoalType.TargetCollection1)
            return ref data.targetCollection1;
        return ref type == GoalType.TargetCollection2 ? ref data.targetCollection2 : ref data.targetCollection3;
    }
}
