/*
 * Plays the menu and part of a game in a window, then reports the memory of its own process from
 * several sides: the kernel's counts, the managed heap, the C library's heap and an inventory of
 * what is loaded. The figures overlap, so they do not add up to a total, and they include the
 * bench itself. Run must read them after play and force a full collection last, since that changes
 * the heap that the earlier figures describe.
 */
using Tilewright.Desktop;

namespace Tilewright.Bench;

/// <summary>Where the memory of the menu and one game goes, taken inside a process that plays them in a window.</summary>
internal static class MemorySuite
{
    private const double Megabyte = 1 << 20;
    private const int Moves = 30;

    public static void Run(bool software)
    {
        NativeHeap.Tune();
        WarmUp.Libraries();
        using var window = FrameSuite.OpenWindow(software);
        if (window.WhyNoGl is { } reason)
            throw new StartupException(reason);

        // The mixer is asked for a frame's worth of sound after each frame, as a sound device would.
        var sound = new float[Mixer.SampleRate / HeadlessHost.FramesPerSecond * Mixer.Channels];
        // The same buffer serves each frame, so no new arrays weigh on the heap figures.
        using var game = new MeasuredGame(window.Draw, () => Mixer.Mix(sound));
        game.Launch(() => WarmUp.Screens(window.Density));
        game.Host.StepSeconds(5);
        game.Open(MeasuredGame.MidGame);
        // The condition makes the move, so the body is empty. Play ends after 30 moves, or sooner
        // if no move can be made.
        for (var moves = 0; moves < Moves && game.Player.MakeMove(); moves++)
        {
        }

        game.Host.StepSeconds(3);

        var process = ProcessMemory.Of(Environment.ProcessId);
        Report.Figure("this process, peak", process.Peak, "MB");
        Report.Figure("this process, after one game", process.Now, "MB");
        process.Print();

        var heap = GC.GetGCMemoryInfo();
        Report.Figure("managed heap, committed", heap.TotalCommittedBytes / Megabyte, "MB");
        // Without a collection this still counts dead objects; the last figure of the suite leaves
        // them out.
        Report.Figure("managed heap, in use", GC.GetTotalMemory(forceFullCollection: false) / Megabyte, "MB");
        Report.Figure("methods compiled as the program runs", System.Runtime.JitInfo.GetCompiledMethodCount(), "");
        if (ProcessMemory.NativeHeap() is { } native)
            Report.Figure("native heap in use", native, "MB");

        // Taken once, so that all the kinds are summed from the same moment.
        var loaded = Inventory.Take();
        foreach (var (kind, name) in Kinds)
            Report.Figure(name, loaded.Where(found => found.Kind == kind).Sum(found => found.Bytes) / Megabyte, "MB");
        Report.Figure("the window's picture", window.PictureBytes / Megabyte, "MB");
        if (window.Display is GlDisplay gl)
            Report.Figure("pictures kept as textures", gl.TextureBytes / Megabyte, "MB");
        Report.Figure("managed heap, live after a full collection", GC.GetTotalMemory(true) / Megabyte, "MB");
    }

    /// <summary>
    /// A kind missing from this table is left out of the report, though Inventory may have counted
    /// it.
    /// </summary>
    private static readonly (LoadedKind Kind, string Name)[] Kinds =
    [
        (LoadedKind.Sprite, "pictures, painted at the sizes shown"),
        (LoadedKind.Lettering, "text, painted"),
        (LoadedKind.Sound, "sound, decoded"),
        (LoadedKind.Font, "fonts opened, as files"),
    ];
}
