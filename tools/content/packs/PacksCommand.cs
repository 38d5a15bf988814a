/*
 * Offers two subcommands over the same packs: build writes the list and archives to a folder, and
 * serve answers requests for them on loopback. Both go through WithPacks, which reads and zips the
 * packs first and turns expected failures into an exit code.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using Tilewright.Game.Data;

namespace Tilewright.Content.Packs;

/// <summary>The <c>packs</c> command, which builds the topic packs and serves them on this machine.</summary>
public static class PacksCommand
{
    private const string KeyVariable = "TILEWRIGHT_ENVELOPE_KEY";

    private static readonly Option<string> Output =
        new("--output") { Description = "The folder to write to.", DefaultValueFactory = _ => "artifacts/packs" };

    /// <summary>
    /// The type limits the port to 0 to 65535; with 0 the system picks a free one, which the
    /// printed address shows.
    /// </summary>
    private static readonly Option<ushort> Port =
        new("--port") { Description = $"The port on {IPAddress.Loopback}.", DefaultValueFactory = _ => 8123 };

    public static Command Create()
    {
        var build = new Command("build", "Writes the list and an archive for each pack.") { Output };
        build.SetAction(given => WithPacks(packs => Build(packs, given.GetRequiredValue(Output))));
        var serve = new Command("serve", $"Acts as the content server, with the key in {KeyVariable}.") { Port };
        serve.SetAction(given => WithPacks(packs => Serve(packs, given.GetValue(Port))));
        return new Command("packs", $"Builds or serves the packs in {PackSource.Folder}.") { build, serve };
    }

    /// <summary>
    /// The packs are read once, before the action runs, so a running server does not see later
    /// changes to the sources. A port already in use surfaces here as a SocketException and ends
    /// with exit code 1.
    /// </summary>
    private static int WithPacks(Action<PackSource> use)
    {
        try
        {
            use(PackSource.Read("."));
            return 0;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or SocketException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    /// <summary>
    /// Files of the same name are overwritten, but nothing is deleted, so the archive of a pack no
    /// longer listed stays in the folder.
    /// </summary>
    private static void Build(PackSource packs, string folder)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, PackSource.ListFile), packs.List);
        foreach (var (name, archive) in packs.Archives)
        {
            var file = Path.Combine(folder, name + ".zip");
            File.WriteAllBytes(file, archive);
            Console.WriteLine($"{file}: {archive.Length} bytes");
        }
    }

    private static void Serve(PackSource packs, int port)
    {
        var key = Environment.GetEnvironmentVariable(KeyVariable) ?? "";
        // The key is checked before the port is opened, and WithPacks prints this exception's
        // message.
        if (!DESUtility.IsUsableKey(key))
            throw new InvalidDataException($"Set {KeyVariable} to 8 ASCII characters, the same as for the game.");

        var content = new ContentServer(packs, key);
        using var server = new LoopbackServer(AnswerAloud, port);
        Console.WriteLine($"Serving {string.Join(", ", packs.Archives.Keys)} at {server.Address}; Ctrl+C stops.");
        // The server accepts connections on background tasks from its constructor on, so this
        // thread only has to keep the process alive.
        Thread.Sleep(Timeout.Infinite);

        // The query stays out of the log: it is derived from the key.
        Reply AnswerAloud(Received request)
        {
            var reply = content.Answer(request);
            // Everything from the question mark on is cut: "/a?b=c" is logged as "/a".
            Console.WriteLine($"{request.Method} {request.Target.Split('?')[0]} {reply.Status}");
            return reply;
        }
    }
}
