namespace Mergerie.Core;

/// <summary>One numbered text, in Chinese and in English.</summary>
public sealed class CLanguageConfig : ITableRecord
{
    public int idx { get; private set; }
    public string? cn { get; private set; }
    public string? en { get; private set; }

    public void parse(TableRow row)
    {
        idx = row.Int("idx");
        cn = row.Text("cn");
        en = row.Text("en");
    }
}
