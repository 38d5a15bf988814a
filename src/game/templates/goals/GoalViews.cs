/*
 * Builds the pieces in which a level's goals are shown, and fills the fields of GoalItem and
 * GoalProssItem while the tree is put together. Row and Bouquet give a Goals component a template
 * for its items; both kinds of item come from Item and differ in size and spread. ScoreBar stands
 * apart, as one bar with a knob, a fill and a target.
 */
namespace Tilewright.Game.Templates;

/// <summary>The views of a level's goals that the goals screen, the game screen and the results screen share.</summary>
public static class GoalViews
{
    private const float BarLength = 450, BarRim = 8;

    /// <summary>The level's items, each with its count.</summary>
    public static SceneObject Row() => Node("Goals")
        .With(LineLayout.Row(14, hugs: true), new Goals { itemTemplate = new Template(CountedItem) });

    /// <summary>The level's items alone, large and close together.</summary>
    public static SceneObject Bouquet() => Node("Goals").With(new Goals
    {
        itemTemplate = new Template(() => Item(Node("GoalItem"), 190, 0)),
        goalsInCompletetedUI = true,
        itemPosList = [new(0, 0), new(-100, 0), new(100, 0), new(-190, -14), new(0, 14), new(190, -14)],
    });

    public static SceneObject ScoreBar()
    {
        var bar = new GoalProssItem();
        // The track is longer than the fill by a rim of 8 at each end. Centred at 225, it runs
        // from -8 to 458 around a fill from 0 to 450.
        var track = Look.Themed("Track", "bar-track").Sized(BarLength + 2 * BarRim, 56).At(BarLength / 2, 0);
        var knob = Look.Picture("Knob", "button-primary").Sized(136, 88).Exposing<Image>(out var face).Holding(
            Look.Text("Score", 42, 104, Tint.OnPrimary).At(0, 5).Exposing(out bar.ScoreText));
        face.BorderScale = 0.55f;

        // The fill's pivot is at its right end, so its x is the place where the fill stops: at 450
        // it covers the bar's full length.
        return Node("ScoreBar").With(bar).Holding(
            Node("Start").At(-316, 0).Holding(
                track,
                Look.Picture("Fill", "bar-fill").Sized(BarLength, 56 - 2 * BarRim).Pivoted(1, 0.5f).At(BarLength, 0)
                    .Exposing(out bar.ProssgressImage).As(out bar.Prossgress),
                knob.As(out bar.RoundIcon)),
            Look.Picture("Reached", "glow").Sized(280, 280).At(300, 0).Inactive().Popping().As(out bar.fillFX),
            Look.Inset("Target", 176, 96).At(300, 0).Holding(
                Look.Text("Text", 56, 140, Tint.Accent).Exposing(out bar.TargetScoreText)));
    }

    /// <summary>
    /// With a spread of 48 the picture's middle is at -48 and the count's at 58.
    /// </summary>
    private static SceneObject CountedItem() => Item(Node("GoalItem").Sized(236, 124), 112, 48);

    /// <param name="spread">From the middle to the picture on the left, and to the count on the right.</param>
    private static SceneObject Item(SceneObject ground, float size, float spread)
    {
        var item = new GoalItem();
        // The echo is invisible at rest and only the highlight shows it, growing to 1.9 while it
        // fades from 0.7. As a child of the picture it also takes on the picture's own scale.
        var picture = Node("Picture").Sized(size, size).At(-spread, 0).With(new Image(), out item.tileImage).Holding(
            Node("Echo").Stretched().With(new Image { Alpha = 0 }, out var echo));

        // Count and tick have the same position, so the tick falls where the number stands.
        return ground.With(item).Holding(
                picture,
                Look.Text("Count", 70, 96, Tint.Text).At(spread + 10, 0).Exposing(out item.amountText),
                Look.Picture("Tick", "badge-done").At(spread + 10, 0).Popping().Exposing(out item.finishImage))
            .With(new Animator(
                new Clip(GoalItem.OpenState).Scale(ground, (0, 0), (0.4f, 1, Ease.OutBack)),
                new Clip(GoalItem.HighlightState)
                    .Scale(picture, (0, 1.3f), (0.25f, 1))
                    .Scale(echo.Object, (0, 1), (0.35f, 1.9f))
                    .Alpha(echo, (0, 0.7f), (0.35f, 0))));
    }
}
