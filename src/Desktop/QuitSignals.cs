using System.Runtime.InteropServices;

namespace Puddlejumper.Desktop;

/// <summary>
/// Ends the game within a second of a request to terminate, whatever it is doing. Once the frames run, the request is a flag
/// for the frame loop, so that the game quits in good order, and a deadline for when it does not; before the first frame
/// there is nothing to finish, and the process ends at once. Saves are written whole or not at all, so nothing is lost.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    /// <summary>How long the game has to quit in good order.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(0.75);

    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received, framesRun;
    private Timer? deadline;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, Receive));
    }

    public bool Received => received;

    /// <summary>From now on a request waits for the frame loop, up to the grace.</summary>
    public void FramesBegin() => framesRun = true;

    public void Dispose()
    {
        Array.ForEach(registrations, registration => registration.Dispose());
        deadline?.Dispose();
    }

    // The code that a shell gives a process ended by the signal.
    private static int ExitCodeFor(PosixSignal signal) => 128 + signal switch
    {
        PosixSignal.SIGHUP => 1,
        PosixSignal.SIGINT => 2,
        _ => 15,
    };

    private void Receive(PosixSignalContext context)
    {
        context.Cancel = received = true;
        int code = ExitCodeFor(context.Signal);
        if (!framesRun)
            Environment.Exit(code);
        lock (registrations)
            deadline ??= new Timer(_ => Environment.Exit(code), null, Grace, Timeout.InfiniteTimeSpan);
    }
}
