using System.Text;

namespace Puddlejumper.Platform;

/// <summary>Fetches texts over HTTPS. It never throws and never blocks: whatever goes wrong is a failed download.</summary>
public abstract class Downloader
{
    /// <summary>Larger answers fail, as every text that arrives is held whole in memory.</summary>
    public const int MaxResponseBytes = 1 << 20;

    public Download Get(string url) => Uri.TryCreate(url, UriKind.Absolute, out Uri? uri) && uri.Scheme == Uri.UriSchemeHttps
        ? new Download(async abandoned => Bounded(await Fetch(uri, abandoned)))
        : Download.Failed("Not an HTTPS address");

    /// <summary>The answer's text; throws when there is none.</summary>
    protected abstract Task<string> Fetch(Uri uri, CancellationToken abandoned);

    private static string Bounded(string text) => Encoding.UTF8.GetByteCount(text) <= MaxResponseBytes
        ? text
        : throw new HttpRequestException($"The answer is larger than {MaxResponseBytes} bytes");
}
