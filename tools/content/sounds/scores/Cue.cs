namespace Tilewright.Content;

/// <summary>A finished sound and its resource path. All are in D major, so any may sound over any other.</summary>
internal sealed record Cue(string Path, Track Track)
{
    /// <summary>A sound close to the hand, with only a hint of the room.</summary>
    public static Cue Near(string path, Loudness loudness, Track track) =>
        new(path, track.InRoom(seconds: 0.3, wet: 0.08f).At(loudness).Trimmed());

    /// <summary>A sound that rings out over the harbour.</summary>
    public static Cue Ringing(string path, Loudness loudness, Track track) =>
        new(path, track.InRoom(seconds: 1.4, wet: 0.25f).At(loudness).Trimmed());
}
