/*
 * Sets up the desktop game and runs its frame loop. Run prepares the game, opens the device,
 * window and sound, and then waits, polls, ticks and draws until a signal, the window or the game
 * asks to stop.
 */
namespace Puddlejumper.Desktop;

/// <summary>Runs the game in a window, on the real clock, until it is closed.</summary>
internal static class DesktopHost
{
    private const int MinimisedPollRate = 10;

    /// <summary>Raised after every frame, for a tool that has been loaded into the process to measure it.</summary>
    public static event Action<GameSession, GameWindow>? FrameShown;

    public static void Run(Options options)
    {
        // Made first and so disposed last: the using declarations unwind in reverse, the session
        // before the sound and the window it was set up with.
        using var signals = new QuitSignals();
        GameSession.Prepare();
        using var collecting = GarbageCollection.AfterLevelBuilds();
        Log.Sink = entry => Print(entry, options.Developer);
        var device = new DesktopDevice(BuildSettings.Load(options.SettingsFile), OpenDataFolder(options.DataDirectory))
        {
            DeveloperMode = options.Developer,
        };
        using var window = new GameWindow(options.WindowSize, verticalSync: true, ownsTextures: true);
        using var sound = SoundOutput.Open();
        var world = window.WorldOptions with { Clock = TimeProvider.System, Seed = Random.Shared.Next() };
        using var session = new GameSession(world, device);

        var input = new WindowInput(session);
        var pacer = new FramePacer();
        signals.FramesBegin();
        while (!signals.Received && !input.CloseRequested && !World.QuitRequested)
        {
            float seconds = pacer.Wait(input.Minimised ? MinimisedPollRate : Screen.TargetFrameRate);
            input.Poll();
            sound?.Paused = input.Minimised;
            // Input is still polled, so that restoring or closing the window is noticed, but the
            // seconds waited are dropped and the game stands still.
            if (input.Minimised)
                continue;
            session.Tick(seconds);
            window.Draw();
            session.EndFrame();
            FrameShown?.Invoke(session, window);
        }
    }

    private static DataFolder OpenDataFolder(string? parent)
    {
        try
        {
            // A file error becomes a StartupException, which the program reports as a plain
            // message with exit code 1.
            return DataFolder.Open(parent, chose: parent != null);
        }
        catch (Exception e) when (e.IsFileError())
        {
            throw new StartupException($"Cannot use the data folder: {e.Message}");
        }
    }

    private static void Print(LogEntry entry, bool everything)
    {
        // Without a stack trace the text would end in an empty line, which TrimEnd removes.
        if (everything || entry.Level >= LogLevel.Error)
            Console.Error.WriteLine($"{entry.Level}: {entry.Message}\n{entry.StackTrace}".TrimEnd());
    }
}
