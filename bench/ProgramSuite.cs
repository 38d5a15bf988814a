/*
 * Starts the built game as a process of its own and measures it from outside: the time to its
 * first frame, its share of the processor at rest, and its peak memory. WithGame owns each process
 * and its temporary data folder: it times the start, hands the running game to a callback, then
 * kills it and deletes the folder. Run uses it for three starts and watches the last through menu,
 * game and minimised window. Drive works the window through xdotool, and where it fails, the
 * figures that need it are reported as skipped.
 */
using System.ComponentModel;

namespace Tilewright.Bench;

/// <summary>The built program, watched from outside: how soon it draws, and what it takes of the machine.</summary>
internal static class ProgramSuite
{
    private const int Starts = 3;
    /// <summary>
    /// The x and y of the click inside the window, which hold for the 540x960 that WithGame asks
    /// for; change them together.
    /// </summary>
    private const string ClassicButton = "270 724";
    private const double Megabyte = 1 << 20;

    /// <summary>Long enough for the loading screen to go and the menu's lanterns to come to rest.</summary>
    private static readonly TimeSpan UntilStill = TimeSpan.FromSeconds(11);

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Watch = TimeSpan.FromSeconds(3);

    public static void Run(bool software)
    {
        // If opening a window throws here, the suite ends before any game is started.
        FrameSuite.OpenWindow(software).Dispose();
        var starts = new Samples();
        // Counts from 1, so it makes two of the three starts. The third is the one watched below,
        // and its time is already in the samples when the callback takes the median.
        for (var i = 1; i < Starts; i++)
            WithGame(software, starts, (_, _) => { });

        WithGame(software, starts, (game, preferences) =>
        {
            Report.Figure("first frame, median of three starts", starts.Median, "ms", 1000);
            Thread.Sleep(UntilStill);
            Report.Figure("processor on the still menu", ShareOfCore(game), "%", 5);

            // In xdotool %1 is the first window that the search found. The short sleeps keep the
            // press and the release apart.
            if (Drive(game, $"mousemove --window %1 {ClassicButton} sleep 0.1 mousedown 1 sleep 0.1 mouseup 1"))
                Report.Figure("processor on the still game screen", ShareOfCore(game), "%", 5);
            else
                Report.Skipped("processor on the still game screen", "needs xdotool");
            // Process keeps the values it has read until Refresh, which ShareOfCore has called by
            // now, so this is not a number from the start.
            Report.Figure("peak memory", game.PeakWorkingSet64 / Megabyte, "MB", software ? 120 : 210);
            ProcessMemory.Of(game.Id).Print();

            // The preferences began with NeedGameGuide alone, so a GameProgress in them shows that
            // the click opened a game. Without it, the figure for the game screen was really taken
            // on the menu, and the suite throws.
            if (!Drive(game, "windowactivate %1 windowminimize %1"))
                Report.Skipped("processor while minimised", "needs xdotool and a window manager");
            else if (File.ReadAllText(preferences).Contains("GameProgress"))
                Report.Figure("processor while minimised", ShareOfCore(game), "%", 1);
            else
                throw new InvalidOperationException("No game was saved, so the click cannot have opened one.");
        });
    }

    private static void WithGame(bool software, Samples starts, Action<Process, string> watch)
    {
        // A new folder for each start, so that no saved game or setting carries over from the one
        // before.
        var data = Directory.CreateTempSubdirectory("tilewright-").FullName;
        var preferences = Path.Combine(data, PreferenceStore.FileName);
        File.WriteAllText(preferences, """{ "NeedGameGuide": 1 }""");
        var sound = Path.Combine(data, "sound.raw");
        // The GAME variable can name another build to measure; otherwise it is the program beside
        // the bench.
        var start = new ProcessStartInfo(
            Environment.GetEnvironmentVariable("GAME") ?? Path.Combine(AppContext.BaseDirectory, "Tilewright"),
            ["--data-dir", data, "--size", "540x960", "--seed", "1", $"--software={software}"])
        {
            Environment = { ["SDL_AUDIO_DRIVER"] = "disk", ["SDL_AUDIO_DISK_OUTPUT_FILE"] = sound },
            RedirectStandardError = true,
        };

        using var game = new Process { StartInfo = start };
        try
        {
            // The game opens its sound device straight after its first frame, and this device is a file.
            starts.Measure(() =>
            {
                game.Start();
                // The wait of up to 2 ms also paces the polling, so the time can come out about
                // that much too long. A game that ends before it opens its sound throws here
                // instead of leaving the loop waiting for ever.
                while (!File.Exists(sound))
                {
                    if (game.WaitForExit(2))
                        throw new InvalidOperationException($"The game ended: {game.StandardError.ReadToEnd()}");
                }
            });
            watch(game, preferences);
        }
        finally
        {
            // Runs even if the callback throws. The game has to be gone before its folder is
            // deleted, as it writes its sound there.
            game.Kill();
            game.WaitForExit();
            Directory.Delete(data, recursive: true);
        }
    }

    private static double ShareOfCore(Process game)
    {
        // Processor time is summed over all threads: 0.15 s used in the 3 s watched gives 5. The
        // Refresh makes the second reading a new one.
        var before = game.TotalProcessorTime;
        Thread.Sleep(Watch);
        game.Refresh();
        return 100 * (game.TotalProcessorTime - before) / Watch;
    }

    /// <summary>Has xdotool act on the game's window, and lets the game settle; false where it cannot.</summary>
    private static bool Drive(Process game, string commands)
    {
        // With --all a window must match the process, the name and the visibility together, so a
        // minimised one may no longer be found.
        var search = $"search --all --onlyvisible --pid {game.Id} --name Tilewright";
        try
        {
            using var tool = Process.Start("xdotool", $"{search} {commands}");
            tool.WaitForExit();
            Thread.Sleep(Settling);
            return tool.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            // Process.Start throws this where xdotool is not installed, and the caller then
            // reports a skipped figure.
            return false;
        }
    }
}
