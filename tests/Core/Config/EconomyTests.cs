using Mergerie.Core;
using static Mergerie.Core.ConfigManager;

namespace Mergerie.Tests.Core.Config;

/// <summary>What the tables promise a player.</summary>
public sealed class EconomyTests : IDisposable
{
    private readonly GameDriver game = new(new DriverOptions { Launch = initConfigs });

    private static IEnumerable<CZooConfig> Fences => zoonDict.Values.SelectMany(fences => fences);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheZooGrowsAtASteadyPace()
    {
        const int lastOfFirstVenue = 2;
        const int lastOfFifthVenue = 19;
        Assert.Equal(0, GetZooConfig(1, 1).newUnlockPrice);

        for (int player = 0; player < 20; player++)
        {
            List<float> minutes = new ModelPlayer().BuyAll([.. Fences]);

            Assert.InRange(minutes[lastOfFirstVenue], 3, 10);
            Assert.InRange(minutes[lastOfFifthVenue], 3 * 60, 5 * 60);
            Assert.All(minutes.Zip(minutes[1..(lastOfFifthVenue + 1)]), wait => Assert.InRange(wait.Second - wait.First, 0, 30));
        }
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
            HashSet<int> species = [.. aniDrop[group].SelectMany(place => place.anis).Select(drop => drop.animal % 10)];
            Assert.Equal(fence.room + 1, fence.animalIdx);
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
            float fewestPairs = mostPairs - Math.Max(stains.X - 1, 0);
            Assert.True(mud.Y <= 26 && crystals.Y <= 3 && mostPairs <= 2);
            Assert.True(fence.room > 2 || (crystals.X + 2 * fewestPairs >= 2 && crystals.Y + 2 * mostPairs <= 3));
        }));
    }
}
