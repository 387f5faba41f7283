using System.Text;

namespace Puddlejumper.Platform;

/// <summary>
/// Downloads with the standard client, which checks certificates against the system's unless given another handler.
/// </summary>
public sealed class HttpsDownloader : Downloader
{
    // Made on first use and off the game's thread: most runs never need it.
    private readonly Lazy<HttpClient> client;

    public HttpsDownloader(HttpMessageHandler? handler = null) =>
        client = new(() => new HttpClient(handler ?? new SocketsHttpHandler { UseCookies = false })
        {
            Timeout = Timeout,
            MaxResponseContentBufferSize = MaxResponseBytes,
        });

    /// <summary>For a whole request, its body included.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(15);

    protected override Task<string> Fetch(Uri uri, CancellationToken abandoned) =>
        Task.Run(() => FetchBody(uri, abandoned), abandoned);

    private async Task<string> FetchBody(Uri uri, CancellationToken abandoned)
    {
        // Unlike the client's other calls, this one applies the size limit and the time-out to the body.
        using HttpResponseMessage response = await client.Value.GetAsync(uri, abandoned);
        response.EnsureSuccessStatusCode();
        // Always UTF-8, whatever the server claims, as the checksums are taken over those bytes.
        return Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(abandoned));
    }
}
