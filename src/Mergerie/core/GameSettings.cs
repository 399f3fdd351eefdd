using System.Text.Json;
using Mergerie.Engine.Web;

namespace Mergerie.Core;

/// <summary>What the optional settings.json holds. With none of it the game is complete and stays off the network.</summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";
    public const string AppCodeVariable = "MERGERIE_APP_CODE";
    public const string Chinese = "cn";
    public const string English = "en";

    private static GameSettings? current;

    /// <summary>The settings of the running game: those of its data folder, unless set before the first scene.</summary>
    public static GameSettings Current
    {
        get => current ??= Load(Runtime.Current.Options.DataFolder);
        set => current = value;
    }

    /// <summary><see cref="Chinese"/> or <see cref="English"/>.</summary>
    public string Language { get; init; } = Chinese;

    /// <summary>The base address of the game's own web server.</summary>
    public string? ServerUrl { get; init; }

    /// <summary>The base address of the storage that serves the remote tuning document from its folder "monster".</summary>
    public string? RemoteConfigUrl { get; init; }

    /// <summary>The full address of the list of special players.</summary>
    public string? SpecialPlayersUrl { get; init; }

    /// <summary>The endpoint of the identity service. Without one, identities are checked on this computer.</summary>
    public string? IdentityUrl { get; init; }

    /// <summary>The secret that the identity service asks for.</summary>
    public string? AppCode { get; init; }

    public string AdUnit { get; init; } = "";

    /// <summary>Reads the settings in <paramref name="dataFolder"/>. An application code in the environment wins.</summary>
    /// <exception cref="FatalException">The file has a mistake, which the message names in one line.</exception>
    public static GameSettings Load(string dataFolder)
    {
        var settings = new GameSettings();
        string path = Path.Combine(dataFolder, FileName);
        try
        {
            if (File.Exists(path))
                settings = settings.Apply(File.ReadAllText(path));

            return Environment.GetEnvironmentVariable(AppCodeVariable) is { Length: > 0 } code
                ? settings with { AppCode = code }
                : settings;
        }
        catch (JsonException error)
        {
            // The parser's own message quotes the text, which may be the application code.
            throw new FatalException($"{path}: line {error.LineNumber + 1} is not valid JSON.", error);
        }
        catch (Exception error) when (error is FormatException or IOException or UnauthorizedAccessException)
        {
            throw new FatalException($"{path}: {error.Message}", error);
        }
    }

    /// <summary>Names the type only, so that the application code cannot slip into a log.</summary>
    public override string ToString() => nameof(GameSettings);

    private GameSettings Apply(string json)
    {
        var options = new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
        using var document = JsonDocument.Parse(json, options);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new FormatException("the settings must stand between { and }.");

        return document.RootElement.EnumerateObject().Aggregate(this, (settings, member) => settings.Apply(member));
    }

    private GameSettings Apply(JsonProperty member) => member.Name switch
    {
        "language" => this with { Language = ReadLanguage(member) },
        "serverUrl" => this with { ServerUrl = ReadAddress(member) },
        "remoteConfigUrl" => this with { RemoteConfigUrl = ReadAddress(member) },
        "specialPlayersUrl" => this with { SpecialPlayersUrl = ReadAddress(member) },
        "identityUrl" => this with { IdentityUrl = ReadAddress(member, needsTls: true) },
        "appCode" => this with { AppCode = ReadText(member) },
        "adUnit" => this with { AdUnit = ReadText(member) },
        _ => throw new FormatException($"there is no setting \"{member.Name}\"; there are language, serverUrl, " +
            "remoteConfigUrl, specialPlayersUrl, identityUrl, appCode and adUnit."),
    };

    private static string ReadText(JsonProperty member) => member.Value.ValueKind == JsonValueKind.String
        ? member.Value.GetString()!
        : throw Mistake(member, "a text in double quotes");

    private static string ReadLanguage(JsonProperty member) =>
        ReadText(member) is var language and (Chinese or English) ? language : throw Mistake(member, "\"cn\" or \"en\"");

    private static string? ReadAddress(JsonProperty member, bool needsTls = false)
    {
        string text = ReadText(member);
        if (text.Length == 0)
            return null;

        bool isSafe = Uri.TryCreate(text, UriKind.Absolute, out Uri? address)
            && (needsTls ? address.Scheme == Uri.UriSchemeHttps : Http.IsSafe(address));
        return isSafe ? text : throw Mistake(member, "an address that begins with https://");
    }

    private static FormatException Mistake(JsonProperty member, string expected) => new($"\"{member.Name}\" must be {expected}.");
}
