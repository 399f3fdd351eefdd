namespace Mergerie.Breeding;

/// <summary>The pages of the egg page's controllers. What a page of c2 means depends on the page of c1.</summary>
public static class EggPages
{
    // c1
    public const int Washing = 0;
    public const int Tools = 1;
    public const int Opening = 2;

    // c2 while washing
    public const int GunReady = 0;
    public const int Spraying = 1;
    public const int OutOfWater = 2;

    // c2 with the tools
    public const int TargetPicked = 0;
    public const int NoTarget = 1;

    // c2 while opening
    public const int AwaitsShake = 0;
    public const int Wheel = 1;
    public const int Cracking = 2;

    // c3
    public const int NoTopUp = 0;
    public const int ToolTopUp = 1;

    // The top-up popup's type
    public const int BrushTopUp = 0;
    public const int GrinderTopUp = 1;
}
