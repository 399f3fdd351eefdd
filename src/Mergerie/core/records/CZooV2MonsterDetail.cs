using Mergerie.Breeding;

namespace Mergerie.Core;

/// <summary>A merged creature and where it lives. Saved as JSON, member by member in this order.</summary>
public sealed class CZooV2MonsterDetail
{
    public const int MonsterType = 1;
    public const int HybridType = 2;

    public int id { get; set; }

    /// <summary>The venue, or 0 for the warehouse.</summary>
    public int roomIdx { get; set; }

    /// <summary>The fence or the place in the warehouse, counted from 1.</summary>
    public int cellIdx { get; set; }

    /// <summary>The stars of both parents together.</summary>
    public int starLevel { get; set; }

    public int parent1 { get; set; }
    public int parent2 { get; set; }

    /// <summary><see cref="MonsterType"/> or <see cref="HybridType"/>.</summary>
    public int type { get; set; }

    /// <summary>0 for a hybrid.</summary>
    public int monsterIdx { get; set; }

    /// <summary>A hybrid's body parts.</summary>
    public RandomAnimalData? noPerfectAnimal { get; set; }
}
