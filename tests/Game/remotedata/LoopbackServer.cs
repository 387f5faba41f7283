/*
 * Answers HTTPS requests inside the test process from a dictionary of texts keyed by path, on a
 * port the system picks. The constructor starts an accept loop that hands each connection to
 * Serve, which shakes hands, reads one request and lets Answer write one response. Tests steer the
 * answers through Files, Redirects and Fault, and read Requested afterwards. The accept loop and
 * the open connections share one cancellation token, which Dispose cancels.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Puddlejumper.Tests;

/// <summary>
/// Answer carries these out. WrongContent adds a space, so the text no longer fits its checksum;
/// CutOff and Hang send half the promised body, and Hang then keeps the connection open.
/// </summary>
public enum ServerFault { None, WrongContent, CutOff, ErrorStatus, Hang, TooLarge }

/// <summary>A real HTTPS server on loopback, under a certificate that only <see cref="TrustingHandler"/> accepts.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Shared by the servers of a process, so a handler from TrustingHandler accepts whichever of
    /// them it reaches.
    /// </summary>
    private static readonly X509Certificate2 Certificate = MakeCertificate();

    private readonly TcpListener listener;
    private readonly CancellationTokenSource stopped = new();

    /// <summary>Listens on the IPv4 loopback address, or on the one given.</summary>
    public LoopbackServer(IPAddress? address = null)
    {
        // Port 0 lets the system choose a free port, so servers can stand side by side; the number
        // is known only after Start, which is why Root is read then.
        listener = new(address ?? IPAddress.Loopback, 0);
        listener.Start();
        Root = listener.LocalEndpoint.ToString()!;
        // Serve is not awaited, so a hanging connection does not hold up the next one. Cancelling
        // the token makes the accept throw, which ends the loop.
        Task.Run(async () =>
        {
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync(stopped.Token));
        });
    }

    /// <summary>Why a server cannot listen on the IPv6 loopback address here, or null when it can.</summary>
    public static string? NoIPv6Loopback { get; } = IPv6LoopbackRefusal();

    /// <summary>The address and port, the IPv6 address in brackets.</summary>
    public string Root { get; }

    public Dictionary<string, string> Files { get; set; } = [];

    /// <summary>The address to which each of these paths redirects.</summary>
    public Dictionary<string, string> Redirects { get; set; } = [];

    /// <summary>What goes wrong, and for the paths with which ending.</summary>
    public (ServerFault Kind, string PathEnding) Fault { get; set; } = (ServerFault.None, "");

    /// <summary>
    /// Filled by server tasks while a test reads it, hence the concurrent queue. A path is entered
    /// before its answer is chosen, so redirected and failed requests count too.
    /// </summary>
    public ConcurrentQueue<string> Requested { get; } = new();

    /// <summary>The certificate, for a process of the game that trusts the files named by SSL_CERT_FILE.</summary>
    public static string CertificatePem => Certificate.ExportCertificatePem();

    /// <summary>
    /// Only the chain policy is replaced. The host name is still checked, so the certificate has to
    /// name the loopback addresses.
    /// </summary>
    public static SocketsHttpHandler TrustingHandler() => new SocketsHttpHandler
    {
        UseProxy = false,
        SslOptions =
        {
            CertificateChainPolicy = new X509ChainPolicy
            {
                TrustMode = X509ChainTrustMode.CustomRootTrust,
                CustomTrustStore = { Certificate },
                RevocationMode = X509RevocationMode.NoCheck,
            },
        },
    };

    public void Dispose()
    {
        stopped.Cancel();
        listener.Dispose();
    }

    private static X509Certificate2 MakeCertificate()
    {
        var request = new CertificateRequest("CN=loopback", ECDsa.Create(ECCurve.NamedCurves.nistP256), HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        names.AddIpAddress(IPAddress.IPv6Loopback);
        request.CertificateExtensions.Add(names.Build());
        return request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
    }

    private static string? IPv6LoopbackRefusal()
    {
        if (!Socket.OSSupportsIPv6)
            return "This system has no IPv6.";
        try
        {
            using var probe = new Socket(AddressFamily.InterNetworkV6, SocketType.Stream, ProtocolType.Tcp);
            // Port 0 rules out a clash with a port in use, so a failure here is about the address
            // itself.
            probe.Bind(new IPEndPoint(IPAddress.IPv6Loopback, 0));
            return null;
        }
        catch (SocketException error)
        {
            return $"Nothing can listen on [::1] here: {error.Message}";
        }
    }

    private async Task Serve(TcpClient client)
    {
        try
        {
            await using var stream = new SslStream(client.GetStream());
            await stream.AuthenticateAsServerAsync(Certificate);
            var reader = new StreamReader(stream);
            if (await reader.ReadLineAsync(stopped.Token) is not { } request)
                return;
            // Skips the headers up to the blank line that ends them, or to the end of the stream.
            while (await reader.ReadLineAsync(stopped.Token) is { Length: > 0 })
            {
            }
            // "GET /a/b?x=1 HTTP/1.1" splits into "GET", "/a/b", "x=1" and "HTTP/1.1", so the path
            // is recorded without its query.
            await Answer(stream, request.Split(' ', '?')[1]);
        }
        catch (Exception error) when (error is IOException or AuthenticationException or OperationCanceledException)
        {
            // The client gave up, or the test is over.
        }
    }

    private async Task Answer(Stream stream, string path)
    {
        Requested.Enqueue(path);
        if (Redirects.TryGetValue(path, out string? location))
        {
            await stream.WriteAsync(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 302 Found\r\nLocation: {location}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"));
            return;
        }
        // An empty ending matches every path.
        ServerFault fault = path.EndsWith(Fault.PathEnding) ? Fault.Kind : ServerFault.None;
        // A path that is not in Files gets 404 even under ErrorStatus.
        int status = !Files.TryGetValue(path, out string? text) ? 404 : fault == ServerFault.ErrorStatus ? 500 : 200;
        byte[] body = Encoding.UTF8.GetBytes(fault switch
        {
            ServerFault.WrongContent => text + " ",
            ServerFault.TooLarge => text + new string(' ', HttpsDownloader.MaxResponseBytes),
            _ => text ?? "",
        });

        await stream.WriteAsync(
            Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Status\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
        await stream.WriteAsync(body.AsMemory(0, fault is ServerFault.CutOff or ServerFault.Hang ? body.Length / 2 : body.Length));
        if (fault == ServerFault.Hang)
            await Task.Delay(Timeout.Infinite, stopped.Token);
    }
}
