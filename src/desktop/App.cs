/*
 * Starts the game, runs its loop until a quit request or a signal, and shuts it down. Run claims
 * the data folder before it opens the window, boots the engine on both, and draws one frame before
 * it opens the sound and enters Play. What it opened is disposed in reverse order after
 * Runtime.Quit, so the folder's lock is let go last.
 */
using Tilewright.DevTools;
using Tilewright.Game;

namespace Tilewright.Desktop;

/// <summary>One run of the game in a window, from claiming the data folder to the last flush.</summary>
internal static class App
{
    /// <summary>
    /// Also names the default data folder, so a new title would have the game look for the player's
    /// data elsewhere.
    /// </summary>
    public const string Title = "Tilewright";

    /// <summary>How long a sleeping game may take to notice a signal.</summary>
    private const int NapMilliseconds = 500;

    public static void Run(Options options)
    {
        NativeHeap.Tune();
        using var dataFolder = DataFolder.Claim(options.DataFolder);
        WarmUp.Libraries();
        using var signals = new QuitSignals();
        using var window = new GameWindow(options);
        try
        {
            Runtime.Boot(new DesktopHost(options, dataFolder, window));
        }
        catch (UnreadablePreferencesException refusal)
        {
            throw new StartupException(refusal.Message);
        }
        if (options.IsDevelopment)
            LogConsole.Listen();
        if (window.WhyNoGl is { } reason)
            EngineLog.Warning($"Drawing in software ({reason}).");

        window.SetIcon(Resources.Require<Sprite>("app-icon"));
        if (options.Scene is { } scene)
            DevScenes.Start(scene);
        else
            GameSetup.Start();
        if (options.IsDevelopment)
            DevOverlay.Show();
        Runtime.RunFrame(window.Draw);

        // Only now, so that a slow sound server does not hold up the first picture.
        using var sound = new SoundDevice { IsPlaying = true };
        if (options.Scene is null)
            WarmUp.Screens(window.Density);
        Play(window, sound, signals);
        Runtime.Quit();
    }

    private static void Play(GameWindow window, SoundDevice sound, QuitSignals signals)
    {
        var events = new WindowEvents(window);
        var pacer = new FramePacer();
        // Made once, as converting the method at each call would allocate a delegate per frame.
        Action draw = window.Draw;
        while (!Runtime.IsQuitRequested && !signals.Received)
        {
            events.Pump();
            // A window without focus stays awake if the game runs in the background, but a pause
            // puts it to sleep either way.
            var isAsleep = Runtime.IsPaused || !(Runtime.HasFocus || Runtime.RunsInBackground);
            sound.IsPlaying = !isAsleep;
            window.KeepsScreenAwake = Runtime.KeepsScreenAwake && !isAsleep;
            if (isAsleep)
            {
                WindowEvents.Await(NapMilliseconds);
                // Skips the pacer too; its due time falls behind meanwhile, so the first frame
                // after waking is not followed by a wait.
                continue;
            }

            Runtime.RunFrame(draw);
            pacer.WaitForNextFrame(Runtime.TargetFrameRate);
        }
    }
}
