using static Tilewright.Content.Instruments;

namespace Tilewright.Content;

/// <summary>The music: a slow boat song in three-four time, whose last bar leads back into its first.</summary>
internal static class Barcarolle
{
    private const double Beat = 0.8;
    private const double Bar = 3 * Beat;

    private static readonly Chord D = new("D2", "D3 A3 D4 F#4 D4 A3", "A3+F#4");
    private static readonly Chord Em = new("E2", "E3 B3 E4 G4 D4 B3", "B3+G4");
    private static readonly Chord FSharpM = new("F#2", "F#3 C#4 E4 A4 E4 C#4", "A3+F#4");
    private static readonly Chord G = new("G2", "G3 B3 D4 A4 G4 D4", "B3+G4");
    private static readonly Chord A = new("A2", "E3 A3 D4 E4 C#4 A3", "A3+E4");
    private static readonly Chord Bm = new("B2", "F#3 B3 D4 F#4 D4 B3", "B3+F#4");

    /// <summary>A question, a middle in the relative minor with an answering bell, and the way home.</summary>
    private static readonly Verse[] Verses =
    [
        new([D, Bm, G, A, D, FSharpM, G, A],
            Melody: "F#5:2 A5 | B5:1.5 A5:0.5 F#5 | D5 E5 G5 | E5:3 | F#5:2 A5 | C#6:1.5 B5:0.5 A5 | B5 A5 G5 | E5:3",
            Answer: "-:21 | - A5 C#6"),
        new([Bm, FSharpM, G, D, Em, Bm, G, A],
            Melody: "D6:2 B5 | C#6 A5 F#5 | B5:1.5 A5:0.5 G5 | A5:3 | G5 B5 E5 | F#5:1.5 E5:0.5 D5 | B4 D5 G5 | E5:3",
            Answer: "-:9 | - F#6 D6 | -:9 | - E6 A6"),
        new([D, Bm, G, A, Bm, G, A, D],
            Melody: "F#5:2 A5 | B5:1.5 A5:0.5 F#5 | D5 E5 G5 | A5:3 | B5 D6 F#5 | G5:1.5 F#5:0.5 D5 | E5:2 C#5 | D5:3",
            Answer: "D6:3 | D6:3 | B5:3 | - E6 C#6 | -:9 | - A5 D6"),
    ];

    /// <summary>A harpist leans on the first note of the bar and a little on the top of the figure.</summary>
    private static readonly double[] Lilt = [1, 0.6, 0.7, 0.85, 0.65, 0.55];

    public static Cue Compose()
    {
        var track = new Track();
        var time = 0.0;
        foreach (var verse in Verses)
        {
            track.Play(Celesta, verse.Melody, Beat, level: 0.62, time);
            track.Play(Bell, verse.Answer, Beat, level: 0.16, time);
            foreach (var chord in verse.Chords)
            {
                Accompany(track, chord, time);
                time += Bar;
            }
        }
        return new("Music", track.InRoom(seconds: 3, wet: 0.3f).Wrap(time).At(Loudness.Soft));
    }

    private static void Accompany(Track track, Chord chord, double time)
    {
        track.Play(Bass, chord.Root, Bar, level: 0.4, time);
        track.Play(Pad, chord.Held, Bar, level: 0.07, time);
        foreach (var (note, weight) in chord.Figure.Split(' ').Zip(Lilt))
        {
            track.Play(Harp, note, level: 0.33 * weight, at: time);
            time += Beat / 2;
        }
    }

    /// <summary>One bar of harmony: the bass note, the harp's six quavers and the notes that the pad holds.</summary>
    private sealed record Chord(string Root, string Figure, string Held);

    /// <summary>Eight bars of the song.</summary>
    private sealed record Verse(Chord[] Chords, string Melody, string Answer);
}
