namespace Mergerie.Breeding;

/// <summary>The pages of the breed area's controller. Its panel has the first and the third of them too.</summary>
public static class BreedViews
{
    public const string Main = "main";
    public const string AddEgg = "addegg";
    public const string Egg = "egg";
    public const string Dna = "dna";
    public const string LostMaterials = "zhaohui";
}
