namespace Mergerie.Breeding;

/// <summary>The pages of the DNA page's controller.</summary>
public static class DnaViews
{
    public const string Playing = "playing";
    public const string Repaired = "repaired";
    public const string GivenUp = "givenUp";
    public const string OutOfEnergy = "empty";
}
