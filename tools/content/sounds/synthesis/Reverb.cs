using System.Numerics;

namespace Tilewright.Content;

/// <summary>A room, made of eight echoes that feed one another and lose their treble on each round.</summary>
internal static class Reverb
{
    private const float Brightness = 0.55f;

    /// <summary>In samples; primes, so that the echoes never fall into step.</summary>
    private static readonly int[] Delays = [1049, 1327, 1613, 1949, 2311, 2687, 3079, 3499];

    /// <summary>Adds the room's answer, which takes the given seconds to die away.</summary>
    public static Track InRoom(this Track track, double seconds, float wet)
    {
        var echoes = Array.ConvertAll(Delays, delay => new Echo(delay, seconds));
        track.ExtendTo(track.Frames.Count + Tone.SamplesIn(seconds));
        for (var i = 0; i < track.Frames.Count; i++)
        {
            var dry = track.Frames[i];
            var room = Vector2.Zero;
            for (var e = 0; e < echoes.Length; e++)
                room[e % 2] += echoes[e].Output;

            // Taking this share of the sum from each echo stirs them together without adding or losing energy.
            var shared = (room.X + room.Y) * 2 / echoes.Length;
            for (var e = 0; e < echoes.Length; e++)
                echoes[e].Feed(echoes[e].Output - shared + (e % 4 < 2 ? dry[e % 2] : -dry[e % 2]));
            track.Frames[i] = dry + wet * room / 2;
        }
        return track;
    }

    /// <summary>A delay line with its losses.</summary>
    private sealed class Echo(int delay, double seconds)
    {
        private readonly float[] line = new float[delay];
        private readonly float keeps = (float)Envelope.Fall(delay, seconds * Tone.SampleRate);
        private float dulled;
        private int head;

        public float Output => line[head];

        public void Feed(float sample)
        {
            dulled += Brightness * (sample - dulled);
            line[head] = keeps * dulled;
            head = (head + 1) % line.Length;
        }
    }
}
