using System.Net;
using System.Text;

namespace Puddlejumper.Platform;

/// <summary>
/// Downloads with the standard client, which checks certificates against the system's unless given another handler.
/// </summary>
public sealed class HttpsDownloader : Downloader
{
    /// <summary>More than a server that moves its files needs, and few enough that a loop ends well within the time-out.</summary>
    public const int MaxRedirects = 5;

    // Made on first use and off the game's thread: most runs never need it.
    private readonly Lazy<HttpClient> client;

    public HttpsDownloader(SocketsHttpHandler? handler = null) =>
        client = new(() =>
        {
            handler ??= new SocketsHttpHandler { UseCookies = false };
            // Followed here instead, where the address that a redirect names can be checked first.
            handler.AllowAutoRedirect = false;
            return new HttpClient(handler) { Timeout = Timeout, MaxResponseContentBufferSize = MaxResponseBytes };
        });

    /// <summary>For a whole request, its body and any redirects included.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(15);

    protected override Task<string> Fetch(Uri uri, CancellationToken abandoned) =>
        Task.Run(() => FetchBody(uri, abandoned), abandoned);

    private async Task<string> FetchBody(Uri uri, CancellationToken abandoned)
    {
        using var timeOut = CancellationTokenSource.CreateLinkedTokenSource(abandoned);
        timeOut.CancelAfter(Timeout);
        Uri at = uri;
        for (int redirects = 0; ; redirects++)
        {
            // Unlike the client's other calls, this one applies the size limit and the time-out to the body.
            using HttpResponseMessage response = await client.Value.GetAsync(at, timeOut.Token);
            if (IsRedirect(response.StatusCode) && response.Headers.Location is { } location)
            {
                at = Redirected(uri, at, location, redirects);
                continue;
            }
            response.EnsureSuccessStatusCode();
            // Always UTF-8, whatever the server claims, as the checksums are taken over those bytes.
            return Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(timeOut.Token));
        }
    }

    /// <summary>
    /// Where a redirect leads, as long as it stays with the scheme, host and port that were asked for; a request goes nowhere
    /// else than its address says.
    /// </summary>
    private static Uri Redirected(Uri asked, Uri at, Uri location, int redirects)
    {
        var next = new Uri(at, location);
        if (next.Scheme != asked.Scheme || next.IdnHost != asked.IdnHost || next.Port != asked.Port)
            throw new HttpRequestException($"Redirected away from {asked.Authority}");
        if (redirects >= MaxRedirects)
            throw new HttpRequestException($"Redirected more than {MaxRedirects} times");
        return next;
    }

    private static bool IsRedirect(HttpStatusCode status) =>
        status is HttpStatusCode.MovedPermanently or HttpStatusCode.Found or HttpStatusCode.SeeOther
            or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;
}
