namespace Puddlejumper.Platform;

/// <summary>Notes the links that would have been opened.</summary>
public sealed class RecordingLinkOpener : LinkOpener
{
    public List<string> Opened { get; } = [];

    protected override bool OpenWebLink(string link)
    {
        Opened.Add(link);
        return true;
    }
}
