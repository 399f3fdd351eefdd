namespace Mergerie.Core;

/// <summary>The layers of the game's scene objects.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ui = 5;
    public const int BreedArea = 21;
}
