/*
 * Turns a table of names, instruments and phrases into cues, one plain phrase on one instrument
 * for each row.
 */
using static Tilewright.Content.Instruments;

namespace Tilewright.Content;

/// <summary>The framework's stock of general-purpose tones.</summary>
internal static class Tones
{
    /// <summary>
    /// Lengths in the phrases are beats of the default tempo of Track.Play, since Cues passes none.
    /// </summary>
    private static readonly (string Name, Instrument Instrument, string Phrase)[] Stock =
    [
        ("background", Pad, "D4+F#4+A4:16"),
        ("button", Ceramic, "A5"),
        ("character_move", Wood, "D4 A4"),
        ("character_move_01", Wood, "E4 B4"),
        ("character_move_02", Wood, "F#4 D5"),
        ("draw_line_01", Ceramic, "D5:0.5 F#5:0.5 A5:0.5 D6"),
        ("result_lose", Marimba, "F#5:2 D5:2 B4"),
        ("result_win", Bell, "D5 F#5 A5 D6"),
        ("character_win", Marimba, "A4 D5 A5"),
        ("character_lose", Marimba, "D5 B4 F#4"),
        ("camera", Ceramic, "D7:0.7 A6"),
        ("gate_button", Wood, "A3 D4+D5"),
        ("Count_Down", Marimba, "A5"),
        ("character_fight", Wood, "D3+A3 D3+B3:0.5 D3+D4"),
        ("item", Chime, "D6:0.6 A6"),
        ("wings", Bubble, "A4 D5 A4 D5"),
        ("knock", Wood, "A3:1.5 A3"),
    ];

    /// <summary>
    /// The prefix puts these in a subfolder, which keeps button here apart from the Button cue of
    /// Screens where file names ignore case.
    /// </summary>
    public static IEnumerable<Cue> Cues() => Stock.Select(tone =>
        Cue.Near($"music/{tone.Name}", Loudness.Soft, new Track().Play(tone.Instrument, tone.Phrase)));
}
