using System.Runtime.InteropServices;

namespace Puddlejumper.Desktop;

/// <summary>Turns a request to terminate into a flag for the frame loop, so that the game quits in good order.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, Receive));
    }

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void Receive(PosixSignalContext context) => context.Cancel = received = true;
}
