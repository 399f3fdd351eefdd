using Mergerie.Breeding;
using Mergerie.Core;

namespace Mergerie.Harness;

/// <summary>Eggs with chosen dirt, for use before the zoo has loaded.</summary>
public static class PreparedEggs
{
    /// <summary>Stores an egg with so many pieces of mud, crystals (up to three) and stains (up to four).</summary>
    public static CZooV3EggData GiveEgg(this PlayerDataModel player, int id, int mud = 0, int crystals = 0, int stains = 0)
    {
        CZooV3EggData egg = player.GetZooV3EggDataByID($"{id}");
        egg.id = id;
        egg.nis = [.. Enumerable.Range(0, mud)];

        // The crystals share a column or a row, and the stains lie along the edges of where they may be.
        egg.jjsx = [.. new[] { 5, 5, 7 }.Take(crystals)];
        egg.jjsy = [.. new[] { 4, 6, 4 }.Take(crystals)];
        egg.wuZix = [.. new[] { 128, EggDirt.MaskWidth - 128, 896, EggDirt.MaskWidth - 896 }.Take(stains)];
        egg.wuZiy = [.. new[] { 307, 307, 716, 716 }.Take(stains)];
        egg.wuZiId = [.. Enumerable.Range(0, stains)];
        player.SaveZooV3EggData();
        return egg;
    }
}
