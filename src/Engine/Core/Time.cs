namespace Puddlejumper.Engine;

/// <summary>Game time. Inside a physics step, <see cref="Now"/> and <see cref="Delta"/> are the step's.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>A longer frame counts as this long.</summary>
    public const float MaxDelta = 0.1f;

    private static long startTimestamp;

    /// <summary>The calendar clock: the system's on screen, a simulated one headless. Never read the system's directly.</summary>
    public static TimeProvider Clock { get; private set; } = TimeProvider.System;

    public static float Scale { get; set; } = 1f;

    /// <summary>Scaled seconds of this frame. It is 0, like <see cref="UnscaledDelta"/>, behind a modal dialog.</summary>
    public static float Delta { get; internal set; }

    public static float UnscaledDelta { get; internal set; }

    /// <summary>Scaled seconds since the start.</summary>
    public static float Now => (float)Seconds;

    public static float UnscaledNow => (float)UnscaledSeconds;

    /// <summary>Seconds on <see cref="Clock"/> since the start; they pass even while game time stands still.</summary>
    public static float RealNow => (float)Clock.GetElapsedTime(startTimestamp).TotalSeconds;

    public static DateTime LocalNow => DateTime.SpecifyKind(Clock.GetLocalNow().DateTime, DateTimeKind.Local);
    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;
    public static int Frame { get; internal set; }

    internal static double Seconds { get; set; }
    internal static double UnscaledSeconds { get; set; }

    internal static void Reset(TimeProvider clock)
    {
        Clock = clock;
        startTimestamp = clock.GetTimestamp();
        Scale = 1f;
        Delta = UnscaledDelta = 0f;
        Seconds = UnscaledSeconds = 0;
        Frame = 0;
    }
}
