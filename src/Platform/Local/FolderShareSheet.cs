/*
 * Show remembers the share, has Keep write any picture to a file, and then lists the texts and the
 * file's place in a host dialog. A file error while saving changes only the dialog's text.
 */
namespace Puddlejumper.Platform;

/// <summary>Shares with nobody: it keeps the picture in the data folder and shows what would have been sent.</summary>
public sealed class FolderShareSheet(DataFolder data) : IShareSheet
{
    public const string Folder = "shared";

    /// <summary>The share that was shown last.</summary>
    public Share? Last { get; private set; }

    public void Show(Share share)
    {
        Last = share;
        // Keep runs here, so the write has succeeded or failed before the dialog opens.
        string[] lines = [share.Title, share.Link, share.Picture == null ? "" : Keep(share.Picture), "Nothing has been sent."];
        HostDialogs.Show(new HostDialog
        {
            Kind = DialogKind.Share,
            Title = share.Subject,
            Message = string.Join('\n', lines.Where(line => line.Length > 0)),
            Buttons = ["OK"],
            CancelButton = 0,
        });
    }

    private string Keep(byte[] picture)
    {
        // Local time to the millisecond: 14:07:09.042 gives a name ending in 14-07-09-042.png.
        // Invariant formatting keeps it independent of the culture.
        string name = FormattableString.Invariant($"{Time.LocalNow:yyyy-MM-dd_HH-mm-ss-fff}.png");
        try
        {
            data.WriteAllBytes($"{Folder}/{name}", picture);
            return $"The picture is in the data folder, under {Folder}:\n{name}";
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"The shared picture could not be saved: {error.Message}");
            return "The picture could not be saved.";
        }
    }
}
