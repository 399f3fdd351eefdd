using Mergerie.Engine.Ui.Packaging;

namespace Mergerie.Engine.Ui;

/// <summary>Translates the game's Chinese texts into the player's language as they are shown.</summary>
public sealed class UiStrings
{
    /// <summary>Texts with figures in them never stop coming, so the memory of them is emptied now and then.</summary>
    private const int MostRemembered = 2048;

    private readonly StringTable table;
    private readonly Dictionary<string, string> remembered = [];

    private UiStrings(StringTable table)
    {
        this.table = table;
    }

    /// <summary>Takes the translations in a folder of the assets. Texts that are already shown stay as they are.</summary>
    public static void Use(string path) =>
        Runtime.Current.UiStrings = new UiStrings(StringTable.Open(Resources.PathOnDisk(path)));

    /// <summary>A text that has no translation comes back as it is.</summary>
    public static string Translate(string text) =>
        Runtime.Current.UiStrings is { table.IsEmpty: false } strings && HasChinese(text) ? strings.Recall(text) : text;

    public static bool HasChinese(string text) => text.AsSpan().ContainsAnyInRange('\u4E00', '\u9FFF');

    private string Recall(string text)
    {
        if (remembered.TryGetValue(text, out string? known))
            return known;
        if (remembered.Count >= MostRemembered)
            remembered.Clear();

        return remembered[text] = table.Translate(text);
    }
}
