namespace Mergerie.Core;

/// <summary>The stored level of one talent.</summary>
public sealed class SkillDataCache
{
    /// <summary>The talent, as its <see cref="EBuffType"/> number.</summary>
    public int idx;
    public int currLevel;
}
