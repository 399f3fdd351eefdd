using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Mergerie.Engine.Web;

namespace Mergerie.Core;

/// <summary>Asks the game's servers for JSON. A failure is only logged, and a request without an address is skipped.</summary>
public sealed class HttpRequest : Component
{
    public const string Channel = "android";

    /// <summary>What every POST says about the game, escaped for a form.</summary>
    public static string getHeader() =>
        encode(new JsonObject { ["gameVoder"] = ConfigManager.version, ["channel"] = Channel }.ToJsonString());

    public static string encode(string dataStr) => WebUtility.UrlEncode(dataStr);

    /// <summary>Fetches a document and hands it to <paramref name="callback"/> in a later step.</summary>
    public void httpGet(HttpReqType type, Action<JsonNode>? callback)
    {
        if (HttpDefine.getURL(type) is { Length: > 0 } url)
            StartRoutine(Receive(Http.Get(url), "get", errorPrefix: "", callback));
    }

    /// <summary>Posts a form, and hands the "data" of an answer whose "code" is 0 to <paramref name="callback"/>.</summary>
    public void request(HttpReqType type, string paramData, Action<JsonNode?>? callback)
    {
        if (HttpDefine.getURL(type) is not { Length: > 0 } url)
            return;

        var form = new ByteArrayContent(Encoding.UTF8.GetBytes($"data={encode(paramData)}&header={getHeader()}"));
        form.Headers.ContentType = new MediaTypeHeaderValue("application/x-www-form-urlencoded");
        var post = new HttpRequestMessage(HttpMethod.Post, url) { Content = form, Headers = { { "Gamechannel", Channel } } };
        StartRoutine(Receive(Http.Send(post), "post", "[HttpRequest[postError]]", reply => Unwrap(reply, callback)));
    }

    private static IEnumerator<Wait> Receive(WebCall call, string verb, string errorPrefix, Action<JsonNode>? callback)
    {
        yield return Wait.Until(() => call.IsDone);

        WebAnswer answer = call.Answer;
        if (answer.Error is not null)
            Log.Warning(errorPrefix + answer.Error);
        else if (answer.Status != WebAnswer.Ok)
            Log.Warning($"[HttpRequest][{verb}]responseCode:{answer.Status}");
        else if (Parse(answer.Body) is { } document)
            callback?.Invoke(document);
    }

    private static void Unwrap(JsonNode reply, Action<JsonNode?>? callback)
    {
        string? code = (reply as JsonObject)?["code"]?.ToString();
        if (code == "0")
            callback?.Invoke(reply["data"]);
        else
            Log.Warning("[HttpRequest[error]]" + code);
    }

    private static JsonNode? Parse(string body)
    {
        try
        {
            // A node of an object that names a member twice throws at the first look into it, so a reader of the
            // answer, such as the post's look at "code", would throw instead of logging: such an answer is not JSON here.
            return JsonNode.Parse(body, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });
        }
        catch (JsonException error)
        {
            Log.Warning($"[HttpRequest] The answer is not JSON: {error.Message}");
            return null;
        }
    }
}
