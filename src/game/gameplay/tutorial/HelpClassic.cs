/*
 * Runs the tutorial screen from its hints to the handover to ordinary play. OnWake looks up the
 * child objects and hides the tray slots, which StartHelp then shows step by step. OnGuideEnd
 * empties the tray and the board, stops the hand and fades the hint background. When that fade
 * completes, HandOver switches the screen off, shows the score and bottom panels and schedules a
 * new tray.
 */
namespace Tilewright.Game.Gameplay;

/// <summary>The tutorial screen: a hand that shows each move, a hint for each step and the way out.</summary>
public sealed partial class HelpClassic : Component
{
    private const float FadeOutSeconds = 0.17f;
    private const int NewTrayMilliseconds = 500;

    /// <summary>Whether the end has begun.</summary>
    public bool isSkiping;

    private SceneObject hintBg = null!;
    private SceneObject hintRoot = null!;
    private SceneObject[] hints = [];

    private static IReadOnlyList<SceneObject> Slots => BlockShapeSpawner.Instance.ShapeContainers;

    /// <summary>Hides every hint but the one of a step, which appears after a delay in milliseconds.</summary>
    public void ShowShapePlaceHint(int guideIndex, bool isSkip, int tDelay)
    {
        if (isSkip)
        {
            // Hiding the root also covers a hint whose delay is still running, since it would
            // appear beneath an inactive parent.
            hintRoot.SetActive(false);
            return;
        }

        foreach (var (index, hint) in hints.Index())
        {
            // Steps count from 1 and hints from 0, so step 2 shows hints[1]; step 4 matches none
            // and hides all three.
            if (index + 1 == guideIndex)
                SetActiveDelay(hint, tDelay);
            else
                hint.SetActive(false);
        }
    }

    public void SetActiveDelay(SceneObject target, int t)
    {
        if (t == 0)
            target.SetActive(true);
        else
            CTimerManager.Instance.After(this, t, () => target.SetActive(true));
    }

    public void OnClickSkipBtn()
    {
        if (isSkiping)
            return;

        isSkiping = true;
        OnGuideEnd();
    }

    /// <summary>Turns the guided game into an ordinary one, on an empty board.</summary>
    public void OnGuideEnd()
    {
        // Without a current guide nothing is torn down, and HandOver never follows from this call.
        if (GamePlay.Instance.curGameGuide is not { } guide)
            return;

        DestroyShapes();
        guide.PlaySkipBtnEvent();
        PlayerData.Intance.NeedGameGuide = false;
        hintRoot.SetActive(false);
        GamePlay.Instance.HeightingBlockGrid.Clear();
        hintBg.Require<CanvasGroup>().FadeTo(0, FadeOutSeconds).OnComplete(HandOver);
        StopHandAnim();
    }

    /// <summary>
    /// Shows every slot again, because steps not yet reached have left theirs hidden and the next
    /// tray needs all three.
    /// </summary>
    public void DestroyShapes()
    {
        foreach (var slot in Slots)
        {
            slot.SetActive(true);
            if (slot.Children is [var piece, ..])
                piece.Destroy();
        }
    }

    public void DisableClickPic()
    {
        foreach (var slot in Slots)
            slot.SetActive(false);
    }

    protected override void OnWake()
    {
        hintBg = Object["Hint-Bg"];
        bowenfx = Object["bowen"];
        hintRoot = Object["Hint-Root"];
        hints = [hintRoot["Hint1"], hintRoot["Hint2"], hintRoot["Hint3"]];
        // Read once on waking; StartHelp adds each step's release offset to it, so moving the
        // board later would leave the hand aiming at the old place.
        gameContentPos = GamePlay.Instance.Object["Play/Game-Content"].WorldPosition;
        DisableClickPic();
    }

    private void HandOver()
    {
        Object.Deactivate();
        GamePlayUI.Instance.ShowHideClassicScorePanel(true);
        GamePlayUI.Instance.BottomPanelUISwitch(true);
        // FillShapeContainer deals here because DestroyShapes has emptied the tray.
        CTimerManager.Instance.After(this, NewTrayMilliseconds, BlockShapeSpawner.Instance.FillShapeContainer);
    }
}
