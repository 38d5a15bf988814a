namespace Tilewright.Desktop;

/// <summary>Sleeps between frames so that they come at a given rate, whatever the display's.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong due;

    public void WaitForNextFrame(int framesPerSecond)
    {
        // Counting from when the last frame was due keeps oversleeping from adding up; time lost to a slow frame is
        // not made good by a burst of short ones.
        var now = SDL_GetTicksNS();
        due = Math.Max(due + NanosecondsPerSecond / (ulong)Math.Max(1, framesPerSecond), now);
        if (due > now)
            SDL_DelayNS(due - now);
    }
}
