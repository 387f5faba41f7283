using System.Reflection;

namespace Puddlejumper.Engine;

/// <summary>What a host decides before the world starts.</summary>
public sealed record WorldOptions
{
    public int Seed { get; init; }
    public TimeProvider Clock { get; init; } = new SimulatedClock(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));
    public int ScreenWidth { get; init; } = 540;
    public int ScreenHeight { get; init; } = 960;

    /// <summary>Where to look for load hooks, besides the engine itself.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>The scenes that can be loaded by name. The world opens on the first, or on an empty one.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];
}

/// <summary>The running game and its frame. A host calls <see cref="Tick"/>, draws, and calls <see cref="EndFrame"/>.</summary>
public static partial class World
{
    private static readonly Queue<Entity> Doomed = [];
    private static double stepSeconds;

    public static bool IsRunning { get; private set; }

    /// <summary>Set by <see cref="RequestQuit"/>; the host then stops the world.</summary>
    public static bool QuitRequested { get; private set; }

    public static bool InPhysicsStep { get; private set; }

    /// <summary>
    /// Raised when the game has built a level, in a frame that is long already and with the build's scratch just become
    /// garbage. What to do with that moment is the host's choice. Subscriptions outlast the world.
    /// </summary>
    public static event Action? LevelBuilt;

    /// <summary>Called by the game each time it has built a level.</summary>
    public static void ReportLevelBuilt() => LevelBuilt?.Invoke();

    public static void Start(WorldOptions options)
    {
        if (IsRunning)
            throw new InvalidOperationException("The world is already running.");
        IsRunning = true;
        QuitRequested = InPhysicsStep = false;
        stepSeconds = 0;
        Doomed.Clear();
        Time.Reset(options.Clock);
        Rng.Seed(options.Seed);
        Screen.Reset(options.ScreenWidth, options.ScreenHeight);
        Scheduler.Reset();
        DelayedCalls.Reset();
        Messages.Reset();
        Interpolation.Reset();
        ResetScenes(options.Scenes);
        LoadHookAttribute.RunAll([typeof(World).Assembly, .. options.Assemblies]);
        OpenFirstScene();
    }

    /// <summary>Runs a frame up to the point where it can be drawn.</summary>
    public static void Tick(float seconds)
    {
        Time.Frame++;
        Time.UnscaledDelta = Maths.Clamp(seconds, 0f, Time.MaxDelta);
        Time.UnscaledSeconds += Time.UnscaledDelta;
        Time.Delta = Time.UnscaledDelta * Time.Scale;
        Time.Seconds += Time.Delta;

        Scheduler.RunStarts();
        AdvanceSceneLoads();
        Messages.DeliverPosted();
        Input.Dispatch();
        RunPhysicsSteps();
        Scheduler.Run(Callback.Update);
        Routine.Resume(endOfFrame: false);
        DelayedCalls.RunDue();
        Scheduler.Run(Callback.Animate);
        CameraRig.AdvanceAll();
        Scheduler.Run(Callback.AfterUpdate);
        DestroyDoomed();
        Scheduler.Run(Callback.BeforeDraw);
        WidgetEvents.WatchButtons();
    }

    public static void EndFrame()
    {
        Routine.Resume(endOfFrame: true);
        DestroyDoomed();
    }

    public static void RequestQuit() => QuitRequested = true;

    /// <summary>Tells every woken component that the app went to the background or came back.</summary>
    public static void SetPaused(bool paused) => ForEachWoken(component => component.OnPause(paused));

    public static void SetFocused(bool focused) => ForEachWoken(component => component.OnFocus(focused));

    /// <summary>Quits: every woken component hears of it, then all objects are destroyed.</summary>
    public static void Stop()
    {
        if (!IsRunning)
            return;
        try
        {
            ForEachWoken(component => component.Invoke(Callback.Quit));
            foreach (var root in Roots().ToList())
                root.DestroyNow();
        }
        finally
        {
            Abandon();
        }
    }

    /// <summary>Ends the run without telling anyone, as a killed process does.</summary>
    public static void Abandon()
    {
        Routine.Reset();
        Log.Reset();
        IsRunning = false;
    }

    internal static void Doom(Entity entity) => Doomed.Enqueue(entity);

    private static void RunPhysicsSteps()
    {
        double frameSeconds = Time.Seconds;
        float frameDelta = Time.Delta;
        while (stepSeconds + Time.FixedStep <= frameSeconds + 1e-6)
        {
            stepSeconds += Time.FixedStep;
            (Time.Seconds, Time.Delta, InPhysicsStep) = (stepSeconds, Time.FixedStep, true);
            Interpolation.BeforeStep();
            Scheduler.Run(Callback.PhysicsStep);
            Physics.Step(Time.FixedStep);
            Interpolation.AfterStep();
        }
        (Time.Seconds, Time.Delta, InPhysicsStep) = (frameSeconds, frameDelta, false);
        Interpolation.Show(Maths.Clamp01((float)((frameSeconds - stepSeconds) / Time.FixedStep)));
    }

    private static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var entity))
            entity.DestroyNow();
    }

    private static void ForEachWoken(Action<Component> call)
    {
        foreach (var component in FindAll<Component>(includeInactive: true))
        {
            try
            {
                if (component is { HasWoken: true, IsDestroyed: false })
                    call(component);
            }
            catch (Exception e) when (Log.IsSurvivable(e))
            {
                Log.Exception(e);
            }
        }
    }
}
