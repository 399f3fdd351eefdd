namespace Mergerie.Core;

/// <summary>A monster: the prize result of merging two given species.</summary>
public sealed class CMonsterConfig : ITableRecord
{
    public int idx { get; private set; }

    /// <summary>Text id of the name.</summary>
    public int name { get; private set; }

    public int earn { get; private set; }
    public int price { get; private set; }

    /// <summary>The two parent species.</summary>
    public List<int> parent { get; } = [];

    /// <summary>The template under <see cref="UIDefine.MonsterPath"/>.</summary>
    public string? res { get; private set; }

    /// <summary>The share of <see cref="price"/> that a fight pays.</summary>
    public float costRatio { get; private set; }

    /// <summary>Difficulty of its fight: the sum of the opponents' levels.</summary>
    public int dif { get; private set; }

    /// <summary>Text id of the description.</summary>
    public int statDesc { get; private set; }

    public CStatConfig statCfg { get; } = new();

    public void parse(TableRow row)
    {
        idx = row.Int("idx");
        name = row.Int("name");
        earn = row.Int("earn");
        price = row.Int("price");
        parent.AddRange(row.IntList("parent"));
        res = row.Text("res");
        costRatio = row.Float("costRatio");
        dif = row.Int("dif");
        statDesc = row.Int("text");
        statCfg.parse(row);
    }
}
