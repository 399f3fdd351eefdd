using Mergerie.Zoo;

namespace Mergerie.Breeding;

/// <summary>The eggs that wait in the nest: one for each unit of the player's energy.</summary>
public sealed class EggNest(BreedScene scene) : ListeningComponent
{
    public const int Capacity = 8;
    public const float EggScale = 40;

    private const int TutorialEggs = 2;
    private const float AppearSeconds = 1.5f;
    private const float LandingSeconds = 2.5f;

    private readonly EggDirt dirt = new(scene.range);

    public static Vector3 AboveSlot => new(0, 6.2f, 0);

    private static PlayerDataModel Player => PlayerDataModel.Instance;

    private static IEnumerable<int> Ids => Enumerable.Range(0, Capacity);

    public static Vector3 AnyYaw() => new(0, QuarUtils.Random() * 180, 0);

    /// <summary>The egg of an id, if its slot holds one. A slot's first child is its landing effect.</summary>
    public SceneObject? EggAt(int id) => SlotOf(id).Children.ElementAtOrDefault(1);

    public SceneObject SlotOf(int id) => scene.eggs.Children[id];

    /// <summary>Rebuilds the stored eggs and adds the missing ones.</summary>
    public void CreateDan()
    {
        foreach (int id in Ids)
        {
            if (Player.GetZooV3EggDataByID($"{id}") is { id: >= 0 } stored)
                Lay(id, stored);
        }

        TopUp();

        // No sooner: a new egg would take the slot, and the record, of a stored one.
        Listen(GameEvents.AddEgg, AddEgg);
    }

    /// <summary>Adds eggs until there is one for each unit of energy.</summary>
    public void TopUp()
    {
        for (int eggs = Ids.Count(id => EggAt(id) is not null); eggs < Player.Energy; eggs++)
            AddEgg();
    }

    public void AddEgg()
    {
        if (!Tutorial.IsRunning)
        {
            MediaManager.stopSound(RES_SOUND_TYPE.EGG_DOWN);
            MediaManager.PlaySound(RES_SOUND_TYPE.EGG_DOWN);
        }

        int id = Ids.FirstOrDefault(id => EggAt(id) is null, -1);
        if (id < 0)
            return;

        CZooV3EggData record = Player.GetZooV3EggDataByID($"{id}");
        record.id = id;
        EggDirt.Wipe(record);
        if (!Tutorial.IsRunning || id >= TutorialEggs)
            dirt.Soil(record, CurrentRow());
        Player.SaveZooV3EggData();
        Arrive(Lay(id, record), SlotOf(id).Children[0]);
    }

    /// <summary>The row of the furthest fence that has been bought.</summary>
    private static CZooConfig CurrentRow()
    {
        int complete = Player.ZooV2FieldUnlock;
        if (FencesBought(complete + 1) is > 0 and int bought)
            return ConfigManager.GetZooConfig(complete + 1, bought);

        return Tutorial.IsRunning || complete == 0
            ? ConfigManager.GetZooConfig(1, 1)
            : ConfigManager.GetZooConfig(complete, Math.Max(FencesBought(complete), 1));
    }

    /// <summary>A venue's last status is no fence, and has no row in the table.</summary>
    private static int FencesBought(int venue) => Enumerable.Range(1, PlayerDataModel.FencesPerVenue)
        .Count(fence => Player.getRoomCellStatus(venue, fence, false) > ZOO_STATUS.Buy);

    private SceneObject Lay(int id, CZooV3EggData record)
    {
        SceneObject egg = Resources.Instantiate(UIDefine.EggPath + id % EggDirt.Kinds, SlotOf(id));
        (egg.LocalPosition, egg.LocalScale, egg.LocalEuler) = (AboveSlot, new(EggScale), AnyYaw());
        egg.Layer = Layers.BreedArea;
        record.id = id;
        CreateNiCeng layers = egg.Require<CreateNiCeng>();
        layers.Load(record);
        layers.GetBiaoPosition(egg.Position);
        layers.ShowOwnStains();
        return egg;
    }

    private void Arrive(SceneObject egg, SceneObject landing)
    {
        (egg.Active, landing.Active) = (false, true);
        CloseEffect(egg, true, AppearSeconds);
        CloseEffect(landing, false, LandingSeconds);
    }

    private void CloseEffect(SceneObject obj, bool enable, float t) => After(t, () => obj.Active = enable);
}
