using System.Runtime.CompilerServices;

namespace Puddlejumper.Playtest;

/// <summary>
/// The real game without a window, on a simulated clock and a seed, driven as a player would. An error or exception in the log
/// fails the frame in which it was written, unless it has been announced with <see cref="ExpectErrors"/>.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    private readonly WorldOptions options;
    private readonly DirectoryInfo temporaryFolder = Directory.CreateTempSubdirectory("puddlejumper-");
    private readonly List<string> expectedErrors = [];
    private LogEntry? failure;

    /// <summary>Starts the game on a new, empty data folder, once <paramref name="prepare"/> has set the device up.</summary>
    public HeadlessGame(WorldOptions? options = null, Action<ScriptedDevice>? prepare = null)
    {
        options ??= new WorldOptions();
        // The game seeds its generators from the clock's seconds and milliseconds, so the seed decides when the run begins.
        Clock = new SimulatedClock(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero).AddMilliseconds(options.Seed * 1001L));
        this.options = options with { Clock = Clock };
        Log.Sink = Record;
        Device = new ScriptedDevice(BuildSettings.Load(), DataFolder.Open(temporaryFolder.FullName));
        prepare?.Invoke(Device);
        Session = Start();
    }

    public SimulatedClock Clock { get; }
    public ScriptedDevice Device { get; }
    public GameSession Session { get; private set; }
    public List<LogEntry> Logged { get; } = [];

    /// <summary>Called in every frame at the point where a window would draw it.</summary>
    public Action? Draw { get; set; }

    /// <summary>When set, clicks and the pilot's presses go through this, and not straight to the session.</summary>
    public Finger? Finger { get; set; }

    /// <summary>From now on, errors that contain this text are tolerated.</summary>
    public void ExpectErrors(string containing) => expectedErrors.Add(containing);

    public void Frame(float seconds = FrameSeconds)
    {
        Clock.Advance(seconds);
        Session.Tick(seconds);
        Draw?.Invoke();
        Session.EndFrame();
        ThrowIfFailed();
    }

    public void Run(float seconds)
    {
        for (int frames = (int)MathF.Ceiling(seconds / FrameSeconds); frames > 0; frames--)
            Frame();
    }

    public void RunUntil(Func<bool> condition, float limitSeconds = 30f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > limitSeconds)
                throw new PlaytestException($"Waited {limitSeconds} s in vain for {what}.");
            Frame();
        }
    }

    /// <summary>
    /// Clicks as a player does who aims at what is there: on a button, once it would answer, which for a finger that has been
    /// tapping is once it has paused.
    /// </summary>
    public void Click(Vector2 position)
    {
        if (HostDialogs.Current is null)
        {
            RunUntil(() => WidgetEvents.ButtonAt(position) is not { Interactable: true, IsActiveAndEnabled: true, IsSettled: false },
                2 * (Button.SettleSeconds + TapStream.PauseSeconds), $"the button at {position} to settle");
        }
        ClickAtOnce(position);
    }

    /// <summary>Clicks at once, as a finger that was on its way does, whatever has just come up under it.</summary>
    public void ClickAtOnce(Vector2 position)
    {
        Touch(down: true, position);
        Frame();
        Touch(down: false, position);
        Frame();
    }

    public void PressBack()
    {
        Session.PressBack();
        Frame();
    }

    /// <summary>Clicks a button of the host's current dialog.</summary>
    public void AnswerDialog(int button) =>
        Click(new DialogLayout(HostDialogs.Current ?? throw new PlaytestException("No dialog is showing.")).Button(button).Centre);

    /// <summary>Quits, or dies without a word when <paramref name="killed"/>, and starts again on the same data.</summary>
    public void Restart(bool killed = false, Action? whileStopped = null)
    {
        if (killed)
            World.Abandon();
        else
            Session.Dispose();
        ThrowIfFailed();
        Device.Preferences.Reload();
        whileStopped?.Invoke();
        Session = Start();
    }

    public void Dispose()
    {
        Session.Dispose();
        Log.Sink = null;
        temporaryFolder.Delete(recursive: true);
    }

    private GameSession Start() => new(options, Device);

    private void Touch(bool down, Vector2 position)
    {
        if (Finger != null)
            Finger(down, position);
        else if (down)
            Session.Press(position);
        else
            Session.Release(position);
    }

    private void Record(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Level >= LogLevel.Error && !IsExpected(entry.Message))
            failure ??= entry;
    }

    private bool IsExpected(string message) => expectedErrors.Exists(message.Contains);

    private void ThrowIfFailed()
    {
        // Looked at again here, so that an error of the very first frame can be announced after the constructor.
        var entry = failure;
        failure = null;
        if (entry is { } error && !IsExpected(error.Message))
            throw new PlaytestException($"The game logged: {error.Message}\n{error.StackTrace}");
    }
}
