/*
 * Builds one hidden results screen that contains every ending: two classic outcomes, two journey
 * outcomes and the invitation to the journey. All of them start inactive, and their roots, texts
 * and buttons are stored in the fields of one GameOver, which is attached to the screen and
 * receives the clicks. Outcome lays out the common card, emblem and opening animation, and the
 * methods for each ending supply the contents and then add buttons. Later children are drawn over
 * earlier ones, so the order inside Holding matters.
 */
namespace Tilewright.Game.Templates;

/// <summary>The results screen: an emblem over a card, and the buttons that lead on.</summary>
public static class ResultsTemplate
{
    // Wider than most, for the longer names of their actions.
    private const float ButtonWidth = 780, FirstButtonY = -480, SecondButtonY = -686;

    // A classic result stands higher, to leave the foot of the screen to the invitation to the journey.
    private const float ClassicLift = 110, InvitationY = -810, InvitationWidth = 860, InvitationHeight = 220;

    /// <summary>
    /// The GameOver is created first because the helpers both bind buttons to its methods and fill
    /// its fields while the tree is being built. A panel added without storing its root there could
    /// not be reached through those fields.
    /// </summary>
    public static SceneObject Build()
    {
        var results = new GameOver();
        return Node("GameOver").Stretched().Inactive().With(results)
            .With(new CanvasGroup(), out var fading)
            .With(new Animator(new Clip("Open").Alpha(fading, (0, 0), (0.15f, 1))) { Initial = "Open" })
            .Holding(
                Look.Backdrop(),
                Look.Harbour().Anchored(0.5f, 0).Pivoted(0.5f, 0).At(0, 0),
                results.JourneyWinFx = Celebration.Confetti().At(0, 490).Inactive(),
                results.bestScoreUI = NewBest(results),
                results.failedUI = Failed(results),
                results.JourShowRoot = JourneyInvitation(results),
                results.JourneyWinUI = LevelWon(results),
                results.JourneyFailedUI = LevelLost(results));
    }

    // A first best has no previous one to show under it, and the score comes down into the middle of the card.
    private static SceneObject NewBest(GameOver results) => Outcome(
        "NewBest", Celebration.Crowning("crown", 1.6f, Celebration.Confetti()).At(0, 490), nameof(TextId.NewBest),
        Node("Body").Sized(720, 360).At(0, -74).With(new LineLayout(isRow: false, -16) { Gravity = new(0.5f, 0) })
            .Holding(
                Figure().Exposing(out results.bestScoreUIText),
                Footnote(Look.Text("Previous", 42, 520, Tint.Muted).Light().Hugging()
                    .Exposing(out results.previousBestText)).As(out results.previousBestNote)))
        .Holding(results.bestUIBtn = ClassicButtons(results)).At(0, ClassicLift);

    /// <summary>
    /// ClassicLift moves the whole outcome, buttons included: they end up at -370 and -576.
    /// Unlifted, the second would be centred at -686, right against the invitation, whose top edge
    /// is at -810 + 110 = -700.
    /// </summary>
    private static SceneObject Failed(GameOver results) => Outcome(
        "Failed", BrokenTile(), nameof(TextId.GameOver),
        Figure().Exposing(out results.FailedScoreUIText),
        Footnote(
            Look.Picture("Crown", "crown").Sized(66, 53),
            Look.Text("Caption", TextId.Best, 42, 220, Tint.Muted).Light().Hugging(),
            Look.Text("Best", 48, 190, Tint.Accent).Hugging().Exposing(out results.failedBestScore)))
        .Holding(results.failedUIBtn = ClassicButtons(results)).At(0, ClassicLift);

    /// <summary>
    /// The score and the collection share one place on the card. The score starts active and the
    /// collection inactive, so a collection level needs both switched. The footnote below suits
    /// either and stays outside them.
    /// </summary>
    private static SceneObject LevelWon(GameOver results) => Outcome(
        "LevelWon", Celebration.Crowning("trophy", 1.45f).At(0, 500), nameof(TextId.LevelComplete),
        results.JourneyWinTargetScore = Node("TargetScore").Holding(
            Figure().Exposing(out results.JourneyWinUIText)),
        results.JourneyWinCollection = Collection(),
        Footnote(
            Look.Picture("Tick", "badge-done").Sized(56, 56),
            Look.Text("Caption", TextId.TargetReached, 42, 430, Tint.Muted).Light().Hugging()))
        .Holding(
            results.JourneyWinBtn =
                FirstButton("btn-next", TextId.NextLevel, "play", results.OnJourneyNextButtonPressed),
            results.JourneyWinReturnBtn = MapButton(results));

    /// <summary>
    /// Here the caption differs with the kind of goal, so each footnote sits inside its own
    /// alternative and is shown or hidden with it. Both parents stand at the card's centre, so the
    /// footnotes land on the same spot.
    /// </summary>
    private static SceneObject LevelLost(GameOver results) => Outcome(
        "LevelLost", BrokenTile(), nameof(TextId.LevelFailed),
        results.JourneyFailedTargetScore = Node("TargetScore").Holding(
            GoalViews.ScoreBar().At(0, -50),
            GoalCaption(TextId.TargetScore)),
        results.JourneyFailedCollection = Collection().Holding(GoalCaption(TextId.TargetCollection)))
        .Holding(
            results.JourneyFailedBtn =
                FirstButton("btn-retry", TextId.TryAgain, "restart", results.OnJourneyReplayButtonPressed),
            results.JourneyFailedReturnBtn = MapButton(results));

    /// <summary>The card with its heading and its emblem, which drops onto it.</summary>
    private static SceneObject Outcome(string name, SceneObject emblem, string heading, params SceneObject[] contents)
    {
        // The contents go inside the card and grow with it. Buttons are added by the callers to
        // the outcome itself, so this animation does not scale them. Offsets are from the card's
        // centre, and its edges lie 346 above and below.
        var card = Look.Panel("Card", 860, 692).At(0, 4).Holding(
            Lettering.Of(heading).At(0, 192),
            Look.Themed("Divider", "divider").At(0, 92)).Holding(contents);

        // The emblem's light belongs behind the card.
        var light = emblem.Find("Light")?.At(emblem.Position) ?? Node("Light");
        // The light, which sat at the emblem's origin, becomes a child of the outcome, so it takes
        // over the emblem's position. The emblem must therefore be placed before it is passed in.
        // An emblem without a light gets an empty node instead. Being first, the light lies behind
        // the card, along with anything it holds, such as the confetti of a new best, and it does
        // not scale with the emblem. The emblem starts to grow at 0.1, before the card settles at
        // 0.22.
        return Node(name).Stretched().Inactive().Holding(light, card, emblem).With(new Animator(new Clip("Open")
            .Scale(card, (0, 0.9f), (0.22f, 1, Ease.OutBack))
            .Scale(emblem, (0.1f, 0), (0.45f, 1, Ease.OutBack)))
        {
            // Has to match the name given to the clip above.
            Initial = "Open",
        });
    }

    /// <summary>
    /// Has no "Light" child, so Outcome puts an empty node behind the card.
    /// </summary>
    private static SceneObject BrokenTile() => Look.Picture("Emblem", "tile-cracked").Sized(350, 330).At(0, 470);

    private static SceneObject Figure() => Look.Text("Score", 184, 720, Tint.Text).Raised().At(0, -40);

    /// <summary>
    /// With a height of 92 at -208, it covers -162 to -254 and leaves 92 free above the card's
    /// lower edge.
    /// </summary>
    private static SceneObject Footnote(params SceneObject[] members) =>
        Look.Inset("Footnote", 580, 92).At(0, -208).Holding(Look.Row("Row", 16, members));

    private static SceneObject GoalCaption(int textId) =>
        Footnote(Look.Text("Caption", textId, 42, 500, Tint.Muted).Light().Hugging());

    /// <summary>
    /// Inactive from the start, as the counterpart of the score, and its row is at the same height
    /// as Figure, -40.
    /// </summary>
    private static SceneObject Collection() => Node("Collection").Inactive().Holding(GoalViews.Row().At(0, -40));

    /// <summary>
    /// One parent for both buttons lets GameOver keep a single reference to the pair. Each classic
    /// outcome calls this for a pair of its own, since a node hangs from one parent.
    /// </summary>
    private static SceneObject ClassicButtons(GameOver results) => Node("Buttons").Holding(
        FirstButton("btn-replay", TextId.PlayAgain, "restart", results.OnReplayButtonPressed),
        SecondButton("btn-home", TextId.Home, "home", results.OnHomeButtonPressed));

    private static SceneObject MapButton(GameOver results) =>
        SecondButton("btn-map", TextId.Map, "map", results.OnReturnMapButtonPressed);

    private static SceneObject FirstButton(string name, int textId, string icon, Action onClick) =>
        Look.PrimaryButton(name, textId, icon, onClick, ButtonWidth).At(0, FirstButtonY).Popping();

    private static SceneObject SecondButton(string name, int textId, string icon, Action onClick) =>
        Look.SecondaryButton(name, textId, icon, onClick, ButtonWidth).At(0, SecondButtonY).Popping();

    /// <summary>
    /// A card under the buttons that arrives after them: it grows into place, its pictures come one by one, and its
    /// button, which the results show last, lands in the well that waits for it beside them.
    /// </summary>
    private static SceneObject JourneyInvitation(GameOver results)
    {
        // This ButtonWidth hides the class's 780 within the method. The well is 16 larger than the
        // button each way, which leaves a rim of 8 around it.
        const float PicturesX = -270, ButtonX = 145, ButtonWidth = 510, ButtonHeight = 124;

        // The pictures pop from left to right at 0.3, 0.42 and 0.54, but the middle one is added
        // last so that it lies over its neighbours: it reaches 68 to each side, while their inner
        // edges are at 30.
        var card = Look.Panel("Card", InvitationWidth, InvitationHeight).At(0, InvitationY).Holding(
            Look.Inset("Well", ButtonWidth + 16, ButtonHeight + 16).At(ButtonX, -2),
            Node("Pictures").At(PicturesX, 0).Holding(
                Look.Picture("Left", "picture-boat").Sized(100, 100).At(-80, 0).Popping(0.3f),
                Look.Picture("Right", "picture-stall").Sized(100, 100).At(80, 0).Popping(0.54f),
                Look.Picture("Middle", "picture-lighthouse").Sized(136, 136).Popping(0.42f)));
        // The repeated values at 0.12 hold the card unseen and small until then; without them it
        // would begin to appear at once. The fade ends at 0.3, just as the first picture is due.
        card.With(new CanvasGroup(), out var fading).With(new Animator(new Clip("Open")
            .Alpha(fading, (0, 0), (0.12f, 0), (0.3f, 1))
            .Scale(card, (0, 0.9f), (0.12f, 0.9f), (0.34f, 1, Ease.OutBack)))
        {
            Initial = "Open",
        });

        // The button is a sibling of the card, not its child, so it neither fades nor scales with
        // it and can be shown later. Its position repeats the card's height and the well's offset,
        // so moving the card or the well means moving this too.
        return Node("JourShowRoot").Inactive().Holding(
            card,
            Node("Buttons").At(ButtonX, InvitationY).Holding(Look.PrimaryButton(
                "btn-journey", TextId.Journey, "play", results.OnStartJourneyBtnClick, ButtonWidth, ButtonHeight)
                .Popping()));
    }
}
