using System.Runtime.InteropServices;

namespace Tilewright.Desktop;

/// <summary>Turns Ctrl-C, SIGTERM and a closed terminal into a request to quit in good order.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];
    }

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void Receive(PosixSignalContext context)
    {
        // A second Ctrl-C ends even a game that has hung.
        context.Cancel = !received || context.Signal != PosixSignal.SIGINT;
        received = true;
    }
}
