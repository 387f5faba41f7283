namespace Zabrin.InAppReview;

public enum State { Off, Near, Due }

/// <summary>Where the review gate and the prompt's driver meet: the gate writes the state, the driver raises the callbacks.</summary>
public static class Review
{
    public static Action? OnPossiblyStarted;

    /// <summary>The argument is true when the request certainly failed.</summary>
    public static Action<bool>? OnPossiblyComplete;

    public static State DisplayState { get; set; }

    [LoadHook]
    private static void Reset() => (OnPossiblyStarted, OnPossiblyComplete, DisplayState) = (null, null, State.Off);
}
