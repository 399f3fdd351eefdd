namespace Mergerie.Breeding;

/// <summary>The names of what every egg template holds.</summary>
public static class EggParts
{
    public const string Mud = "Soil";
    public const string Crystals = "Crystals";
    public const string ShakeHint = "ShakeHint";
    public const string Shell = "Shell";
    public const string Glints = "Glints";
    public const string Stand = "Egg_StoneD";

    /// <summary>A child of the shell: the effect of its cracking.</summary>
    public const string Opening = "Opening";

    /// <summary>A child of the shell: a film over it that shows the stain texture.</summary>
    public const string Stains = "Stains";

    public const string OpenClip = "Open";

    /// <summary>From the shake to the burst.</summary>
    public const float OpeningSeconds = 3;
}
