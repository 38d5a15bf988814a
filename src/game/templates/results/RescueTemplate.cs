namespace Tilewright.Game.Templates;

/// <summary>The rescue screen, and the countdown bar that leads to it.</summary>
public static class RescueTemplate
{
    /// <summary>Between the countdown bar and either side of the screen.</summary>
    private const float TimerMargin = 16;

    public static SceneObject Build()
    {
        var rescue = new Rescue();
        var dial = Look.Picture("Dial", "ring").Sized(330, 330).Tinted(Tint.Accent).Exposing<Image>(out var ring);
        ring.Fill = new Fill(FillMethod.FullTurn);
        var draining = new Clip("Countdown")
            .Track(left => ring.FillAmount = left, (0, 1), (Rescue.CountdownSeconds, 0, Ease.Linear));

        return Look.Popup("Rescue", Look.Dialog(TextId.TimeIsUp, 860, 960, onClose: null, titleWidth: 700).Holding(
                Look.Picture("Hourglass", "hourglass").At(-170, 190),
                dial.At(140, 190).With(new Animator(draining) { Initial = draining.Name }).Holding(
                    Look.Text("Seconds", 148, 200, Tint.Text).Raised().Exposing(out rescue.txtRescueTime)),
                Look.Themed("Divider", "divider").At(0, -20),
                Look.PrimaryButton("btn-continue", TextId.Continue, "play", rescue.OnRescueUsingWatchVideo, 760)
                    .At(0, -160).Exposing(out rescue.btnWatchVideo),
                Look.SecondaryButton("btn-no-thanks", TextId.NoThanks, null, rescue.OnCloseButtonPressed, 480, 128)
                    .At(0, -340).Popping().As(out rescue.NoThanksBtn)))
            .With(rescue);
    }

    /// <summary>A thin bar along the top of the game screen; it runs from the moment it is shown.</summary>
    public static SceneObject Bar(out Kavel.Timer timer) => Node("Timer").Inactive()
        .Anchored(new Vector2(0, 0.5f), new Vector2(1, 0.5f)).At(0, 944).Sized(-2 * TimerMargin, 16)
        .With(new Image(Look.Art("bar-fill")) { BorderScale = 0.4f }, out var fill)
        .With(new Kavel.Timer { imageProgress = fill }, out timer);
}
