namespace Tilewright.Game.Gameplay;

public sealed partial class GamePlay
{
    private const int FirstFingerMilliseconds = 500;
    private const int NextHintMilliseconds = 900;

    public InGameHelp? curGameGuide;

    /// <summary>The tutorial's driver for as long as the tutorial runs.</summary>
    private InGameHelp? Guide => Player.NeedGameGuide ? curGameGuide : null;

    public void CheckForGuide()
    {
        var guide = curGameGuide = Object.Add<InGameHelp>();
        gamePlayUI.ShowHideClassicScorePanel(false);
        board.previousSessionData = guide.GetGuideData("");
        guide.StartHelp();
        CTimerManager.Instance.After(this, FirstFingerMilliseconds, guide.ShowFinger);
    }

    /// <summary>After a clear: brings on the tutorial's next board, or its end.</summary>
    public void NextGuide()
    {
        if (Guide is not { } guide)
            return;

        if (++guide.guideIndex > InGameHelp.LastStep)
        {
            guide.helpClassic.OnClickSkipBtn();
            return;
        }

        board.previousSessionData = guide.GetNextGuideData();
        guide.ShowFinger();
        board.SetupPreviousSessionBoard();
    }

    /// <summary>After a drop: takes the step's hint away, and has the next one follow.</summary>
    public void StopGuide()
    {
        if (Guide is { } guide)
            guide.helpClassic.ShowShapePlaceHint(guide.guideIndex + 1, false, NextHintMilliseconds);
    }

    public void ShowBasicHelp()
    {
        if (Preferences.GetInt("isBasicHelpShown") == 0)
            Object.GetOrAdd<InGameHelp>().ShowBasicHelp();
    }

    public void OnHelpPopupClosed() => ShowBasicHelp();
}
