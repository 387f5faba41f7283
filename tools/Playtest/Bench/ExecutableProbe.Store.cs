using System.Diagnostics;

namespace Puddlejumper.Playtest;

// Tasks that change what the data folder holds, for the tests that stop the game at each step of the disk.
internal static partial class ExecutableProbe
{
    /// <summary>
    /// "list" writes each step of the disk to the output as it comes; a number kills the process, as a power cut would, just
    /// before that step, counted from one; "hold" and an entry's name stop the main thread for good before the first step on
    /// that entry, as a disk that does not answer would.
    /// </summary>
    public const string StepsVariable = "PUDDLEJUMPER_PROBE_STEPS", ListSteps = "list", HoldAt = "hold ";

    /// <summary>
    /// At the title, once the downloads are over: buy the removal of adverts, only let the store settle, or stay there until
    /// told to quit.
    /// </summary>
    public const string BuyAtTitle = "buy", CountOwned = "owned", StayAtTitle = "stay";

    /// <summary>
    /// The first words of the lines written: the number of copies of the removal owned follows the first; the step's number,
    /// kind and entry the next two; and the number of frames shown so far the last.
    /// </summary>
    public const string Owned = "owned", Step = "step", Killed = "killed", Held = "held";

    private static int steps, framesShown;

    private static void WatchDiskSteps()
    {
        string? setting = Environment.GetEnvironmentVariable(StepsVariable);
        if (setting == ListSteps)
        {
            DiskSteps.Observer = (step, name) => Console.WriteLine($"{Step} {Interlocked.Increment(ref steps)} {step} {name}");
        }
        else if (int.TryParse(setting, out int fatal))
        {
            DiskSteps.Observer = (step, name) =>
            {
                if (Interlocked.Increment(ref steps) != fatal)
                    return;
                Console.WriteLine($"{Killed} {fatal} {step} {name}");
                Process.GetCurrentProcess().Kill();
            };
        }
        else if (setting?.StartsWith(HoldAt, StringComparison.Ordinal) == true)
        {
            DiskSteps.Observer = (step, name) =>
            {
                if (name != setting[HoldAt.Length..])
                    return;
                Console.WriteLine($"{Held} {step} {name} {framesShown}");
                Thread.Sleep(Timeout.Infinite);
            };
        }
    }

    private static void Buy(GameSession session, GameWindow window)
    {
        Vector2? button = null;
        Settle(session, window, () => (button = HeadlessGame.ReachablePoint(eButton.ADS_REMOVE)) is { } point
            && WidgetEvents.ButtonAt(point)!.IsSettled);
        Click(session, window, button!.Value);
        Settle(session, window, () => HostDialogs.Current?.Kind == DialogKind.Purchase);
        Click(session, window, new DialogLayout(HostDialogs.Current!).Button(PurchaseService.BuyButton).Centre);
        Settle(session, window, () => !Main.PelStoreManager.IsAnyPurchaseInProgress());
    }

    /// <summary>
    /// Runs by the real clock until the downloads are over, the store is up and the condition holds, and then for a second
    /// more, in which a purchase that the start handed over again is saved.
    /// </summary>
    private static void Settle(GameSession session, GameWindow window, Func<bool>? condition = null)
    {
        RunByClock(() => cRemoteDataManager.Instance is { IsBusy: false } && cRemoteDataManager.AssetData is { HasQueuedAssets: false }
            && Main.PelStoreManager.HasPelStoreBeenInitialised() && (condition?.Invoke() ?? true));
        var second = Stopwatch.StartNew();
        RunByClock(() => second.Elapsed.TotalSeconds > 1);

        void RunByClock(Func<bool> done)
        {
            for (var waited = Stopwatch.StartNew(); !done(); Thread.Sleep(5))
            {
                if (waited.Elapsed.TotalSeconds > 60)
                    throw new PlaytestException("The game did not settle within a minute.");
                Frame(session, window);
            }
        }
    }

    private static void Click(GameSession session, GameWindow window, Vector2 point)
    {
        session.Press(point);
        Frame(session, window);
        session.Release(point);
        Frame(session, window);
    }

    private static void Frame(GameSession session, GameWindow window)
    {
        session.Tick(HeadlessGame.FrameSeconds);
        window.Draw();
        session.EndFrame();
    }
}
