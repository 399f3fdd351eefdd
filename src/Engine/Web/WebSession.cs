using System.Text;

namespace Mergerie.Engine.Web;

/// <summary>Carries out HTTP requests in the background. It costs nothing until the first one.</summary>
public sealed class WebSession : IDisposable
{
    private const int LargestBody = 16 << 20;

    private HttpClient? client;

    /// <summary>Replaces the system's own connections and trusted certificates; set it before the first request.</summary>
    public HttpMessageHandler? Handler { get; set; }

    /// <summary>Starts <paramref name="request"/> and takes it over. A failure is an answer, not an exception.</summary>
    public WebCall Send(HttpRequestMessage request, TimeSpan? timeLimit = null)
    {
        HttpClient sender = client ??= new HttpClient(Handler ?? new SocketsHttpHandler())
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LargestBody,
        };
        return new WebCall(Task.Run(() => Transfer(sender, request, timeLimit ?? Timeout.InfiniteTimeSpan)));
    }

    public void Dispose() => client?.Dispose();

    private static async Task<WebAnswer> Transfer(HttpClient sender, HttpRequestMessage request, TimeSpan timeLimit)
    {
        using HttpRequestMessage owned = request;
        if (!Http.IsSafe(request.RequestUri))
            return WebAnswer.None("The address must use HTTPS");

        using var limit = new CancellationTokenSource(timeLimit);
        try
        {
            using HttpResponseMessage response = await sender.SendAsync(request, limit.Token);
            byte[] body = await response.Content.ReadAsByteArrayAsync(limit.Token);
            string text = Encoding.UTF8.GetString(body).TrimStart('\uFEFF');
            return new WebAnswer((int)response.StatusCode, response.ReasonPhrase ?? "", text);
        }
        catch (OperationCanceledException)
        {
            return WebAnswer.None("The request timed out");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or ObjectDisposedException)
        {
            return WebAnswer.None(error.Message);
        }
    }
}
