/*
 * Listens on a free loopback port and answers each connection from a background loop, so that the
 * game's web code can be tested over a real socket. The constructor starts the loop; Serve accepts
 * a client, Answer adds TLS if there is a certificate, records the request and writes the reply.
 * With TLS, a test calls Trust while its game is running, or the game's client will refuse the
 * self-signed certificate. Body and Status are read for each reply, so a test can change them
 * between requests.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.RegularExpressions;

namespace Mergerie.Tests;

/// <summary>A real HTTP server on this machine, with or without TLS, that gives every request the same answer.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port. The number is known only after Start, which is
    /// why the address is built after it.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Null means plain HTTP.
    /// </summary>
    private readonly X509Certificate2? certificate;

    public LoopbackServer(string body, bool tls = false)
    {
        Body = body;
        certificate = tls ? MakeCertificate() : null;
        listener.Start();
        Url = $"{(tls ? "https" : "http")}://{listener.LocalEndpoint}";
        _ = Task.Run(Serve);
    }

    public string Url { get; }

    public string Body { get; set; }

    public string Status { get; set; } = "200 OK";

    /// <summary>Every request so far, as it came over the wire.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>Plays on, leaving the network real time to work in, until something holds.</summary>
    public static void Await(GameDriver game, Func<bool> condition) =>
        game.WaitUntil(() => SpinWait.SpinUntil(condition, TimeSpan.FromMilliseconds(10)), seconds: 30);

    /// <summary>Makes this server's certificate the running game's one trusted root. The validation itself stays on.</summary>
    public void Trust()
    {
        // Needs a server made with TLS, since there is no certificate otherwise. Revocation is not
        // checked because a self-signed certificate has no authority to ask.
        var policy = new X509ChainPolicy
        {
            TrustMode = X509ChainTrustMode.CustomRootTrust,
            CustomTrustStore = { certificate! },
            RevocationMode = X509RevocationMode.NoCheck,
        };
        Runtime.Current.Web.Handler = new SocketsHttpHandler { SslOptions = { CertificateChainPolicy = policy } };
    }

    /// <summary>
    /// Stopping the listener makes the pending accept fail, which ends the serving loop.
    /// </summary>
    public void Dispose() => listener.Dispose();

    private static X509Certificate2 MakeCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=loopback", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        // The address in the URL is an IP number, so the certificate has to name it as one to pass
        // the client's check of the host.
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        // A day on either side of now allows for differences between clocks.
        return request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
    }

    private static async Task<string> ReadRequest(Stream stream)
    {
        // Latin-1 turns each byte into one character, so a length in bytes can be used as a count
        // of characters. A UTF-8 é in a body is therefore recorded as two characters.
        var reader = new StreamReader(stream, Encoding.Latin1);
        string head = "";
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            head += line + "\n";

        // The leading zero covers a request without the header: nothing found gives 0, and 12
        // gives 012, which is still 12.
        char[] body = new char[int.Parse("0" + Regex.Match(head, @"Content-Length: (\d+)").Groups[1].Value)];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);

        return $"{head}\n{new string(body)}";
    }

    /// <summary>
    /// Clients are served one at a time, and a failed handshake or broken connection ends only that
    /// client's turn.
    /// </summary>
    private async Task Serve()
    {
        while (true)
        {
            using TcpClient client = await listener.AcceptTcpClientAsync();
            try
            {
                await Answer(client.GetStream());
            }
            catch (Exception error) when (error is IOException or AuthenticationException)
            {
                // A client that does not trust the certificate hangs up.
            }
        }
    }

    private async Task Answer(Stream stream)
    {
        if (certificate is not null)
        {
            var secure = new SslStream(stream);
            await secure.AuthenticateAsServerAsync(certificate);
            stream = secure;
        }

        // The request is queued before the reply goes out, so whoever has the reply can already
        // find the request.
        Requests.Enqueue(await ReadRequest(stream));
        // The length counts bytes, not characters, as é takes two. The connection closes because
        // only one request is read from each.
        await stream.WriteAsync(Encoding.UTF8.GetBytes(
            $"HTTP/1.1 {Status}\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(Body)}\r\n\r\n{Body}"));
    }
}
