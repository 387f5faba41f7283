using System.Diagnostics;

namespace Puddlejumper.Playtest;

// Tasks that change what the data folder holds, for the tests that stop the game at each step of the disk.
internal static partial class ExecutableProbe
{
    /// <summary>
    /// "list" writes each step of the disk to the output as it comes; "copy" does so too, and first copies the data folder
    /// whole to a folder named by the step's number within <see cref="CopiesVariable"/>, as a kill just before that step would
    /// leave it; "kill", a kind and an entry's name kill the process, as a power cut would, just before the first step of
    /// that kind on that entry; "hold" and an entry's name stop the main thread for good before the first step on that
    /// entry, as a disk that does not answer would.
    /// </summary>
    public const string StepsVariable = "PUDDLEJUMPER_PROBE_STEPS", ListSteps = "list", CopySteps = "copy", KillAt = "kill ",
        HoldAt = "hold ";

    /// <summary>For "copy": the data folder, a line break, and the folder that takes the copies.</summary>
    public const string CopiesVariable = "PUDDLEJUMPER_PROBE_COPIES";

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
        else if (setting == CopySteps)
        {
            string[] folders = Environment.GetEnvironmentVariable(CopiesVariable)!.Split('\n');
            var held = new Lock();
            // One step at a time, so that each copy is of the folder as it stands between two steps.
            DiskSteps.Observer = (step, name) =>
            {
                lock (held)
                {
                    CopyFolder(folders[0], Path.Join(folders[1], $"{++steps}"));
                    Console.WriteLine($"{Step} {steps} {step} {name}");
                }
            };
        }
        else if (setting?.StartsWith(KillAt, StringComparison.Ordinal) == true)
        {
            DiskSteps.Observer = (step, name) =>
            {
                int number = Interlocked.Increment(ref steps);
                if ($"{step} {name}" != setting[KillAt.Length..])
                    return;
                Console.WriteLine($"{Killed} {number} {step} {name}");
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

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Join(to, Path.GetRelativePath(from, folder)));
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            try
            {
                File.Copy(file, Path.Join(to, Path.GetRelativePath(from, file)));
            }
            catch (FileNotFoundException)
            {
                // Moved on by a step that another thread had already begun, as a kill at that moment could also find it.
            }
        }
    }

    private static void Buy(GameSession session, GameWindow window)
    {
        Settle(session, window, () => HeadlessGame.Answers(eButton.ADS_REMOVE), "the button that removes adverts to answer a press");
        Click(session, window, HeadlessGame.ReachablePoint(eButton.ADS_REMOVE)!.Value);
        Settle(session, window, () => HostDialogs.Current?.Kind == DialogKind.Purchase, "the dialog of the purchase");
        Click(session, window, new DialogLayout(HostDialogs.Current!).Button(PurchaseService.BuyButton).Centre);
        Settle(session, window, () => !Main.PelStoreManager.IsAnyPurchaseInProgress(), "the purchase to end");
    }

    /// <summary>
    /// Runs until the downloads are over, the store is up, the condition holds and the store has saved and confirmed every
    /// purchase that it holds, such as one that the start handed over again. Frames pass in the game's time; only the
    /// downloads, which the real network carries, take real time, which a generous limit bounds.
    /// </summary>
    private static void Settle(GameSession session, GameWindow window, Func<bool>? condition = null, string what = "")
    {
        RunUntil(() => cRemoteDataManager.Instance is { IsBusy: false } && cRemoteDataManager.AssetData is { HasQueuedAssets: false },
            "the downloads to end");
        RunUntil(Main.PelStoreManager.HasPelStoreBeenInitialised, "the store to open");
        if (condition != null)
            RunUntil(condition, what);
        RunUntil(() => !Device.Current.Purchases.HasOpenPurchases, "every purchase to be saved and confirmed");

        void RunUntil(Func<bool> done, string awaited)
        {
            for (var waited = Stopwatch.StartNew(); !done(); Frame(session, window))
            {
                if (waited.Elapsed.TotalSeconds > 120)
                    throw new PlaytestException($"Waited two minutes in vain for {awaited}.");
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
