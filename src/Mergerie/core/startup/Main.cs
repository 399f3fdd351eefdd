using System.Text.Json.Nodes;
using Mergerie.Engine.Storage;

namespace Mergerie.Core;

/// <summary>Brings the game up, once per run, and tells the bus when it goes to the background and comes back.</summary>
public sealed class Main : Lasting<Main>
{
    /// <summary>The key under which the A/B group is stored.</summary>
    public const string GroupKey = "AbTestType";

    private const string RegisteredKey = "register";
    private const string PlayEvent = "GAME_PLAY";

    protected override void OnSettle() => GameSetup.Run();

    protected override void OnFirstRun()
    {
        Owner.Add<AutomaticTracking>();
        PlayerDataModel.Instance.mAbTestType = ReadOrDrawGroup();
        Analytics.SetUserPropertyOnce("channel", HttpRequest.Channel);
        Analytics.SetUserPropertyOnce("registVersion", ConfigManager.registVersion);
        Owner.Add<DynamicResolution>();
        Analytics.StartTiming(PlayEvent);
        ConfigManager.loadSavedConfig();
        Owner.Require<HttpRequest>().httpGet(HttpReqType.GET_CONFIG, OnRemoteDocument);
    }

    protected override void OnPause(bool paused)
    {
        EventManager.Instance.DispatchEvent(paused ? GameEvents.Deactive : GameEvents.Active);
        if (paused)
            Analytics.Track(PlayEvent);
    }

    private static int ReadOrDrawGroup()
    {
        var group = new SavedInt(GroupKey);
        if (group.Value == 0)
        {
            group.Value = QuarUtils.Random() < 0.5f ? 1 : 2;
            Analytics.SetUserProperty("abType", group.Value);
        }

        return group.Value;
    }

    /// <summary>The first document that an installation receives also registers the player.</summary>
    private static void OnRemoteDocument(JsonNode document)
    {
        if (!ConfigManager.ParseConfig(document) || SaveData.GetInt(RegisteredKey) != 0)
            return;

        SaveData.SetInt(RegisteredKey, 1);
        PlayerDataModel.Instance.Uid = Chance.Range(10_000, 99_999);
        Analytics.SetUserPropertyOnce("Uid", PlayerDataModel.Instance.Uid);
    }
}
