using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Puddlejumper.Desktop;

/// <summary>
/// Ends the game within a second of a request to terminate, whatever it is doing. Once the frames run, the request is a flag
/// for the frame loop, so that the game quits in good order, and a deadline for when it does not; before the first frame
/// there is nothing to finish, and the process ends at once. Saves are written whole or not at all, so nothing is lost.
/// </summary>
/// <remarks>
/// The end at the deadline is the system's own: no handler of the runtime's exit runs, and nothing that the game's threads
/// hold can delay it. The thread that keeps the deadline is started, and the code that ends the process is compiled and
/// bound, before any request comes, so that a busy machine makes it no later than the wake of one waiting thread.
/// </remarks>
internal sealed class QuitSignals : IDisposable
{
    /// <summary>How long the game has to quit in good order.</summary>
    internal static readonly TimeSpan Grace = TimeSpan.FromSeconds(0.75);

    private readonly PosixSignalRegistration[] registrations;
    private readonly ManualResetEventSlim request = new();
    private volatile bool received, framesRun;
    private int exitCode;
    private long receivedAt;

    public QuitSignals()
    {
        const BindingFlags Own = BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        RuntimeHelpers.PrepareMethod(typeof(QuitSignals).GetMethod(nameof(Receive), Own)!.MethodHandle);
        RuntimeHelpers.PrepareMethod(typeof(QuitSignals).GetMethod(nameof(End), Own)!.MethodHandle);
        if (!OperatingSystem.IsWindows())
            Marshal.Prelink(typeof(QuitSignals).GetMethod(nameof(SystemExit), Own)!);
        new Thread(KeepDeadline) { IsBackground = true, Name = "Quit deadline", Priority = ThreadPriority.Highest }.Start();
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, Receive));
    }

    public bool Received => received;

    /// <summary>From now on a request waits for the frame loop, up to the grace.</summary>
    public void FramesBegin() => framesRun = true;

    /// <summary>Stops listening. A deadline that a request has set stands until the process ends, however it ends.</summary>
    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    // The code that a shell gives a process ended by the signal.
    private static int ExitCodeFor(PosixSignal signal) => 128 + signal switch
    {
        PosixSignal.SIGHUP => 1,
        PosixSignal.SIGINT => 2,
        _ => 15,
    };

    private void Receive(PosixSignalContext context)
    {
        context.Cancel = true;
        // The first request sets the deadline; a later one changes nothing.
        if (Interlocked.CompareExchange(ref exitCode, ExitCodeFor(context.Signal), 0) != 0)
            return;
        receivedAt = Stopwatch.GetTimestamp();
        received = true;
        if (!framesRun)
            End(exitCode);
        request.Set();
    }

    private void KeepDeadline()
    {
        request.Wait();
        for (TimeSpan left; (left = Grace - Stopwatch.GetElapsedTime(receivedAt)) > TimeSpan.Zero;)
            Thread.Sleep(left);
        End(exitCode);
    }

    /// <summary>Ends the process at once with this code.</summary>
    private static void End(int code)
    {
        if (OperatingSystem.IsWindows())
            Environment.Exit(code);
        SystemExit(code);
    }

    [DllImport("libc", EntryPoint = "_exit")]
    private static extern void SystemExit(int status);
}
