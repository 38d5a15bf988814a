namespace Tilewright.Game.Templates;

/// <summary>The tutorial screen: a card with the step's hint, the gap to fill, the hand and the skip button.</summary>
public static class TutorialTemplate
{
    private const float Cell = 124;
    // The card stands clear of the pause button in the corner, and is tall enough for a hint of two lines.
    private const float CardY = 756;

    /// <summary>The top left corner of the cell that takes each step's piece.</summary>
    private static readonly Vector2 Gap = new(-Cell, 96 + Cell);

    public static SceneObject Build()
    {
        var help = new HelpClassic();
        return Node(InGameHelp.ScreenName).Stretched().With(help).Holding(
            Node("Hint-Bg").Stretched().With(new CanvasGroup()).Holding(
                Look.SecondaryButton("btn-skip", TextId.Skip, "skip", help.OnClickSkipBtn, 480, 116).At(0, -872)),
            Node("Hint-Root").Holding(
                Hint("Hint1", TextId.HintFillRow, columns: 2, rows: 1),
                Hint("Hint2", TextId.HintFillColumn, columns: 1, rows: 2).Inactive(),
                Hint("Hint3", TextId.HintClearBoth, columns: 2, rows: 2).Inactive()),
            Ripple(),
            // The pivot is the fingertip.
            Look.Picture("Hand", "hand").Pivoted(0.38f, 0.95f).Inactive().As(out help.handImage));
    }

    private static SceneObject Hint(string name, int textId, int columns, int rows)
    {
        var size = new Vector2(columns, rows) * Cell;
        var mark = Look.Picture("Gap", "rounded").Sized(size - new Vector2(12))
            .At(Gap + new Vector2(size.X, -size.Y) / 2).Colored(Tint.Brass.ByNight).Exposing<Image>(out var light);
        var pulse = new Clip("Pulse") { Loops = true }
            .Alpha(light, (0, 0.08f), (0.7f, 0.4f, Ease.InOutSine), (1.4f, 0.08f, Ease.InOutSine));

        var card = Look.Panel("Card", 740, 244).At(0, CardY)
            .Holding(Look.Text("Text", textId, 56, 640, Tint.Text).Wrapping(176).At(0, 4));
        return Node(name).With(new Animator(pulse) { Initial = pulse.Name }).Holding(mark, card.Popping());
    }

    private static SceneObject Ripple()
    {
        var ripple = Look.Picture("bowen", "ring").Inactive().Exposing<Image>(out var ring);
        var spread = new Clip("Spread") { Loops = true }
            .Scale(ripple, (0, 0.5f), (1.01f, 1.25f))
            .Alpha(ring, (0, 0), (0.15f, 0.7f), (1.01f, 0));
        return ripple.With(new Animator(spread) { Initial = spread.Name });
    }
}
