namespace Mergerie.Core;

/// <summary>The layers of the game's scene objects.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>An occluder, while it is see-through.</summary>
    public const int SeeThrough = 1;

    public const int Ui = 5;

    /// <summary>What a tool or a drag may act on: an egg's crystals, loose pieces of DNA.</summary>
    public const int Pieces = 8;

    public const int DnaSlots = 9;
    public const int Player = 10;
    public const int Enemy = 11;

    /// <summary>Obstacles that also keep fighters and pick-ups from appearing near them.</summary>
    public const int Obstacles = 12;

    public const int Weapons = 13;

    /// <summary>An arena's floor, which the joystick's rays hit.</summary>
    public const int Map = 14;

    /// <summary>Pick-ups, healing towers and pooled effects.</summary>
    public const int PickUps = 15;

    /// <summary>A part of a creature that stays solid when the level-up fight makes triggers of the rest.</summary>
    public const int AlwaysSolid = 16;

    /// <summary>Colliders by which the camera finds that their parent hides the player.</summary>
    public const int AlphaDetecter = 17;

    public const int Walls = 18;
    public const int BreedArea = 21;

    /// <summary>The merge stage that is drawn over the UI.</summary>
    public const int OverUI3D = 22;

    /// <summary>The layer whose constant has this name, in any case.</summary>
    public static int Named(string name) =>
        (int?)Array.Find(typeof(Layers).GetFields(), f => f.Name.Equals(name, StringComparison.OrdinalIgnoreCase))?.GetValue(null)
        ?? throw new ArgumentException($"There is no layer \"{name}\".");
}
