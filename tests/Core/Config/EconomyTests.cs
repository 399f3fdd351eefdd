/*
 * Checks rules that the loaded configuration tables must keep for prices, earnings, egg contents
 * and dirt. The tests only read the tables, which the game loads at launch, and most walk through
 * Fences, the rows of all venues in one sequence.
 */
using Mergerie.Core;
using static Mergerie.Core.ConfigManager;

namespace Mergerie.Tests.Core.Config;

/// <summary>What the tables promise a player. The pace of the game is measured by the <see cref="Bot"/>.</summary>
public sealed class EconomyTests : IDisposable
{
    private readonly GameDriver game = new(new DriverOptions { Launch = initConfigs });

    private static IEnumerable<CZooConfig> Fences => zoonDict.Values.SelectMany(fences => fences);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstFenceIsFreeAndEveryOtherCostsMoreThanTheLast()
    {
        Assert.Equal(0, GetZooConfig(1, 1).newUnlockPrice);
        // Pairing the sequence with itself shifted by one compares neighbours, including the last
        // fence of a venue with the first of the next.
        Assert.All(Fences.Zip(Fences.Skip(1)), pair => Assert.True(pair.First.newUnlockPrice < pair.Second.newUnlockPrice));
    }

    [Fact]
    public void MoreStarsAlwaysEarnMore()
    {
        Assert.All(animalList, animal => Assert.DoesNotContain(
            animalList, other => other.star_level > animal.star_level && other.rates <= animal.rates));
    }

    [Fact]
    public void EveryEggCanHoldWhatTheNewestFenceNeeds()
    {
        Assert.All(Fences, fence => Assert.All(fence.animal_drop, group =>
        {
            // The last digit of an animal's number is its species, so 13 counts as species 3.
            HashSet<int> species = [.. aniDrop[group].SelectMany(place => place.anis).Select(drop => drop.animal % 10)];
            Assert.Equal(fence.room + 1, fence.animalIdx);
            // A merge needs a native of the fence and a mate of another species, hence at least
            // two species. The native may be missing only in cells after the second.
            Assert.True(species.Count > 1 && (species.Contains(fence.animalIdx) || fence.roomcell > 2));
        }));
    }

    [Fact]
    public void DirtFitsOnAnEggAndEarlyEggsAreQuickToClean()
    {
        Assert.All(Fences, fence => Assert.All(Enumerable.Range(0, 3), kind =>
        {
            (Vector2 mud, Vector2 crystals, Vector2 stains) = (fence.ni[kind], fence.jj[kind], fence.tu[kind]);
            float mostPairs = stains.Y + 1;
            // Stains of (2, 1) give at most 2 pairs and at least 1, while (0, 0) gives exactly 1.
            float fewestPairs = mostPairs - Math.Max(stains.X - 1, 0);
            Assert.True(mud.Y <= 26 && crystals.Y <= 3 && mostPairs <= 2);
            // In the first two rooms, crystals plus two per pair must come to 2 or 3. Crystals of
            // (0, 1) with one pair give exactly that range.
            Assert.True(fence.room > 2 || (crystals.X + 2 * fewestPairs >= 2 && crystals.Y + 2 * mostPairs <= 3));
        }));
    }
}
