namespace Mergerie.Engine.Web;

/// <summary>What came of a request: the server's status and body, or the reason why no server answered.</summary>
public sealed record WebAnswer(int Status, string Reason, string Body, string? NetworkError = null)
{
    public const int Ok = 200;
    private const int FirstErrorStatus = 400;

    /// <summary>The network's error, or the server's error status in words; null when there is neither.</summary>
    public string? Error => NetworkError ?? (Status >= FirstErrorStatus ? $"HTTP {Status} {Reason}" : null);

    internal static WebAnswer None(string networkError) => new(0, "", "", networkError);
}
