namespace Puddlejumper.Platform;

/// <summary>Shows alerts as the host's modal dialogs. They cannot be cancelled: only a button answers.</summary>
public sealed class DialogAlerts : IAlerts
{
    public void Show(Alert alert, Action<AlertButton> answered) => HostDialogs.Show(new HostDialog
    {
        Kind = DialogKind.Alert,
        Title = alert.Title,
        Message = alert.Message,
        Buttons = alert.OtherText == null ? [alert.CancelText] : [alert.CancelText, alert.OtherText],
        Closed = button => answered((AlertButton)button),
    });
}
