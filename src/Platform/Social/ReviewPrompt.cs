namespace Puddlejumper.Platform;

/// <summary>Stands in for a store's review prompt. Like a real one, it never tells the game what the player answered.</summary>
public sealed class ReviewPrompt
{
    /// <summary>For tests: requests fail without showing anything.</summary>
    public bool Fails { get; set; }

    /// <param name="completed">Called once, with whether the request certainly failed.</param>
    public void Show(string appName, Action<bool> completed)
    {
        if (Fails)
        {
            completed(true);
            return;
        }

        HostDialogs.Show(new HostDialog
        {
            Kind = DialogKind.Review,
            Title = $"Enjoying {appName}?",
            Message = "This is where a store would ask for your rating.\nNothing is sent.",
            // The way out at the foot, nearest the thumb that flies, and the store's prompt above it.
            Buttons = ["Rate", "Not now"],
            CancelButton = 1,
            Closed = _ => completed(false),
        });
    }
}
