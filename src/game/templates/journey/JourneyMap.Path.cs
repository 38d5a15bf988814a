/*
 * Lays out the journey map from a single rule, PlaceOf, which turns a level's number into a point.
 * Path uses it for the start, the goal and the level buttons, and LeadingInto stretches a line
 * between two neighbouring points, so a change to the swing moves everything along. Marker builds
 * a level's button with its locked, current and completed looks and the clips that lead from one
 * to the next.
 */
using static Tilewright.Game.Templates.Look;

namespace Tilewright.Game.Templates;

// The path swings from side to side; a decoration's level is at the height of a swing, with its picture in the bay.
public static partial class JourneyMap
{
    private const float SwingHeight = 740;
    private const float FootMargin = 330;
    /// <summary>
    /// Points are measured from the middle of this height, so the foot is at -5030 and the start,
    /// 330 above it, at -4700. Every four levels take up 740 of it.
    /// </summary>
    private const float PathHeight = 10060;

    /// <summary>The four levels of a swing to the left; the next swing mirrors it.</summary>
    private static readonly Vector2[] Swing = [new(245, 0), new(0, 140), new(-245, 280), new(-365, 510)];

    /// <summary>
    /// A level's button type is used as an index into these, so the order must match that enum.
    /// Each name also needs a picture ending in "-day".
    /// </summary>
    private static readonly string[] LockedShapes = ["level-locked", "level-locked-tall", "level-locked-big"];

    /// <summary>Where a level lies on the path; level 0 is the flag at its start.</summary>
    private static Vector2 PlaceOf(int level)
    {
        // Level 7 is swing 1, step 3. Odd swings are mirrored, so x is 365, and y is 330 - 5030 +
        // 740 + 510 = -3450.
        var (swing, step) = Math.DivRem(level, Swing.Length);
        var side = int.IsEvenInteger(swing) ? 1 : -1;
        return new Vector2(side * Swing[step].X, FootMargin - PathHeight / 2 + swing * SwingHeight + Swing[step].Y);
    }

    private static SceneObject Path(JourneyScreen map)
    {
        var levels = Enumerable.Range(1, JourneyScreen.mapElementLevelNum);
        // The order of the calls is the order of the children: the done lines come after the
        // tracks they cover, and the level buttons come last, after all lines and pictures.
        return Node("ScrollView").Sized(Screen.Standard.X, PathHeight)
            .Holding(levels.Select(level => Themed("Track", "path-locked").LeadingInto(level)))
            .Holding(levels.Select(level => Picture("Line", "path-done").LeadingInto(level).With(new LevelLine())))
            .Holding(map.mapTopics_1.Select(Decoration))
            .Holding(Themed("Start", "button-round").Scaled(0.8f).At(PlaceOf(0))
                .Holding(Icon("flag", 64, Tint.OnSecondary).At(0, 4)))
            .Holding(Picture("Goal", "trophy").Scaled(0.7f).At(PlaceOf(levels.Last()) + new Vector2(0, 200)))
            .Holding(levels.Select(Marker));
    }

    private static SceneObject LeadingInto(this SceneObject line, int level)
    {
        // A line belongs to the level it ends at, which is why levels count from 1 and the first
        // line starts at the flag. For level 1 it runs from (245, -4700) to (0, -4560): about 282
        // long and turned by about 150 degrees.
        var (from, to) = (PlaceOf(level - 1), PlaceOf(level));
        return line.At((from + to) / 2)
            .Sized(Vector2.Distance(from, to), line.Size.Y)
            .Turned(float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)));
    }

    private static SceneObject Marker(int level)
    {
        var button = new LevelButton
        {
            currentButtonSprite = Art("level-current"),
            lockSprites = [.. LockedShapes.Select(Art)],
            lockDaySprites = [.. LockedShapes.Select(name => Art(name + "-day"))],
            completeSprites = [Art("level-done-big"), Art("level-done")],
            journeyMapPurpleFont = new MapFont(Tint.Muted.Tag),
            journeyMapWhiteFont = new MapFont(Tint.OnSecondary.Tag, new TextPaint
            {
                OutlineColor = Color.Hex(0x2E1606).WithAlpha(0.7f),
                OutlineWidth = 4,
            }),
        };

        // Levels count from 1 but buttonTypes from 0. The player data must be loaded and have an
        // entry for every level before the map is built. The locked sprite's size serves the
        // completed look too.
        var size = button.lockSprites[(int)PlayerDataManger.Instance.buttonTypes[level - 1]].Size;
        return Node("LevelButton").At(PlaceOf(level)).Holding(
            Node("Lock").Sized(size).With(new Image(), out button.lockbuttonImage).Tinted(Tint.Night).Holding(
                Node("Day").Stretched().With(new Image(), out button.lockDayImage).Tinted(Tint.Day)).As(out var locked),
            Node("Complete").Sized(size).With(new Image(), out button.completebuttonImage).As(out var complete),
            Node("Current").As(out button.currentLook).As(out var current).Holding(
                Shine("Halo", "glow"),
                Picture("Face", "level-current").At(0, -5).Exposing(out button.curbuttonImage),
                Picture("Spark", "spark").Sized(52, 52).At(100, 104).As(out var upper),
                Picture("Spark", "spark").Sized(38, 38).At(-104, -82).As(out var lower)),
            Text("Number", 76, 130, Tint.Muted).At(0, 2).Exposing(out button.numLevelText))
            .With(button, new Animator(
                Breathing(current, upper, lower),
                new Clip(LevelButton.UndoneToIng).Active(locked, false, 0.1f).Active(current, true)
                    .Scale(current, (0, 0.6f), (0.25f, 1, Ease.OutBack)),
                new Clip(LevelButton.UndoneToCom).Active(locked, false).Active(complete, true)
                    .Scale(complete, (0, 0.8f), (0.25f, 1, Ease.OutBack)),
                new Clip(LevelButton.animNameIngToCompleted).Active(complete, true)
                    .Scale(current, (0, 1), (0.12f, 0.6f, Ease.InQuad)).Active(current, false, 0.12f)
                    .Scale(complete, (0.1f, 0.8f), (0.3f, 1, Ease.OutBack))));
    }

    /// <summary>The current level breathes a few times and comes to rest, so that an idle map is not redrawn.</summary>
    private static Clip Breathing(SceneObject face, SceneObject upperSpark, SceneObject lowerSpark)
    {
        // Seven keys, 0.8 seconds apart, alternate between rest and peak, which makes three
        // breaths in 4.8 seconds. The number of keys must be odd for the last one to be at rest.
        static CurveKey[] Breaths(float rest, float peak) => [.. Enumerable.Range(0, 7)
            .Select(half => new CurveKey(half * 0.8f, int.IsEvenInteger(half) ? rest : peak, Ease.InOutSine))];

        // The upper spark shrinks to 0.4 while the lower one grows to 1.3, so the two twinkle in
        // turn.
        return new Clip(LevelButton.animNameIngMapButton_Ing) { Trigger = LevelButton.Ing }
            .Scale(face, Breaths(1, 1.07f)).Scale(upperSpark, Breaths(1, 0.4f)).Scale(lowerSpark, Breaths(0.8f, 1.3f));
    }
}
