namespace Mergerie.Zoo;

/// <summary>What the map needs of the page that shows it.</summary>
public interface IZooScreen
{
    Camera mCamera { get; }

    /// <summary>Holds the creatures' star labels, and is as large as the page.</summary>
    UiComponent StarLayer { get; }

    /// <summary>True while the whole map is in view, not a close-up or another part of the page.</summary>
    bool ShowsMap { get; }

    /// <summary>Announces the venue that comes after the one just completed.</summary>
    void ShowVenueUnlocked(int completedVenue);

    /// <summary>Gives a card to a creature that has just arrived in the warehouse.</summary>
    void refshAnimalList(CZooV2MonsterDetail creature);
}
