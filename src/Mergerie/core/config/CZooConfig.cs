namespace Mergerie.Core;

/// <summary>One fence of a venue: its price, and what eggs are like once it is the furthest one bought.</summary>
public sealed class CZooConfig : ITableRecord
{
    private static readonly string[] EggColours = ["green", "blue", "red"];

    public int room { get; private set; }
    public int roomcell { get; private set; }

    /// <summary>The first fence's animal is the venue's own.</summary>
    public int animalIdx { get; private set; }

    /// <summary>The drop group of each egg kind: a key of <see cref="ConfigManager.aniDrop"/>.</summary>
    public List<int> animal_drop { get; } = [];

    public int newUnlockPrice { get; private set; }

    /// <summary>The range of mud pieces, by egg kind.</summary>
    public List<Vector2> ni { get; } = [];

    /// <summary>The range of crystals, by egg kind.</summary>
    public List<Vector2> jj { get; } = [];

    /// <summary>The two numbers that the stains are drawn from, by egg kind.</summary>
    public List<Vector2> tu { get; } = [];

    public void parse(TableRow row)
    {
        room = row.Int("room");
        roomcell = row.Int("roomcell");
        animalIdx = row.Int("animal_idx");
        animal_drop.AddRange(row.Pieces("animal_drop"));
        newUnlockPrice = row.Int("newUnlockPrice");
        foreach (string colour in EggColours)
        {
            ni.Add(Pair(row, colour + "_ni"));
            jj.Add(Pair(row, colour + "_jj"));
            tu.Add(Pair(row, colour + "_tu"));
        }
    }

    private static Vector2 Pair(TableRow row, string member)
    {
        List<int> pieces = row.Pieces(member, minCount: 2);
        return new Vector2(pieces[0], pieces[1]);
    }
}
