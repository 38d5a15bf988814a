/*
 * Sends files through LZ4 and back and compares the bytes. Runlz4 tries one file with the pickler,
 * while Check runs the block codec over a folder, first in 32-bit and then in 64-bit mode. For
 * each mode TestChunks takes the files in pieces and adds up the times, then TestWholeFiles takes
 * each file in one block; both rely on RoundTrip, which leaves the comparing to them. The first
 * mismatch throws and ends the check.
 */
using K4os.Compression.LZ4;

namespace Tilewright.DevTools;

/// <summary>Checks that files come back from LZ4 compression unchanged.</summary>
public sealed class Lz4Demo : Component
{
    private const string UsualFolder = "O://bulletml0_21.zip";
    private const string Mismatch = "Original bytes and decompressed bytes differ starting at byte ";
    private const int Rounds = 10;
    private const int ChunkBytes = 8 << 20;
    private const int EmptyBytes = 50;

    /// <summary>Whether a file, by default the game's own library, survives the compressor's one-call form.</summary>
    public bool Runlz4(string? file = null)
    {
        var bytes = File.ReadAllBytes(file ?? typeof(GameSetup).Assembly.Location);
        return LZ4Pickler.Unpickle(LZ4Pickler.Pickle(bytes)).AsSpan().SequenceEqual(bytes);
    }

    /// <summary>Like <see cref="Check"/>, and then waits for a line, so that a terminal stays open.</summary>
    public void Run(string folder = UsualFolder)
    {
        Check(folder);
        Console.ReadLine();
    }

    /// <summary>Tries the 32-bit and the 64-bit codec on every file of a folder, and logs the times.</summary>
    /// <exception cref="InvalidDataException">Something came back changed.</exception>
    public void Check(string folder)
    {
        var files = Directory.GetFiles(folder);
        try
        {
            foreach (var bits in (int[])[32, 64])
            {
                // This switch is static and affects other users of the codec in the process, hence
                // the reset in the finally block, which also runs after a mismatch.
                LZ4Codec.Enforce32 = bits == 32;
                // This result is neither compared nor added to the times.
                RoundTrip(new byte[EmptyBytes]);
                // The times are sums in seconds over all ten rounds, so 0.25 is logged as 250 ms.
                var (packing, unpacking) = TestChunks(files);
                TestWholeFiles(files);
                EngineLog.Info($"{bits}-bit: {files.Length} files, {Rounds} times, "
                    + $"packed in {packing * 1000:F0} ms and unpacked in {unpacking * 1000:F0} ms");
            }
        }
        finally
        {
            LZ4Codec.Enforce32 = false;
        }
    }

    private static (double Packing, double Unpacking) TestChunks(string[] files)
    {
        var (packing, unpacking) = (0.0, 0.0);
        var buffer = new byte[ChunkBytes];
        foreach (var path in Enumerable.Repeat(files, Rounds).SelectMany(round => round))
        {
            using var file = File.OpenRead(path);
            // A read of zero ends the file, so an empty file makes no round trip here.
            while (file.Read(buffer) is > 0 and var length)
            {
                var trip = RoundTrip(buffer.AsSpan(0, length));
                // The buffer may be longer than the piece just read, but the common prefix cannot
                // outgrow the restored array, which has exactly that length. A shorter prefix is
                // the position of the first difference, counted from the start of the piece and
                // not of the file.
                if (buffer.AsSpan().CommonPrefixLength(trip.Restored) is var same && same < length)
                    throw new InvalidDataException(Mismatch + same);
                (packing, unpacking) = (packing + trip.Packing, unpacking + trip.Unpacking);
            }
        }

        return (packing, unpacking);
    }

    private static void TestWholeFiles(string[] files)
    {
        foreach (var path in files)
        {
            var bytes = File.ReadAllBytes(path);
            if (!RoundTrip(bytes).Restored.AsSpan().SequenceEqual(bytes))
                throw new InvalidDataException($"Compressing/Decompressing {path} failed.");
        }
    }

    private static (byte[] Restored, double Packing, double Unpacking) RoundTrip(ReadOnlySpan<byte> source)
    {
        // Data that does not compress can grow, so the target gets the codec's worst-case size,
        // and only the part that Encode filled is decoded.
        var (packed, restored) = (new byte[LZ4Codec.MaximumOutputSize(source.Length)], new byte[source.Length]);
        var start = Time.SinceStartup;
        var length = LZ4Codec.Encode(source, packed);
        var middle = Time.SinceStartup;
        LZ4Codec.Decode(packed.AsSpan(0, length), restored);
        return (restored, middle - start, Time.SinceStartup - middle);
    }
}
