/*
 * Scores the sounds of the interface and of the end of a game as a list of named cues. Each entry
 * starts a new track, lays phrases and shared gestures over one another at their own start times,
 * and passes the result to Cue.Near or Cue.Ringing, which add the room, set the loudness and trim
 * the tail. The path given there becomes the name of the sound file, so renaming a cue renames
 * what is written.
 */
using static Tilewright.Content.Instruments;
using static Tilewright.Content.Loudness;

namespace Tilewright.Content;

/// <summary>The sounds of buttons, of things that appear, and of a game's end.</summary>
internal static class Screens
{
    /// <summary>
    /// Layers meet only because their numbers agree, so a new beat or note length means working out
    /// the start times again. In JourneyWin the harp's eight notes of 0.03 seconds end at 0.24,
    /// where the bell enters. In GameOverNewRecord the bell, harp and marimba each count 12 beats
    /// of 0.11 seconds before their last chord, which therefore lands at 1.32 in all three, with
    /// the sparkle just behind it at 1.35.
    /// </summary>
    public static IEnumerable<Cue> Cues() =>
    [
        Cue.Near("Button", Soft, new Track().Tap("A5").Play(Wood, "A4", level: 0.5)),
        Cue.Near("Number", Faint, new Track().Tap("F#6")),
        Cue.Near("Countdown", Clear, new Track().Play(Wood, "A4").Play(Marimba, "A5", level: 0.5)),
        Cue.Ringing("ShowJourneyMapButton", Soft, new Track().Play(Bubble, "A5").Play(Chime, "- D6", 0.07, 0.5)),
        Cue.Ringing("ClassicShowStartJourneyButton", Clear, new Track()
            .Play(Harp, "D4 A4 D5 E5", beat: 0.07)
            .Play(Bell, "A5", at: 0.28)
            .Sparkle(5, at: 0.3)),
        Cue.Ringing("TargetShow", Clear, new Track()
            .Whoosh(0.3, from: 500, to: 2500, level: 0.25)
            .Play(Bell, "E5 A5", beat: 0.12, at: 0.15)),
        Cue.Ringing("LevelRefresh", Soft, new Track()
            .Play(Marimba, "D4 F#4 A4 B4 D5 F#5 A5 D6", beat: 0.075)
            .Play(Ceramic, "D5 F#5 A5 B5 D6 F#6 A6 D7", beat: 0.075, level: 0.5)),
        Cue.Ringing("PassLevel", Clear, new Track()
            .Tap("D6", 0.5)
            .Play(Marimba, "A4 D5", beat: 0.08)
            .Play(Bell, "A5", at: 0.16)),
        Cue.Ringing("ClassicContinue", Soft, new Track().Play(Marimba, "A4 D5+F#5", beat: 0.1)),
        Cue.Ringing("JourneyContinue", Soft, new Track().Play(Marimba, "D5 F#5+A5", beat: 0.1)),
        Cue.Ringing("JourneyGameOverCollection", Soft, new Track().Play(Harp, "A4 B4 D5 E5 A5", beat: 0.05)),

        // Losing is gentle: it sinks to the relative minor, or stops on a question.
        Cue.Ringing("ClassicFail", Clear, new Track()
            .Play(Marimba, "B5 F#5 D5 C#5:1.5 B4", beat: 0.19)
            .Play(Harp, "G3+D4:3 F#3:1.5 B2+F#3", beat: 0.19, level: 0.6)
            .Glow("B3+D4+F#4", 1, at: 0.7)),
        Cue.Ringing("JourneyFail", Clear, new Track()
            .Play(Bell, "F#5 D5 B4:1.5 A4", beat: 0.2)
            .Play(Harp, "G3+D4:3.5 A2+E4", beat: 0.2, level: 0.6)),

        Cue.Ringing("LevelComplete", Festive, new Track()
            .Play(Bell, "G5 B5 D6 A5 C#6 E6 A5+D6+F#6", beat: 0.11)
            .Play(Harp, "G3+D4:3 A3+E4:3 D3+A3+F#4", beat: 0.11, level: 0.7)
            .Glow("D4+A4+F#5", 1, at: 0.55)
            .Sparkle(9, at: 0.7)),
        Cue.Ringing("JourneyWin", Festive, new Track()
            .Play(Harp, "D4 E4 F#4 A4 B4 D5 E5 F#5", beat: 0.03, level: 0.5)
            .Play(Bell, "F#5+A5:2 B5 A5 F#5+D6", beat: 0.13, at: 0.24)
            .Glow("D4+F#4+A4", 1.2, at: 0.2)
            .Sparkle(11, at: 0.75)),
        Cue.Ringing("GameOverNewRecord", Festive, new Track()
            .Play(Bell, "A4 D5 F#5 A5:2 F#5 B5:3 C#6:3 F#5+A5+D6", beat: 0.11)
            .Play(Harp, "D3+A3:6 G3+D4:3 A3+E4:3 D3+A3+F#4", beat: 0.11, level: 0.7)
            .Play(Marimba, "D4:3 F#4:3 G4:3 A4:3 D5", beat: 0.11, level: 0.6)
            .Glow("D4+A4+F#5", 1.3, at: 1.15)
            .Sparkle(16, at: 1.35)),
    ];
}
