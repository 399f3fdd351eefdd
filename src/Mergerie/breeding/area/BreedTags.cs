namespace Mergerie.Breeding;

/// <summary>The tags by which a tap in the breed area tells what it has hit.</summary>
public static class BreedTags
{
    public const string Animal = "Ani";
    public const string Egg = "Dan";
    public const string Nest = "EggLan";
    public const string Crystal = "JieJing";
    public const string Shell = "Player";
}
