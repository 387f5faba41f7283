namespace Puddlejumper.Platform;

/// <summary>A system alert with one button, or two when <paramref name="OtherText"/> is given.</summary>
public sealed record Alert(string Title, string Message, string CancelText, string? OtherText = null);

public enum AlertButton
{
    Cancel,
    Other,
}

/// <summary>Shows alerts one at a time, in the order asked, and reports each answer on the game's thread.</summary>
public interface IAlerts
{
    void Show(Alert alert, Action<AlertButton> answered);
}
