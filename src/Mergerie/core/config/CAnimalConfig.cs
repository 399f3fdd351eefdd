namespace Mergerie.Core;

/// <summary>One species at one star level.</summary>
public sealed class CAnimalConfig : ITableRecord
{
    /// <summary>An animal's id modulo this is its species; adding it gives the same species one star higher.</summary>
    public const int IdsPerStar = 10;

    public int idx { get; private set; }

    public int Species => idx % IdsPerStar;

    /// <summary>Text id of the name.</summary>
    public int name { get; private set; }

    /// <summary>The template under <see cref="UIDefine.AnimalPath"/>.</summary>
    public string? res { get; private set; }

    public int star_level { get; private set; }

    /// <summary>An HTML colour.</summary>
    public string? color { get; private set; }

    public int mergePrice { get; private set; }
    public int sell_price { get; private set; }

    /// <summary>Coins per second that the animal gives a creature bred from it.</summary>
    public float rates { get; private set; }

    public void parse(TableRow row)
    {
        idx = row.Int("idx");
        name = row.Int("name");
        res = row.Text("res");
        star_level = row.Int("star_level");
        color = row.Text("color");
        mergePrice = row.Int("merge_price");
        sell_price = row.Int("sell_price");
        rates = row.Float("rates");
    }
}
