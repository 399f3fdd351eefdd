/*
 * Turns energy into animals and animals into better ones. TryMerge asks a Matchmaker for a pair,
 * TryOpenEgg opens an egg in the nest, and TryAskForEggs watches an ad once the energy is gone.
 * Each returns false when it has nothing to do, so that TakeTurn moves on.
 */
using Game;
using Mergerie.Breeding;
using Mergerie.Core;
using Mergerie.Zoo;

namespace Mergerie.Harness;

// Eggs and merges.
public sealed partial class Bot
{
    private const int SpinsPerEgg = 2;

    private static readonly TimeSpan BetweenEggAds = TimeSpan.FromMinutes(10);

    private TimeSpan nextEggAd;

    private bool TryMerge()
    {
        List<CAnimalConfig> animals = [.. game.FreeAnimals().Select(animal => ConfigManager.animalConfig[animal.idx])];
        if (new Matchmaker(animals, Homes).Choose() is not var (left, right))
            return false;

        // A pair of unlike animals can yield a creature that needs a slot, so room is bought
        // before the merge.
        if (left != right && Player.IsWarehouseFull)
            BuySlots();

        Times.Begin(Pursuit.Merging);
        if (game.Merge(left.idx, right.idx) == MergeOutcome.Done)
            game.LeaveMergePage();
        else
            game.TapAndWatch(game.Shown<UI_Panel_yewai_BaoLiuSuCai>().m_AddEgg);
        return true;
    }

    private bool TryOpenEgg()
    {
        if (Player.Energy == 0 || Player.AniNum > EggBench.MostAnimals)
            return false;

        GoToTheNest();
        // Last throws on an empty nest, so this relies on energy above 0 meaning that an egg lies
        // there.
        game.OpenEgg(Enumerable.Range(0, EggNest.Capacity).Last(id => game.Zoo.Nest.EggAt(id) is not null), SpinsPerEgg);
        return true;
    }

    private bool TryAskForEggs()
    {
        if (Player.Energy > 0 || Times.Now < nextEggAd || Homes.All(home => home.Rate > 0))
            return false;

        GoToTheNest();
        game.AskForEggs();
        nextEggAd = Times.Now + BetweenEggAds;
        return true;
    }

    private void GoToTheNest()
    {
        Times.Begin(Pursuit.Eggs);
        if (game.Zoo.Mode != ZooMode.Breed)
            game.GoToTheWild();
    }
}
