using Mergerie.Breeding;

namespace Mergerie.Core;

/// <summary>The result of the last merge. Saved as JSON, member by member in this order.</summary>
public sealed class CLastMergeData
{
    /// <summary>As <see cref="CZooV2MonsterDetail.type"/>.</summary>
    public int type { get; set; }

    public int monsterIdx { get; set; }
    public RandomAnimalData? randomData { get; set; }
}
