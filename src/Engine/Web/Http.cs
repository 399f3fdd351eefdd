namespace Mergerie.Engine.Web;

/// <summary>The running game's way to the web.</summary>
public static class Http
{
    /// <inheritdoc cref="WebSession.Send"/>
    public static WebCall Send(HttpRequestMessage request, TimeSpan? timeLimit = null) =>
        Runtime.Current.Web.Send(request, timeLimit);

    public static WebCall Get(string address, TimeSpan? timeLimit = null) =>
        Send(new HttpRequestMessage(HttpMethod.Get, address), timeLimit);

    /// <summary>Requests go over TLS, or in the clear to this machine only.</summary>
    public static bool IsSafe(Uri? address) =>
        address is { IsAbsoluteUri: true }
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));
}
