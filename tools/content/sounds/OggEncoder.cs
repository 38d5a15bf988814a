using System.Diagnostics;

namespace Tilewright.Content;

/// <summary>Writes tracks as Ogg Vorbis files by way of <c>oggenc</c>, from the vorbis-tools package.</summary>
internal static class OggEncoder
{
    public static void Write(Track track, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);

        // The stream's serial number is random unless it is given, and the same score should give the same bytes.
        string[] arguments =
            ["--quiet", "--raw", $"--raw-rate={Tone.SampleRate}", "--quality=4", "--serial=1", "--output", file, "-"];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            foreach (var frame in track.Frames)
            {
                input.Write((short)MathF.Round(frame.X * short.MaxValue));
                input.Write((short)MathF.Round(frame.Y * short.MaxValue));
            }
        }
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {file}.");
    }
}
