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
/// hold can delay it. On Linux a timer of the system's sends the same signal again at the deadline, once its default action,
/// the end of the process, has been restored, so that not even a pause of the runtime can hold it back. A thread that is
/// started, and code that is compiled and bound, before any request comes, keeps the deadline where there is no such timer,
/// and stands behind the timer.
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
        if (OperatingSystem.IsLinux())
        {
            foreach (string name in (string[])[nameof(TimerCreate), nameof(TimerSet), nameof(SetDisposition)])
                Marshal.Prelink(typeof(QuitSignals).GetMethod(name, Own)!);
        }
        new Thread(KeepDeadline) { IsBackground = true, Name = "Quit deadline", Priority = ThreadPriority.Highest }.Start();
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, Receive));
    }

    public bool Received => received;

    /// <summary>From now on a request waits for the frame loop, up to the grace.</summary>
    public void FramesBegin() => framesRun = true;

    /// <summary>
    /// Stops listening, unless a request has come: its deadline stands until the process ends, however it ends, and the
    /// runtime is left no chance to take the signal back.
    /// </summary>
    public void Dispose()
    {
        if (!received)
            Array.ForEach(registrations, registration => registration.Dispose());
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
        context.Cancel = true;
        // The first request sets the deadline; a later one changes nothing.
        if (Interlocked.CompareExchange(ref exitCode, ExitCodeFor(context.Signal), 0) != 0)
            return;
        receivedAt = Stopwatch.GetTimestamp();
        received = true;
        if (!framesRun)
            End(exitCode);
        if (OperatingSystem.IsLinux())
            ArmSystemTimer(exitCode - 128);
        request.Set();
    }

    // The signal's default action is the end of the process, which the system takes without the runtime.
    private static void ArmSystemTimer(int signal)
    {
        var notice = new SignalNotice { Signal = signal, Notify = SignalNotify };
        if (SetDisposition(signal, DefaultDisposition) == -1 || TimerCreate(MonotonicClock, ref notice, out nint timer) != 0)
            return;
        var span = new TimerSpan
        {
            Seconds = (nint)(Grace.Ticks / TimeSpan.TicksPerSecond),
            Nanoseconds = (nint)(Grace.Ticks % TimeSpan.TicksPerSecond * 100),
        };
        TimerSet(timer, 0, ref span, 0);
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

    private const int MonotonicClock = 1, SignalNotify = 0;
    private const nint DefaultDisposition = 0;

    /// <summary>The system's struct sigevent, for a signal: its value, the signal, and how it is told.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 64)]
    private struct SignalNotice
    {
        public nint Value;
        public int Signal, Notify;
    }

    /// <summary>The system's struct itimerspec: no interval, then the time until the timer fires.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct TimerSpan
    {
        public nint IntervalSeconds, IntervalNanoseconds, Seconds, Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "timer_create")]
    private static extern int TimerCreate(int clock, ref SignalNotice notice, out nint timer);

    [DllImport("libc", EntryPoint = "timer_settime")]
    private static extern int TimerSet(nint timer, int flags, ref TimerSpan span, nint old);

    [DllImport("libc", EntryPoint = "signal")]
    private static extern nint SetDisposition(int signal, nint handler);
}
