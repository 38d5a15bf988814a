/*
 * Builds the pop-ups and hands them to the game as it goes: Build fills fields of GamePlay and
 * ScoreManager with the finished objects. Points and combos come from pools, while the new-best
 * tip and the rosette exist once and start inactive. Passing gives the first three their shared
 * course of pop, hold and fade; the rosette has a clip of its own.
 */
using static Tilewright.Game.Templates.Look;

namespace Tilewright.Game.Templates;

/// <summary>
/// What rises over the board after a clear: the combo, the points with their praise, a new best, an empty board.
/// </summary>
public static class ScorePopups
{
    /// <summary>
    /// In seconds. With the default hold a pop-up is full size at 0.18, starts to fade at 0.78 and
    /// is gone at 1.08.
    /// </summary>
    private const float Pop = 0.18f, Hold = 0.6f, Fade = 0.3f;

    // The combo has faded before the points of its clear rise in its place.
    private const float ComboHold = ScoreManager.ComboSeconds - Pop - Fade - 0.05f;

    /// <summary>
    /// Build turns these into goodSprites in the same order, so a word's place here is its index
    /// there.
    /// </summary>
    private static readonly string[] Praises =
    [
        nameof(TextId.Good), nameof(TextId.Great), nameof(TextId.Excellent), nameof(TextId.Amazing),
        nameof(TextId.Unbelievable),
    ];

    public static SceneObject Build(GamePlay game, ScoreManager score)
    {
        // The pools are made before the tree, because the calls to Pool below need them while the
        // tree is being built.
        var pools = game.gamePlayObjectPools = new GamePlayObjectPools();
        score.goodSprites = [.. Praises.Select(Lettering.PictureOf)];
        return Node("Popups").Holding(
            AllClear().At(0, BoardTemplate.Y + 200).Exposing(out game.clearUpFx),
            score.TopCanvasObject = Node("TopCanvas"),
            score.moreThanBestScoreTip = NewBest(),
            Node("Pools").With(pools).Holding(
                pools.Pool(GamePlayObjectPoolsType.flyCollection, JourneyPanels.FlyingItem, 8),
                pools.Pool(GamePlayObjectPoolsType.combo, Combo, 2),
                pools.Pool(GamePlayObjectPoolsType.score, Points, 3)));
    }

    private static SceneObject Points()
    {
        var (points, praise) = (Outlined("Points", 96, Color.White), Node("Praise").At(0, 80).With(new Image()));
        // The pop-up is its own body here, so the clip scales and lifts the very object that gets
        // positioned. That works only because Rise leaves the position alone.
        var popup = Node("Score").Holding(points, praise);
        return popup.Passing(popup);
    }

    private static SceneObject Combo()
    {
        var word = Outlined("Word", 84, Color.Hex(0x9CF6F2), width: 330).Hugging()
            .With(new LocalizationTextById { ID = TextId.Combo });
        // The white is only a start: the next statement replaces both colour and decoration with
        // the gold lettering's. That lettering is made for size 112, so the two sizes must change
        // together.
        var number = Outlined("Text", 112, Color.White, width: 170).Exposing(out Label digits);
        (digits.Color, digits.Decoration) = (Lettering.Gold(112).Color, Lettering.Gold(112));
        var body = Node("Body").With(LineLayout.Row(6)).Holding(
            Picture("Ornament", "spark").At(290, 50).With(new OutsideLayout()),
            word,
            Node("Number").Sized(150, 0).Holding(number));
        // The whole course takes Pop + ComboHold + Fade, which comes to ComboSeconds less 0.05.
        return Node("Combo").Holding(body).Passing(body, hold: ComboHold);
    }

    private static SceneObject NewBest()
    {
        var body = Node("Body").Holding(
            Picture("Glow", "glow").Sized(900, 420),
            Picture("Crown", "crown").Sized(175, 140).At(0, 130),
            Lettering.Of(nameof(TextId.NewBest)));
        return Node("NewBestTip").At(0, 390).Inactive().Holding(body).Passing(body, hold: 1.6f);
    }

    /// <summary>
    /// A rosette of tiles on a small skeleton: the hub turns, each arm reaches out, and its tile spins.
    /// </summary>
    private static SceneObject AllClear()
    {
        const float Length = 1.5f;
        var clip = new Clip("Clear1");
        var hub = Node("Hub");
        foreach (var (i, (colour, _)) in BlockSpriteManager.Colours.Index())
        {
            var tile = Picture("Tile", colour).Sized(96, 96);
            // Spreads the arms evenly, one for each colour; six colours would stand 60 degrees
            // apart. The tile hangs from a turned arm, so moving it along its own y axis below
            // carries it outwards from the hub.
            hub.Holding(Node("Arm").Turned(360f * i / BlockSpriteManager.Colours.Count).Holding(tile));
            clip.Y(tile, (0, 0), (0.45f, 290, Ease.OutBack), (Length, 380, Ease.Linear))
                .Rotation(tile, (0, 0), (Length, 225, Ease.OutCubic));
        }

        var (rays, words) = (Picture("Rays", "rays").Sized(900, 900), Lettering.Of(nameof(TextId.AllClear)));
        var root = Node("ClearUpFx").Inactive().Holding(rays, hub, words).With(new CanvasGroup(), out var group);
        // The rosette is opaque from 0.12 to 1.2 seconds and gone at 1.5. The group's alpha covers
        // rays, tiles and words together, so none of them needs a fade of its own.
        clip.Rotation(hub, (0, 0), (Length, -80, Ease.OutCubic))
            .Scale(words, (0.08f, 0), (0.34f, 1, Ease.OutBack))
            .Alpha(group, (0, 0), (0.12f, 1), (Length - Fade, 1), (Length, 0));
        return root.With(new Animator(clip));
    }

    /// <summary>
    /// Box and outline follow from the font size: size 96 gives a height of 144 and an outline of
    /// 7.2.
    /// </summary>
    private static SceneObject Outlined(string name, float fontSize, Color color, float width = 400) =>
        Node(name).Sized(width, fontSize * 1.5f).With(new Label("", fontSize)
        {
            Color = color,
            Decoration = new TextPaint(color) { OutlineColor = Tint.Grout.ByNight, OutlineWidth = fontSize * 0.075f },
        });

    /// <summary>Whenever it is shown, the pop-up's body pops, holds, and then rises and fades.</summary>
    private static SceneObject Passing(this SceneObject popup, SceneObject body, float hold = Hold)
    {
        // Rise makes the body 1 high, so that a pivot shift of 1 is a move of one unit: at height
        // 60 the pivot is -59.5 and the body stands 60 higher. Any size the body had is lost, so
        // its contents must not depend on it.
        var clip = new Clip("Pass")
            .Scale(body, (0, 0.3f), (Pop, 1, Ease.OutBack))
            .Alpha(popup.Add<CanvasGroup>(), (0, 0), (Pop / 2, 1), (Pop + hold, 1), (Pop + hold + Fade, 0))
            .Track(Rise, (Pop + hold, 0), (Pop + hold + Fade, 60, Ease.InQuad));
        return popup.With(new Animator(clip) { Initial = clip.Name });

        // It rises by its pivot, because its position is the score keeper's to set.
        void Rise(float height) => body.Sized(0, 1).Pivoted(0.5f, 0.5f - height);
    }
}
