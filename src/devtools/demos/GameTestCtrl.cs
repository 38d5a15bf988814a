namespace Tilewright.DevTools;

/// <summary>A shortcut from a running game to its results; a level of the journey counts as won.</summary>
public sealed class GameTestCtrl : Component
{
    private const int WinningScore = 9999;

    public void TestShowGameOverScreen()
    {
        if (PlayerData.Intance.NeedGameGuide || Stage.Find<GamePlay>() is not { } game)
            return;

        if (GameController.gameMode == GameMode.JOURNEY)
        {
            if (GameController.targetType == TargetType.TargetCollection)
                MeetGoals(GoalsManager.Instance);
            else
                ScoreManager.Instance.Score = WinningScore;
        }

        game.ShowGameOverScreen();
    }

    // The result is booked from the level's remaining targets, so these are met as well.
    private static void MeetGoals(GoalsManager goals)
    {
        foreach (var item in goals.goalItems)
            goals.RefreshTargetCollectionData(item.goalType, int.MaxValue);
        goals.isWin = true;
    }
}
