namespace Puddlejumper.Platform;

/// <summary>Notes the links that would have been opened, or plays a machine on which nothing can open them.</summary>
public sealed class RecordingLinkOpener : LinkOpener
{
    public List<string> Opened { get; } = [];

    /// <summary>Whether no link can be opened, as where no browser is installed.</summary>
    public bool Fails { get; set; }

    protected override bool OpenWebLink(string link)
    {
        if (Fails)
            return false;
        Opened.Add(link);
        return true;
    }
}
