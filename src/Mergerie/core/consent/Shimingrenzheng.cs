using Mergerie.Engine.Web;

namespace Mergerie.Core;

/// <summary>The identity check. Names and numbers are never logged or stored.</summary>
public static class Shimingrenzheng
{
    private const string Confirmation = "\"remark\":\"一致\"";
    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(5);

    /// <summary>No service is set, so the check stays on this computer.</summary>
    public static bool IsLocal => GameSettings.Current.IdentityUrl is null;

    /// <summary>Whether the ID number and the name belong together. The game stands still while a service is asked.</summary>
    public static bool Check(string certcode, string name) => GameSettings.Current.IdentityUrl is { } endpoint
        ? AskService(endpoint, certcode, name)
        : !string.IsNullOrWhiteSpace(name) && IdNumber.IsWellFormed(certcode);

    private static bool AskService(string endpoint, string certcode, string name)
    {
        string query = $"certcode={Uri.EscapeDataString(certcode)}&name={Uri.EscapeDataString(name)}";
        var request = new HttpRequestMessage(HttpMethod.Get, $"{endpoint.TrimEnd('/')}/verify/bidverify2?{query}");
        request.Headers.TryAddWithoutValidation("Authorization", $"APPCODE {GameSettings.Current.AppCode?.Trim()}");

        WebAnswer answer = Http.Send(request, TimeLimit).Answer;

        // Only the kind of trouble is logged: a server's own words might repeat the query.
        if (answer.Error is not null)
            Log.Warning($"The identity service {(answer.Status == 0 ? "did not answer" : $"answered {answer.Status}")}.");

        return answer.Reason == "OK" && answer.Body.Contains(Confirmation, StringComparison.Ordinal);
    }
}
