using Mergerie.Content.Start;
using Mergerie.Content.Zoo;

namespace Mergerie.Content;

/// <summary>Everything that the game is made of, by the names under which it asks for it.</summary>
public static class GameContent
{
    /// <summary>Built once: it holds recipes only, so every game of the process can share it.</summary>
    public static Catalog Catalog { get; } = Collect();

    private static Catalog Collect()
    {
        var catalog = new Catalog();
        Art.AddTo(catalog);
        Creatures.CreatureContent.AddTo(catalog);
        Sounds.SoundBank.AddTo(catalog);
        Breeding.BreedAreaScene.AddTemplatesTo(catalog);
        StartScene.AddTo(catalog);
        MainScene.AddTo(catalog);
        ZooContent.AddTo(catalog);
        Effects.EffectCatalog.AddTo(catalog);
        Arenas.Hearts.HeartsScenes.AddTo(catalog);
        Merging.Fusion.AddTo(catalog);
        Arenas.LevelUp.LevelUpScene.AddTo(catalog);
        Arenas.Growth.GrowthScene.AddTo(catalog);
        Arenas.Knockout.KnockoutScene.AddTo(catalog);
        return catalog;
    }
}
