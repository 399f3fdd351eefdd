namespace Mergerie.Core;

/// <summary>One place of the prize wheel, and the animals that may be drawn for it.</summary>
public sealed class AnimalDropAll : ITableRecord
{
    public int place_weight { get; private set; }

    /// <summary>The drop group.</summary>
    public int id { get; private set; }

    /// <summary>Counted from 1.</summary>
    public int place { get; private set; }

    public List<AnimalDrop> anis { get; } = [];

    public void parse(TableRow row)
    {
        place_weight = row.Int("place_weight");
        id = row.Int("drop_id");
        place = row.Int("place");
    }
}

/// <summary>One animal of a wheel place, with its weight among the others there.</summary>
public sealed class AnimalDrop : ITableRecord
{
    public int animal { get; private set; }
    public int ani_weight { get; private set; }

    public void parse(TableRow row)
    {
        animal = row.Int("animal");
        ani_weight = row.Int("ani_weight");
    }
}
