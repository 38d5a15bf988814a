namespace Tilewright.Game.Frontend;

// Catching up with the levels that have been won since the map was last shown.
public sealed partial class JourneyScreen
{
    private const float CompletionPause = 0.15f;
    private const int BarSoundMilliseconds = 250;

    /// <summary>The glow that lies over the map while a decoration is on its way.</summary>
    public SceneObject postProcessObj = null!;

    /// <summary>Units a second.</summary>
    public float lineSpeed = 750;

    /// <summary>Seconds for a decoration to dissolve in.</summary>
    public float imageDissovleT = 1.5f;

    /// <summary>Further seconds in which to read its caption.</summary>
    public float imageTextT = 1.5f;

    public bool isMapAniming { get; private set; }

    public int GetUnlockLevelNum() =>
        Math.Abs(Math.Clamp(Player.JourneyLevel, 0, mapElementLevelNum) - Player.EnterJourneyLevel);

    /// <summary>Whether one of the newly reached levels is a decoration's.</summary>
    public bool CheckNeedMainCamPostProcess()
    {
        var (shown, reached) = (Player.EnterJourneyLevel, Player.JourneyLevel);
        return Enumerable.Range(shown + 1, Math.Max(reached - shown, 0))
            .Any(level => level % DecorationInterval == FirstDecorationLevel);
    }

    public void SetMainCamPostProcess(bool active) => postProcessObj.SetActive(active);

    private IEnumerable<Wait> AdjustMap(LevelButton current)
    {
        var (shown, reached, count) = (Player.EnterJourneyLevel, Player.JourneyLevel, GetUnlockLevelNum());
        if (shown >= mapElementLevelNum)
        {
            ScrollTo(current);
            yield break;
        }

        ScrollTo(ButtonOf(shown));
        (isMapAniming, scrollRect.Vertical) = (true, false);

        // The lines measure themselves in their first frame.
        yield return Wait.NextFrame;

        if (count > 0)
        {
            ShowBars(false);
            SetMainCamPostProcess(CheckNeedMainCamPostProcess());
        }

        if (count > 0 && shown > 0)
        {
            yield return Wait.Seconds(CompletionPause);
            ButtonOf(shown).PlayButtonIngToCompletedAnim();
            yield return Wait.Seconds(CompletionPause);
        }

        for (var step = 1; step <= count; step++)
        {
            foreach (var wait in Unlock(ButtonOf(shown + step), isLast: step == count))
                yield return wait;
        }

        (isMapAniming, scrollRect.Vertical) = (false, true);
        ShowBars(true);
        SetMainCamPostProcess(false);
        Player.EnterJourneyLevel = reached;
        CTimerManager.Instance.After(
            this, BarSoundMilliseconds, () => Kavel.AudioManager.Instance.PlaySound("ShowJourneyMapButton"));
    }

    private IEnumerable<Wait> Unlock(LevelButton button, bool isLast)
    {
        var line = levelLines[button.numLevel - 1];
        scrollView.MoveTo(PositionShowing(button), line.t_lineFillAnimTime).Eased(Ease.Linear);
        yield return Wait.For(StartRoutine(line.LineFillAnim(isLast, lineSpeed, button.ButtonAnimActive)));

        if (Array.Find(levelMapDecImages, each => each.numLevel == button.numLevel) is { } decoration)
        {
            decoration.PlayImageAnim(imageDissovleT);
            yield return Wait.Seconds(imageDissovleT + imageTextT);
        }
    }

    private void ShowBars(bool areShown)
    {
        imageHeaderObj.SetActive(areShown);
        imageBottomObj.SetActive(areShown);
    }
}
