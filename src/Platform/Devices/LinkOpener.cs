namespace Puddlejumper.Platform;

/// <summary>Opens web links, and nothing else, in the player's browser.</summary>
public abstract class LinkOpener
{
    /// <summary>Returns false, with a warning in the log, when the link is not a web link or nothing could open it.</summary>
    public bool Open(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out Uri? uri) && uri.Scheme is "https" or "http")
            return OpenWebLink(uri.AbsoluteUri);
        Log.Warning($"Not a web link, so not opened: {link}");
        return false;
    }

    protected abstract bool OpenWebLink(string link);
}
