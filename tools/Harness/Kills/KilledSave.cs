using Microsoft.Data.Sqlite;
using Mergerie.Engine.Storage;

namespace Mergerie.Harness;

/// <summary>Looks at the save that a killed game has left, on a copy, as the next start would find it.</summary>
internal sealed class KilledSave
{
    /// <summary>Long enough for the zoo to settle after its start.</summary>
    private const float SettlingSeconds = 1.5f;

    private Holdings? last;
    private Dictionary<string, string> lastValues = [];

    /// <summary>Checks the save, and names the values that have changed since the last one.</summary>
    public List<string> Inspect(string dataFolder)
    {
        string copy = Directory.CreateTempSubdirectory("mergerie-killed-").FullName;
        try
        {
            SaveFiles.Copy(dataFolder, copy);
            CheckReadable(Path.Combine(copy, SaveStore.FileName));
            return Load(copy);
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    private static void CheckReadable(string path)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        using var connection = new SqliteConnection(options.ToString());
        connection.Open();
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = "PRAGMA integrity_check";
        string verdict = (string)command.ExecuteScalar()!;
        Finding.Unless(verdict == "ok", $"SQLite finds the save damaged: {verdict}");

        command.CommandText = "SELECT count(*) FROM settings WHERE typeof(value) NOT IN ('integer', 'real', 'text')";
        long odd = (long)command.ExecuteScalar()!;
        Finding.Unless(odd == 0, $"The save holds {odd} values that are neither numbers nor texts.");
    }

    /// <summary>The game starts on it without a warning or an error, and finds all that the save says in its place.</summary>
    private List<string> Load(string copy)
    {
        (Holdings? found, Dictionary<string, string> values) = (null, []);
        var options = new DriverOptions { SavedGame = copy, Save = save => (found, values) = (new Holdings(save), Values(save)) };
        using GameDriver game = GameDriver.StartGame(options);
        found!.CheckWhole();
        game.WaitForZoo();
        game.Wait(SettlingSeconds);
        Finding.Unless(!game.Warnings.Any(), $"The game warns: {game.Warnings.FirstOrDefault()}");
        RollCall.Take(game);

        long lost = (last?.Worth ?? 0) - found.Worth;
        Finding.Unless(lost <= 0, $"Coins, fences or creatures worth {lost} have vanished since the last kill.");
        List<string> changed = [.. values.Keys.Where(key => lastValues.GetValueOrDefault(key) != values[key]).Order()];
        (last, lastValues) = (found, values);
        return changed;
    }

    private static Dictionary<string, string> Values(SaveStore save) =>
        save.Keys.ToDictionary(key => key, key => save.GetString(key));
}
