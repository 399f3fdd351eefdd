using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Mergerie.Engine.Storage;

namespace Mergerie.Core;

/// <summary>Notes what the player does in a file of the data folder, one JSON object a line. None of it is sent.</summary>
public static class Analytics
{
    public const string FileName = "analytics.jsonl";

    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>When each running timed event began.</summary>
    private static Dictionary<string, long> timings = [];

    public static string FilePath => Path.Combine(Runtime.Current.Options.DataFolder, FileName);

    /// <summary>Notes an event: <c>Track("guide", ("guidestep", 3))</c>. A timed one also gets its duration in seconds.</summary>
    public static void Track(string name, params ReadOnlySpan<(string Name, JsonNode? Value)> properties)
    {
        JsonObject values = [];
        foreach ((string property, JsonNode? value) in properties)
            values[property] = value;

        JsonObject record = NewRecord("event", name);
        record["properties"] = values;
        if (timings.Remove(name, out long start))
            record["duration"] = Math.Round(Time.Clock.GetElapsedTime(start).TotalSeconds, 3);

        Write(record);
    }

    /// <summary>Starts timing an event; tracking it ends the timing.</summary>
    public static void StartTiming(string name) => timings[name] = Time.Clock.GetTimestamp();

    /// <summary>Notes a property of the player that replaces any earlier value.</summary>
    public static void SetUserProperty(string name, JsonNode value) => WriteUserProperty("user_set", name, value);

    /// <summary>Notes a property of the player of which only the first value ever noted counts.</summary>
    public static void SetUserPropertyOnce(string name, JsonNode value) => WriteUserProperty("user_set_once", name, value);

    private static void WriteUserProperty(string kind, string name, JsonNode value)
    {
        JsonObject record = NewRecord(kind, name);
        record["value"] = value;
        Write(record);
    }

    private static JsonObject NewRecord(string kind, string name) =>
        new() { ["time"] = Time.Clock.GetUtcNow().ToString("yyyy-MM-ddTHH:mm:ss.fffZ"), ["kind"] = kind, ["name"] = name };

    private static void Write(JsonObject record)
    {
        if (!new RollingFile(FilePath).Append(record.ToJsonString(Readable)))
            Log.Warning($"{FileName} could not be written.");
    }
}
