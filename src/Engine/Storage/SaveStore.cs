using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Mergerie.Engine.Storage;

/// <summary>Integers, reals and texts under text keys, held in memory and mirrored to a save file.</summary>
public sealed class SaveStore : IDisposable
{
    public const string FileName = "save.db";

    /// <summary>Added to the name of a key or a file whose content could not be read.</summary>
    public const string DamagedSuffix = ".damaged";

    private readonly Dictionary<string, object> values;
    private readonly HashSet<string> unwritten = [];
    private readonly SaveFile file;
    private bool changedSinceCommit;

    private SaveStore(string path) => file = SaveFile.Open(path, out values);

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>Opens the save at <paramref name="path"/>. One that is damaged is renamed, and the store starts empty.</summary>
    /// <exception cref="FatalException">The file is in use or cannot be written; it is left as it is.</exception>
    public static SaveStore Open(string path) => new(path);

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0)
    {
        if (!values.TryGetValue(key, out object? value))
            return fallback;

        if (AsNumber(value) is { } number and >= int.MinValue and <= int.MaxValue && double.IsInteger(number))
            return (int)number;

        SetAside(key, "it is not a whole number");
        return fallback;
    }

    public float GetFloat(string key, float fallback = 0)
    {
        if (!values.TryGetValue(key, out object? value))
            return fallback;

        if (AsNumber(value) is { } number && float.IsFinite((float)number))
            return (float)number;

        SetAside(key, "it is not a number");
        return fallback;
    }

    public string GetString(string key, string fallback = "")
    {
        if (!values.TryGetValue(key, out object? value))
            return fallback;

        if (value is IConvertible readable)
            return readable.ToString(CultureInfo.InvariantCulture);

        SetAside(key, "it is not a text");
        return fallback;
    }

    public void SetInt(string key, int value) => Set(key, (long)value);

    public void SetFloat(string key, float value) => Set(key, (double)value);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>Erases every key.</summary>
    public void Clear()
    {
        foreach (string key in values.Keys)
            MarkChanged(key);
        values.Clear();
    }

    /// <summary>Moves a value that cannot be used to a spare key, where it stays for whoever wants to recover it.</summary>
    public void SetAside(string key, string problem)
    {
        if (!values.Remove(key, out object? value))
            return;

        string spare = SpareName(key, name => values.TryGetValue(name, out object? held) && !held.Equals(value));
        Set(spare, value);
        MarkChanged(key);
        Log.Warning($"The saved value \"{key}\" is damaged ({problem}); it is kept as \"{spare}\".");
    }

    /// <summary>Writes every change in one transaction. After a failure the changes wait and go with the next one.</summary>
    public void Commit()
    {
        if (changedSinceCommit)
            CommitEverything();
    }

    /// <summary>Like <see cref="Commit"/>, but does not wait for a new change before it repeats a failed write.</summary>
    public void CommitEverything()
    {
        changedSinceCommit = false;
        if (unwritten.Count == 0)
            return;

        try
        {
            file.Write(unwritten, values);
            unwritten.Clear();
        }
        catch (SqliteException error)
        {
            Log.Warning($"The game could not be saved and will try again: {error.Message}");
        }
    }

    /// <summary>Closes the file. What has not been committed is lost.</summary>
    public void Dispose() => file.Dispose();

    /// <summary>The first of "name.damaged", "name.damaged-2" and so on that is not taken.</summary>
    internal static string SpareName(string name, Func<string, bool> isTaken)
    {
        string spare = name + DamagedSuffix;
        for (int number = 2; isTaken(spare); number++)
            spare = $"{name}{DamagedSuffix}-{number}";

        return spare;
    }

    private static double? AsNumber(object value) => value switch
    {
        long whole => whole,
        double real => real,
        string text when double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double real) => real,
        _ => null,
    };

    private void Set(string key, object value)
    {
        if (values.TryGetValue(key, out object? held) && held.Equals(value))
            return;

        values[key] = value;
        MarkChanged(key);
    }

    private void MarkChanged(string key)
    {
        unwritten.Add(key);
        changedSinceCommit = true;
    }
}
