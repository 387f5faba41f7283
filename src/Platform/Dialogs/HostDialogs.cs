namespace Puddlejumper.Platform;

/// <summary>The queue of modal dialogs. While one shows, it takes the pointer and Escape, and game time stands still.</summary>
public static class HostDialogs
{
    private static readonly Queue<HostDialog> Waiting = [];

    public static HostDialog? Current => Waiting.TryPeek(out var dialog) ? dialog : null;

    /// <summary>The button that the pointer went down on and has not yet left.</summary>
    public static int? HeldButton { get; private set; }

    public static void Show(HostDialog dialog) => Waiting.Enqueue(dialog);

    /// <summary>Closes the current dialog with that answer.</summary>
    public static void Answer(int button)
    {
        HeldButton = null;
        var dialog = Waiting.Dequeue();
        try
        {
            dialog.Closed?.Invoke(button);
        }
        catch (Exception e) when (Log.IsSurvivable(e))
        {
            Log.Exception(e);
        }
    }

    public static void Press(Vector2 position) => HeldButton = Current is { } dialog ? new DialogLayout(dialog).ButtonAt(position) : null;

    public static void Release(Vector2 position)
    {
        int? held = HeldButton;
        HeldButton = null;
        if (Current is { } dialog && held is { } button && new DialogLayout(dialog).ButtonAt(position) == button)
            Answer(button);
    }

    public static void PressBack()
    {
        if (Current?.CancelButton is { } button)
            Answer(button);
    }

    public static void Advance(float seconds)
    {
        if (Current is not { } dialog)
            return;
        dialog.Elapsed += seconds;
        if (dialog.Duration > 0f && dialog.Elapsed >= dialog.Duration)
            Answer(HostDialog.TimedOut);
    }

    [LoadHook]
    private static void Reset()
    {
        Waiting.Clear();
        HeldButton = null;
    }
}
