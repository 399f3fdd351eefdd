namespace Mergerie.Breeding;

/// <summary>One animal of a list: in the breed area, on the merge platform or on the pairing page.</summary>
public sealed class cellAnimal(int idx, CAnimalConfig cfg)
{
    public cellAnimal(int idx)
        : this(idx, ConfigManager.animalConfig[idx])
    {
    }

    public int mIdx => idx;

    public CAnimalConfig mAnimalCfg => cfg;

    public bool mIsChoose { get; set; }

    /// <summary>The name of the animal's template.</summary>
    public string? mName => cfg.res;

    public int starlevel { get; } = ConfigManager.animalConfig[idx].star_level;
}
