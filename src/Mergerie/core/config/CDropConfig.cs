namespace Mergerie.Core;

/// <summary>One thing that a reward egg may hold.</summary>
public sealed class CDropConfig : ITableRecord
{
    /// <summary>The drop group, which is the type of the egg.</summary>
    public int id { get; private set; }

    public int animalId { get; private set; }
    public int num { get; private set; }
    public int weight { get; private set; }
    public int repeat { get; private set; }

    public void parse(TableRow row)
    {
        id = row.Int("id");
        animalId = row.Int("a_id");
        num = row.Int("number");
        weight = row.Int("weight");
        repeat = row.Int("repeat");
    }
}

/// <summary>The stretch of its group's total weight, end excluded, in which a draw picks an entry.</summary>
public sealed record CDropWeightCell(int weightStart, int weightEnd, CDropConfig dropCfg);
