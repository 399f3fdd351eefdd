using Mergerie.Core;

namespace Mergerie.Breeding;

/// <summary>
/// The hybrid generator: draws which of two species gives each body part. It refuses a draw that takes everything from one
/// parent or that follows the recipe of a monster.
/// </summary>
public sealed class DataManager
{
    /// <summary>In place of a monster's id: draw only once, against the recipe of the parents' own monster.</summary>
    public const int SingleDraw = -1;

    private const int MostAttempts = 64;

    public static DataManager Instance { get; } = new();

    /// <summary>One draw; none when it is refused.</summary>
    public HybridDraw? RandomNowPlayerAnimalDataV2(int animalIdA, int animalIdB) =>
        GetFailAniRandomData(animalIdA, animalIdB, SingleDraw);

    /// <summary>Draws until it has a hybrid. When none comes, it is the first parent with the head of the second.</summary>
    public HybridDraw RandomNowPlayerAnimalData(int animalIdA, int animalIdB, int monIdx = SingleDraw)
    {
        (CAnimComposite a, CAnimComposite b) = (PartsOf(animalIdA), PartsOf(animalIdB));
        for (int attempt = 0; attempt < MostAttempts; attempt++)
        {
            if (Attempt(a, b, monIdx) is { } draw)
                return draw;
        }

        return new HybridMix(a, b, a, a, a, a).ToDraw();
    }

    public HybridDraw? GetFailAniRandomData(int animalIdA, int animalIdB, int monIdx) => monIdx == SingleDraw
        ? Attempt(PartsOf(animalIdA), PartsOf(animalIdB), monIdx)
        : RandomNowPlayerAnimalData(animalIdA, animalIdB, monIdx);

    private static HybridDraw? Attempt(CAnimComposite a, CAnimComposite b, int monIdx)
    {
        int monster = monIdx == SingleDraw ? ConfigManager.getMonsterByParent(a.idx, b.idx)?.idx ?? SingleDraw : monIdx;
        var mix = HybridMix.Choose(a, b, () => Chance.Range(1, 100) < 50 ? a : b);
        bool isMonster = ConfigManager.cMonCompositeSucDic.TryGetValue(monster, out var recipe) && mix.Follows(recipe);
        return mix.IsOneParent || isMonster ? null : mix.ToDraw();
    }

    private static CAnimComposite PartsOf(int species) => ConfigManager.animCompositeDic.GetValueOrDefault(species)
        ?? throw new ArgumentException($"The table \"animCompositeConfig\" has no species {species}.");
}
