using System.Text.Json;

namespace Mergerie.Core;

/// <summary>A configuration file: a JSON object of tables. A mistake in it is reported with its table, row and member.</summary>
public sealed class TableFile
{
    private readonly string name;
    private readonly TableRow tables;

    public TableFile(string name, string json)
    {
        this.name = name;
        try
        {
            tables = new TableRow(JsonElement.Parse(json));
        }
        catch (JsonException error)
        {
            throw new FatalException($"{name}: {error.Message}", error);
        }

        if (!tables.IsObject)
            throw new FatalException($"{name}: expected an object of tables");
    }

    /// <summary>One of the files in the assets' configuration folder.</summary>
    public static TableFile Open(string resource)
    {
        string name = $"{UIDefine.JsonPath}{resource}.json";
        try
        {
            return new TableFile(name, File.ReadAllText(Resources.PathOnDisk(name)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new FatalException($"{name}: {error.Message}", error);
        }
    }

    /// <summary>Hands the rows of a table to <paramref name="read"/> in file order.</summary>
    public void ForEachRow(string table, Action<TableRow> read)
    {
        int number = 0;
        try
        {
            foreach (TableRow row in tables.Rows(table))
            {
                number++;
                read(row.IsObject ? row : throw new FormatException("expected an object"));
            }
        }
        catch (FormatException error)
        {
            string place = number > 0 ? $"table \"{table}\", row {number}, " : "";
            throw new FatalException($"{name}: {place}{error.Message}", error);
        }
    }

    /// <summary>The records of a table in file order. Rows that <paramref name="keep"/> refuses are not parsed.</summary>
    public List<T> Read<T>(string table, Predicate<TableRow>? keep = null)
        where T : ITableRecord, new()
    {
        List<T> records = [];
        ForEachRow(table, row =>
        {
            if (keep is null || keep(row))
                records.Add(row.As<T>());
        });
        return records;
    }
}
