/*
 * Clicks through the controls of a tour stop's top screen and compares what changed with a written
 * list. The loop visits the stop afresh before each click, since the click before may have led to
 * another screen, and State is read just before the click and a second after it. Only the names of
 * facts that differ are kept, so a row reads as control, then effect. The visits do not put
 * switches such as the sound back, which a comparison of before and after tolerates.
 */
using Tilewright.Game.UIEventTriggerBase;

namespace Tilewright.Tests;

/// <summary>Presses every control of every screen with the pointer, and sees what comes of it.</summary>
public sealed class EveryControlTests : TourTest
{
    /// <summary>
    /// Entries stand in the tree order of the controls, so adding, removing or reordering a control
    /// changes the row that is expected.
    /// </summary>
    [IsolatedTheory]
    [InlineData("menu", "btn-playJourney: JourneyScreen, btn-play: GamePlay, btn-Quit: Quit, btn-Setting: Settings")]
    [InlineData("settings", "btn-close: MainScreen, Sound: sound, Music: music, Shake: shake, btn-theme: theme, "
        + "btn-home: MainScreen, btn-reset: GamePlay, PrivacyBtn: link, UseBtn: link")]
    [InlineData("quit", "btn-close: MainScreen, btn-yes: quit, btn-no: MainScreen")]
    [InlineData("map", "btn-close: MainScreen, Button: GoalsScreen")]
    [InlineData("map-complete", "btn-close: MainScreen")]
    [InlineData("tutorial", "btn-pause: Paused, btn-skip: taught")]
    [InlineData("classic", "btn-pause: Paused, Toggle: rotate")]
    [InlineData("pause", "btn-close: GamePlay, Sound: sound, Music: music, Shake: shake, "
        + "btn-home: MainScreen, btn-reset: GamePlay, btn-resume: GamePlay")]
    [InlineData("rescue", "btn-continue: GamePlay, btn-no-thanks: GameOver")]
    [InlineData("new-best", "btn-replay: GamePlay, btn-home: MainScreen, btn-journey: GoalsScreen")]
    [InlineData("game-over", "btn-replay: GamePlay, btn-home: MainScreen, btn-journey: GoalsScreen")]
    [InlineData("level", "btn-map: JourneyScreen, btn-pause: Paused, Toggle: rotate")]
    [InlineData("level-won", "btn-next: GoalsScreen, btn-map: JourneyScreen")]
    [InlineData("level-lost", "btn-retry: GoalsScreen, btn-map: JourneyScreen")]
    public void Each_control_does_what_it_promises(string stop, string expected)
    {
        Begin("en-GB");
        List<string> outcomes = [];
        // The count of outcomes is the index of the next control. Past the last one
        // ElementAtOrDefault gives null and the loop ends, so a missing or surplus control shows
        // up as a different list.
        for (Visit(stop); Controls().ElementAtOrDefault(outcomes.Count) is { } control; Visit(stop))
        {
            var before = State();
            Host.Click(control);
            Host.StepSeconds(1);
            // Pairs are compared by name and value: if the sound goes from true to false,
            // ("sound", false) is new and "sound" is written. A control without effect leaves
            // nothing after its colon.
            outcomes.Add($"{control.Name}: {string.Join(' ', State().Except(before).Select(fact => fact.Name))}");
        }

        Assert.Equal(expected, string.Join(", ", outcomes));
    }

    /// <summary>Those of the top screen, but for any that it has put behind a scrim of its own.</summary>
    private static IEnumerable<SceneObject> Controls() => TopScreen.Tree()
        .Reverse().TakeWhile(node => node.Name != "Black-Lay").Reverse()
        .Where(node => node.Get<Control>() is { Interactable: true } || node.Get<PointerRelay>() is not null);

    /// <summary>
    /// The first fact bears the screen's own name, so a change of screen is reported as its
    /// destination. Without a bottom panel or slider, "rotate" compares null with 1 and is false.
    /// </summary>
    private (string Name, object? Value)[] State() =>
    [
        (TopScreen.Name, TopScreen),
        ("sound", ToggleType.Sound.IsStoredOn()),
        ("music", ToggleType.Music.IsStoredOn()),
        ("shake", ToggleType.Shock.IsStoredOn()),
        ("theme", UIThemeManager.Instance.isDarkThemeEnabled),
        ("link", Host.OpenedLinks.Count),
        ("quit", Runtime.IsQuitRequested),
        ("taught", Data.NeedGameGuide),
        ("rotate", Stage.Find<BottomPanelUI>()?.Object.GetInTree<Slider>()?.Value == 1),
    ];
}
