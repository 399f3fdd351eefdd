namespace Mergerie.Core;

/// <summary>One stage of the growth arena.</summary>
public sealed class CMonsterWeightConfig : ITableRecord
{
    public int level { get; private set; }

    /// <summary>The mass at which the stage begins.</summary>
    public int weight { get; set; }

    /// <summary>The mass at which the next stage begins; -1 for the last.</summary>
    public int nextWeight { get; set; } = -1;

    public int size { get; private set; }

    /// <summary>The type of the eggs won at this stage.</summary>
    public int box_id { get; private set; }

    /// <summary>The mass that earns one egg.</summary>
    public int b_price { get; private set; }

    /// <summary>The species that the stage's creatures are bred from.</summary>
    public List<int> animalList { get; } = [];

    /// <summary>The previous stage's <see cref="animalList"/>.</summary>
    public List<int>? lastAnimalList { get; internal set; }

    public int unlockAnimal { get; private set; }

    public void parse(TableRow row)
    {
        level = row.Int("level");
        weight = row.Int("weight");
        size = row.Int("size");
        box_id = row.Int("box_id");
        b_price = row.Int("b_price");
        animalList.AddRange(row.IntList("a_idx"));
        unlockAnimal = row.Int("unlock");
    }
}
