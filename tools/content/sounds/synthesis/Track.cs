using System.Numerics;

namespace Tilewright.Content;

/// <summary>A stereo recording that grows as tones are laid on it.</summary>
internal sealed class Track
{
    /// <summary>How far the notes of a phrase spread to the right for each octave above the middle.</summary>
    private const double PanPerOctave = 0.2;
    private const double MiddleHertz = 587;

    public List<Vector2> Frames { get; } = [];

    /// <summary>Lays a tone down at a time in seconds; the pan runs from -1 (left) to 1 (right).</summary>
    public Track Add(Tone tone, double level = 1, double at = 0, double pan = 0)
    {
        var start = Tone.SamplesIn(at);
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        var gain = new Vector2((float)left, (float)right) * (float)level;
        ExtendTo(start + tone.Samples.Length);
        for (var i = 0; i < tone.Samples.Length; i++)
            Frames[start + i] += gain * (float)tone.Samples[i];
        return this;
    }

    /// <summary>Plays a <see cref="Note.Phrase"/>, low notes to the left; a beat is given in seconds.</summary>
    public Track Play(Instrument instrument, string phrase, double beat = 0.1, double level = 1, double at = 0)
    {
        foreach (var note in Note.Phrase(phrase))
        {
            var pan = PanPerOctave * Math.Log2(note.Hertz / MiddleHertz);
            Add(instrument(note.Hertz, note.Length * beat), level, at + note.Start * beat, pan);
        }
        return this;
    }

    /// <summary>Strews notes of the phrase at random over a stretch of time, ever fainter.</summary>
    public Track Scatter(Instrument instrument, string phrase, int count, double seconds, double level, double at = 0)
    {
        var notes = Note.Phrase(phrase).ToArray();
        var random = new Random(count);
        for (var i = 0; i < count; i++)
        {
            var progress = (i + 0.7 * random.NextDouble()) / count;
            var tone = instrument(notes[random.Next(notes.Length)].Hertz, seconds / count);
            Add(tone, level * (1 - 0.75 * progress), at + seconds * progress, pan: 1.2 * random.NextDouble() - 0.6);
        }
        return this;
    }

    /// <summary>Makes a loop: whatever rings on past the end is laid over the beginning.</summary>
    public Track Wrap(double seconds)
    {
        var length = Tone.SamplesIn(seconds);
        ExtendTo(length);
        for (var i = length; i < Frames.Count; i++)
            Frames[i % length] += Frames[i];
        return CutTo(length);
    }

    public void ExtendTo(int length) =>
        Frames.AddRange(Enumerable.Repeat(Vector2.Zero, Math.Max(0, length - Frames.Count)));

    public Track CutTo(int length)
    {
        Frames.RemoveRange(length, Frames.Count - length);
        return this;
    }
}
