using System.Globalization;

namespace Tilewright.Engine;

/// <summary>The engine as a host sees it: boot it, run its frames, tell it about the window, and quit.</summary>
public static class Runtime
{
    /// <summary>The frames a second that the host should hold.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the host goes on running frames while the window has no focus.</summary>
    public static bool RunsInBackground { get; set; }

    /// <summary>Whether the host keeps the display from going to sleep.</summary>
    public static bool KeepsScreenAwake { get; set; }

    public static bool HasFocus { get; private set; } = true;

    public static bool IsPaused { get; private set; }

    /// <summary>The game has asked to end; the host answers by calling <see cref="Quit"/>.</summary>
    public static bool IsQuitRequested { get; private set; }

    public static void Boot(IHost host)
    {
        Device.Attach(host);
        CultureInfo.CurrentCulture = host.Culture;
        Rng.Seed(host.Seed);
        Time.SkipGap();
        Preferences.Open(host.DataFolder);
        Resources.Open(host.ContentFolder);
        Fonts.Open(Path.Combine(host.ContentFolder, "fonts"), host.Culture);
    }

    /// <summary>
    /// Runs one frame, calling <paramref name="draw"/> at the point where the scene is ready to show.
    /// </summary>
    public static void RunFrame(Action? draw = null)
    {
        Time.BeginFrame();
        Input.BeginFrame();
        Stage.RunStarts();
        while (Time.TakeFixedStep())
            Stage.Run(Hook.FixedUpdate);
        Stage.Run(Hook.Update);
        Routine.ResumeDue();
        DelayedCalls.RunDue();
        Tween.AdvanceAll();
        Stage.Run(Hook.Animate);
        Stage.Run(Hook.LateUpdate);
        Stage.RunDestructions();
        Stage.Run(Hook.Layout);
        draw?.Invoke();
        Routine.ResumeAtEndOfFrame();
    }

    public static void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;

        HasFocus = focused;
        Announce(focused ? Hook.FocusGained : Hook.FocusLost);
    }

    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        if (!paused)
            Time.SkipGap();
        Announce(paused ? Hook.Paused : Hook.Resumed);
    }

    public static void RequestQuit() => IsQuitRequested = true;

    /// <summary>Ends the run as a phone would: focus loss, pause, quit.</summary>
    public static void Quit()
    {
        SetFocus(false);
        SetPaused(true);
        Stage.Broadcast(Hook.Quit);
        Preferences.Close();
    }

    // Each of these moments may be the last that the process sees, so what the game stored goes to disk.
    private static void Announce(Hook hook)
    {
        Stage.Broadcast(hook);
        Preferences.Flush();
    }
}
