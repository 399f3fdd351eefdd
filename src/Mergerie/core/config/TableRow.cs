using System.Globalization;
using System.Text.Json;

namespace Mergerie.Core;

/// <summary>
/// One JSON object of a table or of the remote document, read leniently and alike in every locale: a number may be written
/// as text, and a missing member reads as 0 or as no text. Only the compound forms can fail, with a FormatException.
/// </summary>
public readonly struct TableRow(JsonElement element)
{
    public bool IsObject => element.ValueKind == JsonValueKind.Object;

    public bool Has(string member) => Value(member).ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    /// <summary>A fraction is cut toward zero.</summary>
    public int Int(string member, int whenMissing = 0) => Has(member) ? (int)NumberOf(Value(member)) : whenMissing;

    public float Float(string member, float whenMissing = 0) => Has(member) ? (float)NumberOf(Value(member)) : whenMissing;

    public bool Bool(string member, bool whenMissing) =>
        Has(member) ? bool.TryParse(Text(member), out bool value) && value : whenMissing;

    public string? Text(string member) => Has(member) ? TextOf(Value(member)) : null;

    public TableRow Child(string member) => new(Value(member));

    public T As<T>()
        where T : ITableRecord, new()
    {
        T record = new();
        record.parse(this);
        return record;
    }

    /// <summary>The rows of a table: the items of an array or the values of an object. A missing table has none.</summary>
    public IEnumerable<TableRow> Rows(string member)
    {
        JsonElement table = Value(member);
        return table.ValueKind switch
        {
            JsonValueKind.Array => table.EnumerateArray().Select(row => new TableRow(row)),
            JsonValueKind.Object => table.EnumerateObject().Select(row => new TableRow(row.Value)),
            JsonValueKind.Undefined or JsonValueKind.Null => [],
            _ => throw Malformed(member, "a list of rows"),
        };
    }

    /// <summary>A text that holds a JSON array, such as "[3,5]".</summary>
    public List<int> IntList(string member, int maxCount = int.MaxValue)
    {
        List<int> numbers = [.. ListText(member).Select(item => (int)NumberOf(item))];
        return numbers.Count <= maxCount ? numbers : throw Malformed(member, $"at most {maxCount} numbers");
    }

    /// <summary>A text that holds a JSON array of ranges, such as "[[0.2,0.4],[0.6,0.8]]".</summary>
    public List<List<float>> RangeList(string member)
    {
        List<List<float>> ranges = [];
        foreach (JsonElement range in ListText(member))
        {
            if (range.ValueKind != JsonValueKind.Array || range.GetArrayLength() < 2)
                throw Malformed(member, "lists of at least two numbers");

            ranges.Add([.. range.EnumerateArray().Select(item => (float)NumberOf(item))]);
        }

        return ranges;
    }

    /// <summary>Whole numbers between commas, such as "3,5"; a bare number is one piece.</summary>
    public List<int> Pieces(string member, int minCount = 1)
    {
        List<int> numbers = [];
        foreach (string piece in (Text(member) ?? "").Split(','))
            numbers.Add(TryWhole(piece.Trim('"'), out int number) ? number : throw Malformed(member, "whole numbers"));

        return numbers.Count >= minCount ? numbers : throw Malformed(member, $"{minCount} whole numbers");
    }

    /// <summary>The name of a body part and a flag, such as "Hippo_LegFL,1".</summary>
    public (string Name, int Flag) NameAndFlag(string member)
    {
        if (Text(member)?.Split(',') is [string name, string flagText, ..] && TryWhole(flagText, out int flag))
            return (name, flag);

        throw Malformed(member, "a name, a comma and a whole number");
    }

    private JsonElement Value(string member) =>
        IsObject && element.TryGetProperty(member, out JsonElement value) ? value : default;

    private JsonElement.ArrayEnumerator ListText(string member)
    {
        const string expected = "a text that holds a JSON array";
        JsonElement text = Value(member);
        try
        {
            JsonElement list = text.ValueKind == JsonValueKind.String ? JsonElement.Parse(TextOf(text)) : default;
            return list.ValueKind == JsonValueKind.Array ? list.EnumerateArray() : throw Malformed(member, expected);
        }
        catch (JsonException)
        {
            throw Malformed(member, expected);
        }
    }

    private FormatException Malformed(string member, string expected) =>
        new($"member \"{member}\": expected {expected}, found {(Has(member) ? Value(member).GetRawText() : "nothing")}");

    private static string TextOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();

    private static double NumberOf(JsonElement value)
    {
        if (value.ValueKind is not (JsonValueKind.Number or JsonValueKind.String))
            return 0;

        bool parsed = double.TryParse(TextOf(value), NumberStyles.Float, CultureInfo.InvariantCulture, out double number);
        return parsed && float.IsFinite((float)number) ? number : 0;
    }

    private static bool TryWhole(string text, out int number) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);
}
