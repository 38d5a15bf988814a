/*
 * Gathers the cues of all the scores and has each encoded to its own Ogg file below the working
 * directory.
 */
using System.CommandLine;

namespace Tilewright.Content;

/// <summary>The command that synthesises every sound of the game.</summary>
internal static class SoundsCommand
{
    private const string Folder = "content/audio";

    public static Command Create()
    {
        Command command = new("sounds", $"Synthesises the effects and the music into {Folder}. Needs oggenc.");
        command.SetAction(_ =>
        {
            // The spreads synthesise every track here, one after another; only the encoding below
            // runs in parallel, so no two cues may share a path.
            Cue[] cues = [.. Moves.Cues(), .. Screens.Cues(), .. Harbour.Cues(), .. Tones.Cues(), Barcarolle.Compose()];
            Parallel.ForEach(cues, cue => OggEncoder.Write(cue.Track, Path.Combine(Folder, cue.Path + ".ogg")));
            Console.WriteLine($"Wrote {cues.Length} sounds to {Folder}.");
        });
        return command;
    }
}
