namespace Puddlejumper.Engine;

/// <summary>
/// The finger's run of taps: presses that follow each other with less than a pause between a lift and the next press, wherever
/// they land, on the game, on a screen-wide target, on nothing or on a host's dialog. A run that began before a button came to
/// rest was not aimed at it, however long it goes on.
/// </summary>
public static class TapStream
{
    /// <summary>
    /// How long the finger must stay up before its next press begins a new run. Longer than every gap of a hurried rhythm (a
    /// flight's quick taps, taps carried through pages that answer any tap, a triple tap), so that no beat of it counts as a
    /// pause; short enough that a player who has looked at a page has paused by the time they choose.
    /// </summary>
    public const float PauseSeconds = 0.8f;

    private static bool down;
    private static float lifted = float.NegativeInfinity, began = float.NegativeInfinity;

    /// <summary>When the run began that a press beginning now would belong to: now, if the finger has paused.</summary>
    public static float BeginningOfAPressNow => down || Time.UnscaledNow - lifted < PauseSeconds ? began : Time.UnscaledNow;

    /// <summary>A host that takes a touch itself, over the game, says so: its taps are the same finger's.</summary>
    public static void Touched(bool isDown)
    {
        if (isDown)
            Down();
        else
            Up();
    }

    internal static void Down()
    {
        if (!down)
            began = BeginningOfAPressNow;
        down = true;
    }

    internal static void Up()
    {
        if (down)
            (down, lifted) = (false, Time.UnscaledNow);
    }

    [LoadHook]
    private static void Reset() => (down, lifted, began) = (false, float.NegativeInfinity, float.NegativeInfinity);
}
