/*
 * Scores the effects heard during play as a list of named cues. Cues layers instrument phrases and
 * the shared gestures on a new track for each, then passes it to Cue.Near for a short, dry room or
 * to Cue.Ringing for a longer one. The combos come from Combo, which walks up Ladder two
 * neighbouring notes at a time.
 */
using static Tilewright.Content.Instruments;
using static Tilewright.Content.Loudness;

namespace Tilewright.Content;

/// <summary>The sounds of play: tiles, clears, praises and goals.</summary>
internal static class Moves
{
    /// <summary>Combos climb the pentatonic scale, each leaping from the step below it.</summary>
    private static readonly string[] Ladder = ["F#4", "A4", "B4", "D5", "E5", "F#5", "A5", "B5", "D6", "E6", "F#6"];

    /// <summary>
    /// The range stops one short of Ladder's length, giving ten combos from eleven notes, because
    /// each combo also needs the note below its own.
    /// </summary>
    public static IEnumerable<Cue> Cues() =>
    [
        Cue.Near("CubeClick", Soft, new Track().Tap("A5", 0.6).Tap("D6", at: 0.035)),
        Cue.Near("CubeSet", Clear, new Track().Play(Wood, "D3+D4", level: 0.7).Tap("D5").Tap("A5", 0.3, at: 0.022)),
        .. Enumerable.Range(1, Ladder.Length - 1).Select(Combo),

        Cue.Ringing("Good", Clear, new Track().Play(Bell, "D5 A5", beat: 0.09)),
        Cue.Ringing("Great", Clear, new Track().Play(Bell, "D5 F#5 A5+D6", beat: 0.085).Play(Harp, "D4", level: 0.6)),
        Cue.Ringing("Excellent", Festive, new Track()
            .Play(Bell, "D5 F#5 A5 D6+F#6", beat: 0.08)
            .Play(Harp, "D4+A4", level: 0.6)
            .Sparkle(4, at: 0.3)),
        Cue.Ringing("Amazing", Festive, new Track()
            .Play(Bell, "D5 F#5 A5 D6 E6 A5+F#6", beat: 0.075)
            .Play(Harp, "D3 A3 F#4", beat: 0.075, level: 0.6)
            .Glow("D4+A4+F#5", 0.8, at: 0.1)
            .Sparkle(8, at: 0.4)),
        Cue.Ringing("Unbelievable", Festive, new Track()
            .Play(Bell, "A4 D5 F#5 A5 B5 D6 E6 F#6:2 D6+F#6+A6", beat: 0.065)
            .Play(Harp, "D3 A3 D4 F#4:6 D3+A3+D5", beat: 0.065, level: 0.7)
            .Whoosh(0.7, from: 600, to: 4000, level: 0.15)
            .Glow("D4+A4+E5+F#5", 1.2, at: 0.2)
            .Sparkle(14, at: 0.6)),

        Cue.Ringing("Jewel_get", Soft, new Track().Tap("D6", 0.4).Play(Chime, "A6 D7", beat: 0.055)),
        Cue.Ringing("ScoreTargetFlyFinish", Soft, new Track().Tap("A5").Play(Bell, "A5+E6", level: 0.6)),
        Cue.Ringing("BestScore", Festive, new Track()
            .Play(Bell, "A5 A5 D6:2 A5 D6+F#6", beat: 0.1)
            .Play(Marimba, "A4:2 F#4:3 D4+A4", beat: 0.1, level: 0.7)
            .Sparkle(7, at: 0.55)),
    ];

    /// <summary>
    /// Valid steps run from 1 to the last index of Ladder; anything else reads outside the array.
    /// Step 1 plays F#4 on the marimba and A4 on the bell 0.06 seconds later, and step 10 goes from
    /// E6 to F#6.
    /// </summary>
    private static Cue Combo(int step) => Cue.Ringing($"combo{step}", Clear, new Track()
        .Tumble(level: 0.35)
        .Whoosh(0.3, from: 900, to: 3500, level: 0.08)
        .Play(Marimba, Ladder[step - 1], level: 0.4)
        .Play(Bell, Ladder[step], at: 0.06));
}
