/*
 * Maps each property to one key of the save through GameManager. The object keeps no values of its
 * own, so all instances show the same record and a change made through one is seen by the others.
 * A setter stores its value at once and asks for a flush, which GameManager carries out in a later
 * step.
 */
namespace Mergerie.Core;

/// <summary>An earlier record of the player's avatar: an animal put together from body parts.</summary>
public sealed class DataPlayer
{
    /// <summary>
    /// Setting several properties in one step costs a single flush, since GameManager ignores
    /// further requests while one is pending.
    /// </summary>
    public int Id
    {
        get => Store.GetIntKey("player_id");
        set => Store.SaveKey("player_id", value, save: true);
    }

    public int PlayerUid
    {
        get => Store.GetIntKey("player_playerUid");
        set => Store.SaveKey("player_playerUid", value, save: true);
    }

    public int BasicAnimalId
    {
        get => Store.GetIntKey("player_basicAnimalId");
        set => Store.SaveKey("player_basicAnimalId", value, save: true);
    }

    /// <summary>
    /// The body parts are stored as separate texts, and nothing here checks that they fit together
    /// or belong to the basic animal.
    /// </summary>
    public string AnimalBody
    {
        get => Store.GetStringKey("player_animalBody");
        set => Store.SaveKey("player_animalBody", value, save: true);
    }

    public string AnimalHead
    {
        get => Store.GetStringKey("player_animalHead");
        set => Store.SaveKey("player_animalHead", value, save: true);
    }

    public string AnimalLegFL
    {
        get => Store.GetStringKey("player_animalLegFL");
        set => Store.SaveKey("player_animalLegFL", value, save: true);
    }

    public string AnimalLegFR
    {
        get => Store.GetStringKey("player_animalLegFR");
        set => Store.SaveKey("player_animalLegFR", value, save: true);
    }

    public string AnimalLegRL
    {
        get => Store.GetStringKey("player_animalLegRL");
        set => Store.SaveKey("player_animalLegRL", value, save: true);
    }

    public string AnimalLegRR
    {
        get => Store.GetStringKey("player_animalLegRR");
        set => Store.SaveKey("player_animalLegRR", value, save: true);
    }

    public string AnimalWingL
    {
        get => Store.GetStringKey("player_animalWingL");
        set => Store.SaveKey("player_animalWingL", value, save: true);
    }

    public string AnimalWingR
    {
        get => Store.GetStringKey("player_animalWingR");
        set => Store.SaveKey("player_animalWingR", value, save: true);
    }

    /// <summary>
    /// The key is part of the saved data: under a new name, the value stored before would no longer
    /// be found.
    /// </summary>
    public float Scale
    {
        get => Store.GetFloatKey("player_scale");
        set => Store.SaveKey("player_scale", value, save: true);
    }

    private static GameManager Store => GameManager.Instance;
}
