namespace Tilewright.Engine;

/// <summary>
/// Work for pool threads, run through the host so that a headless one can wait for it between frames.
/// </summary>
public static class Jobs
{
    public static void Run(Action job) => Device.Host.RunJob(() => Errors.Guard(job));
}
