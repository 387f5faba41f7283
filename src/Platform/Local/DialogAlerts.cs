namespace Puddlejumper.Platform;

/// <summary>Shows alerts as the host's modal dialogs. Escape answers as the cancel button does.</summary>
public sealed class DialogAlerts : IAlerts
{
    public void Show(Alert alert, Action<AlertButton> answered) => HostDialogs.Show(new HostDialog
    {
        Kind = DialogKind.Alert,
        Title = alert.Title,
        Message = alert.Message,
        Buttons = alert.OtherText == null ? [alert.CancelText] : [alert.CancelText, alert.OtherText],
        CancelButton = (int)AlertButton.Cancel,
        Closed = button => answered((AlertButton)button),
    });
}
