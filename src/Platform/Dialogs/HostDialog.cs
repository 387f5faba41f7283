namespace Puddlejumper.Platform;

public enum DialogKind { Alert, Advert, Purchase, Share, Review }

/// <summary>A modal dialog that the host draws above the game.</summary>
public sealed class HostDialog
{
    /// <summary>The answer of a dialog whose <see cref="Duration"/> ran out.</summary>
    public const int TimedOut = -1;

    public DialogKind Kind { get; init; }
    public required string Title { get; init; }
    public string Message { get; init; } = "";
    public required IReadOnlyList<string> Buttons { get; init; }

    /// <summary>The button that Escape stands for; without one, Escape does nothing.</summary>
    public int? CancelButton { get; init; }

    /// <summary>Seconds after which it closes by itself; 0 to wait for an answer.</summary>
    public float Duration { get; init; }

    /// <summary>Called once, after it has closed, with the index of the button or <see cref="TimedOut"/>.</summary>
    public Action<int>? Closed { get; init; }

    public float Elapsed { get; internal set; }
}
