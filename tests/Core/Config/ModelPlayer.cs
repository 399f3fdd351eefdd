using Mergerie.Core;
using static Mergerie.Core.ConfigManager;

namespace Mergerie.Tests.Core.Config;

/// <summary>
/// A player as the tables see one. They open each egg as it comes, watch one ad for a second spin, merge whatever betters a
/// fence, and buy the next fence as soon as they can. They never fight, sell, or take the ads for coins and eggs.
/// </summary>
internal sealed class ModelPlayer
{
    /// <summary>A purchase, a merge or an egg takes about this long.</summary>
    private const int SecondsPerTurn = 30;

    private const float ShareOfCoinsCollected = 0.75f;
    private const float WorthReplacing = 1.4f;
    private const int SpinsPerEgg = 2;
    private const int EggKinds = 3;

    private readonly List<CAnimalConfig> animals = [animalConfig[1], animalConfig[2]];
    private readonly Dictionary<CZooConfig, float> earnings = [];
    private double coins = 500;
    private int eggsOpened;
    private int seconds;

    /// <summary>The minute at which each fence was bought.</summary>
    public List<float> BuyAll(List<CZooConfig> fences)
    {
        List<float> minutes = [];
        foreach (CZooConfig fence in fences)
        {
            while (coins < fence.newUnlockPrice && seconds < TimeSpan.SecondsPerDay)
                TakeTurn(newest: fences[minutes.Count - 1]);

            coins -= fence.newUnlockPrice;
            earnings[fence] = 0;
            minutes.Add(seconds / 60f);
        }

        return minutes;
    }

    private void TakeTurn(CZooConfig newest)
    {
        seconds += SecondsPerTurn;
        coins += earnings.Values.Sum() * SecondsPerTurn * ShareOfCoinsCollected;
        if (!TryMerge() && eggsOpened < EnergyMax + seconds / EnergyRecoverInterval)
            OpenEgg([.. aniDrop[newest.animal_drop[eggsOpened++ % EggKinds]]]);
    }

    private bool TryMerge()
    {
        var merges =
            from fence in earnings.Keys
            from native in animals
            where native.idx % 10 == fence.animalIdx
            from mate in animals
            let rate = native.rates + mate.rates
            where mate.idx % 10 != fence.animalIdx && rate > earnings[fence] * WorthReplacing
            orderby rate - earnings[fence] descending
            select new { fence, native, mate, rate };
        if (merges.FirstOrDefault() is not { } best)
            return false;

        animals.Remove(best.native);
        animals.Remove(best.mate);
        earnings[best.fence] = best.rate;
        return true;
    }

    private void OpenEgg(List<AnimalDropAll> places)
    {
        for (int spin = 0; spin < SpinsPerEgg; spin++)
        {
            AnimalDropAll won = Draw(places, place => place.place_weight);
            places.Remove(won);
            animals.Add(animalConfig[Draw(won.anis, drop => drop.ani_weight).animal]);
        }
    }

    private static T Draw<T>(List<T> items, Func<T, int> weightOf) =>
        Chance.Pick([.. items.SelectMany(item => Enumerable.Repeat(item, weightOf(item)))]);
}
