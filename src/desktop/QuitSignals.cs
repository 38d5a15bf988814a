using System.Runtime.InteropServices;
using Microsoft.Win32;

namespace Tilewright.Desktop;

/// <summary>Turns Ctrl-C, SIGTERM, a closed terminal and the end of a Windows session into a request to quit in good
/// order.</summary>
internal sealed class QuitSignals : IDisposable
{
    /// <summary>How long Windows is kept waiting, once it has said that it ends the process, for the game to quit.</summary>
    private const int EndingMilliseconds = 5000;

    private readonly PosixSignalRegistration[] registrations;
    private readonly ManualResetEventSlim hasQuit = new();
    private volatile bool received;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];
        if (OperatingSystem.IsWindows())
            SystemEvents.SessionEnded += EndSession;
    }

    public bool Received => received;

    /// <summary>Called once the game has quit, which releases the system's waiting threads.</summary>
    public void Dispose()
    {
        hasQuit.Set();
        if (OperatingSystem.IsWindows())
            SystemEvents.SessionEnded -= EndSession;
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void Receive(PosixSignalContext context)
    {
        // A second Ctrl-C ends even a game that has hung.
        context.Cancel = !received || context.Signal != PosixSignal.SIGINT;
        received = true;

        // These stand for a closed console and a shutdown there, and the process ends as soon as this returns.
        if (OperatingSystem.IsWindows() && context.Signal is PosixSignal.SIGHUP or PosixSignal.SIGTERM)
            AwaitQuit();
    }

    /// <summary>Windows ends the process as soon as the last of its windows has been told.</summary>
    private void EndSession(object? sender, SessionEndedEventArgs ending) => AwaitQuit();

    private void AwaitQuit()
    {
        received = true;
        hasQuit.Wait(EndingMilliseconds);
    }
}
