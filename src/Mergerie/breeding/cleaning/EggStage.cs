namespace Mergerie.Breeding;

/// <summary>How far the player has got with an egg, in order.</summary>
public enum EggStage
{
    /// <summary>No egg is being handled.</summary>
    None,

    /// <summary>It flies to the workbench, and lies there to be looked at.</summary>
    Picked,
    Washing,

    /// <summary>Its crystals and stains are being removed.</summary>
    Tools,

    /// <summary>It waits to be shaken.</summary>
    Clean,

    /// <summary>It has been shaken and spent; the prize wheel follows.</summary>
    Opened,
}
