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
                GoalsManager.Instance.isWin = true;
            else
                ScoreManager.Instance.Score = WinningScore;
        }

        game.ShowGameOverScreen();
    }
}
