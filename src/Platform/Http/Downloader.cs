namespace Puddlejumper.Platform;

/// <summary>Fetches texts over HTTPS. It never throws and never blocks: whatever goes wrong is a failed download.</summary>
public abstract class Downloader
{
    public Download Get(string url) => Uri.TryCreate(url, UriKind.Absolute, out Uri? uri) && uri.Scheme == Uri.UriSchemeHttps
        ? Start(uri)
        : Download.Failed("Not an HTTPS address");

    protected abstract Download Start(Uri uri);
}
