using Mergerie.Breeding;
using Mergerie.Core;
using Pair = (Mergerie.Core.CAnimalConfig Left, Mergerie.Core.CAnimalConfig Right);

namespace Mergerie.Harness;

/// <summary>Chooses which two of the meadow's animals to merge.</summary>
internal sealed class Matchmaker(List<CAnimalConfig> animals, List<Home> homes)
{
    /// <summary>A new creature must earn this many times what the one that it replaces does.</summary>
    private const float WorthReplacing = 1.3f;

    /// <summary>Equals are merged while it is likely enough to work.</summary>
    private const float FairChance = 0.6f;

    private IEnumerable<Pair> Pairs => animals.SelectMany((left, place) => animals.Skip(place + 1).Select(right => (left, right)));

    private IEnumerable<Pair> Crosses => Pairs.Where(pair => pair.Left.Species != pair.Right.Species);

    /// <summary>An empty fence comes first, then stars, then a better creature. A crowd is thinned out to make room for eggs.</summary>
    public Pair? Choose() =>
        BestFor(homes.Where(home => home.Rate == 0)) ?? StarUp() ?? BestFor(homes)
        ?? (animals.Count > EggBench.MostAnimals ? First(Crosses.OrderBy(Rate)) : null);

    private static float Rate(Pair pair) => pair.Left.rates + pair.Right.rates;

    private static Pair? First(IEnumerable<Pair> pairs) => pairs.Select(pair => (Pair?)pair).FirstOrDefault();

    private Pair? StarUp() => First(Pairs.Where(pair =>
        pair.Left == pair.Right && ConfigManager.animalProConfig[pair.Left.star_level] >= FairChance));

    private Pair? BestFor(IEnumerable<Home> wanting) => First(
        from home in wanting
        from pair in Crosses
        where (pair.Left.Species == home.Species || pair.Right.Species == home.Species) && Rate(pair) > home.Rate * WorthReplacing
        orderby Rate(pair) - home.Rate descending
        select pair);
}
