namespace Mergerie.Core;

/// <summary>The things that the game can ask a server for.</summary>
public enum HttpReqType
{
    REQUEST_INVALID,
    GET_CONFIG,
}

/// <summary>The addresses of the game's servers. One whose setting is missing is empty.</summary>
public sealed class HttpDefine : Singleton<HttpDefine>
{
    public const string urlPrefix = "/weapp/";
    public const string urlGet_configName = "tankConfig4.json";
    private const string ConfigFolder = "/monster";

    public static string urlHost => GameSettings.Current.ServerUrl?.TrimEnd('/') ?? "";

    public static string urlGetUserInfo => urlHost.Length == 0 ? "" : urlHost + urlPrefix + "getUserInfo";

    /// <summary>The folder of the remote document. The setting may name it, or the storage that holds it.</summary>
    public static string urlGet_config => GameSettings.Current.RemoteConfigUrl?.TrimEnd('/') switch
    {
        null => "",
        var folder when folder.EndsWith(ConfigFolder, StringComparison.Ordinal) => folder + "/",
        var storage => storage + ConfigFolder + "/",
    };

    public static string getURL(HttpReqType type) =>
        type == HttpReqType.GET_CONFIG && urlGet_config.Length > 0 ? urlGet_config + urlGet_configName : "";
}
