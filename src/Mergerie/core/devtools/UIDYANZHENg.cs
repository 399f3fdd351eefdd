using Mergerie.Engine.Web;

namespace Mergerie.Core;

/// <summary>For developers: once a list of ids has been reached, draws many player ids and logs whether any repeats.</summary>
/// <param name="downloadUrl">The address of a file "IDList.txt".</param>
public sealed class UIDYANZHENg(string downloadUrl) : Component
{
    private const int Draws = 10_000;
    private const int IdLength = 10;

    private WebCall? webRequest;

    /// <summary>The list arrives in one piece, so this is 0 or 1.</summary>
    public float GetProcess() => webRequest is { IsDone: true } ? 1 : 0;

    public long GetCurrentLength() => webRequest is { IsDone: true } ? webRequest.Answer.Body.Length : 0;

    protected override void OnFirstRun()
    {
        WebCall call = webRequest = Http.Get(downloadUrl, TimeSpan.FromSeconds(30));
        After(Wait.Until(() => call.IsDone), () => Report(call.Answer));
    }

    private static void Report(WebAnswer answer)
    {
        if (answer.NetworkError is not null)
        {
            Log.Warning("Download Error:" + answer.NetworkError);
            return;
        }

        HashSet<string> strs = [];
        for (int draw = 0; draw < Draws; draw++)
        {
            string id = PlayerDataModel.GetUniqueIdentifier(IdLength);
            Log.Info(strs.Add(id) ? "没重复" : "重复了" + id);
        }
    }
}
