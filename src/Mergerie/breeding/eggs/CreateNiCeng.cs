using Mergerie.Zoo;

namespace Mergerie.Breeding;

/// <summary>The dirt on one egg: its mud, crystals and stains, on the model and in the stored record.</summary>
public sealed class CreateNiCeng : Component
{
    /// <summary>From the middle of an egg in the nest to its crystals, before <see cref="r"/>.</summary>
    private const float CrystalDistance = 1.3f * 9;
    private const int TutorialMud = 10;

    private CZooV3EggData record = new();

    /// <summary>The number of rings in the crystals' grid.</summary>
    public required float b { get; init; }

    /// <summary>Scales the crystals' distance to fit the shell.</summary>
    public required float r { get; init; }

    /// <summary>One crystal.</summary>
    public required Template jiejing { get; init; }

    /// <summary>Shows its stains while it lies in the nest.</summary>
    public required StainMask OwnMask { get; init; }

    public int id => record.id;

    /// <summary>The egg's place in the nest.</summary>
    public Vector3 or { get; private set; }

    /// <summary>The numbers of the mud pieces.</summary>
    public List<int> ni => record.nis!;

    /// <summary>The crystals' columns.</summary>
    public List<int> jjx => record.jjsx!;

    /// <summary>The crystals' rows.</summary>
    public List<int> jjy => record.jjsy!;

    /// <summary>The stains that are left, in pixels of the stain texture.</summary>
    public List<Vector2> zhang { get; } = [];

    /// <summary>The picture of each stain that is left.</summary>
    public List<int> zhangID { get; } = [];

    /// <summary>The crystals and stains that the model was made with.</summary>
    public int jandw { get; private set; }

    /// <summary>How many of those have been cleared.</summary>
    public int desjinjing { get; private set; }

    /// <summary>Takes the dirt of a record, whose lists it goes on sharing.</summary>
    public void Load(CZooV3EggData stored)
    {
        record = stored;
        (stored.nis, stored.jjsx, stored.jjsy) = (stored.nis ?? [], stored.jjsx ?? [], stored.jjsy ?? []);
        (stored.wuZix, stored.wuZiy, stored.wuZiId) = (stored.wuZix ?? [], stored.wuZiy ?? [], stored.wuZiId ?? []);
        zhang.AddRange(stored.wuZix.Zip(stored.wuZiy, (x, y) => new Vector2(x, y)));
        zhangID.AddRange(stored.wuZiId);
        jandw = zhang.Count;
    }

    /// <summary>Takes off the mud that the egg does not have, and grows its crystals.</summary>
    public void GetBiaoPosition(Vector3 center)
    {
        or = center;
        if (Tutorial.IsRunning && id <= 1)
            record.nis = [.. Enumerable.Range(0, id == 0 ? 0 : TutorialMud)];

        // A number that no piece has could never be washed off.
        IReadOnlyList<SceneObject> pieces = Owner.Child(EggParts.Mud).Children;
        record.nis = [.. Enumerable.Range(0, pieces.Count).Where(ni.Contains)];
        foreach ((_, SceneObject piece) in pieces.Index().Where(piece => !ni.Contains(piece.Index)))
            piece.Destroy();

        foreach ((int x, int y) in jjx.Zip(jjy))
            CreateJiejing(center, CrystalWay(x, y) * CrystalDistance * r, x, y);
    }

    public void CreateJiejing(Vector3 center, Vector3 dir, int x, int y)
    {
        SceneObject crystal = jiejing.Instantiate(center + dir, Upright(dir), Owner.Child(EggParts.Crystals));
        (crystal.Name, crystal.Tag, crystal.LocalScale) = (CrystalName(x, y), BreedTags.Crystal, Vector3.One);
        foreach (SceneObject prism in crystal.Children)
            prism.Rotation = Upright(prism.Position - center);
        jandw++;
    }

    /// <summary>Lays a stain texture over the shell, or takes it off.</summary>
    public void ShowStains(Texture? mask)
    {
        MeshView film = Owner.Child(EggParts.Shell).Child(EggParts.Stains).Require<MeshView>();
        film.Material = film.Material with { Texture = mask };
        film.Owner.Active = mask is not null;
    }

    /// <summary>Shows the stains that are left without the workbench's texture, which the next egg will need.</summary>
    public void ShowOwnStains()
    {
        OwnMask.Draw(this);
        ShowStains(zhang.Count > 0 ? OwnMask.Texture : null);
    }

    /// <summary>Puts back the mud of a wash that was not finished.</summary>
    public void RestoreMud()
    {
        foreach (SceneObject piece in Owner.Child(EggParts.Mud).Children)
            piece.Active = true;
    }

    public void ClearMud()
    {
        Owner.Child(EggParts.Mud).DestroyChildren();
        ni.Clear();
        PlayerDataModel.Instance.SaveZooV3EggData();
    }

    /// <summary>Takes a crystal out of the record. Its model is the caller's to destroy.</summary>
    public void ForgetCrystal(SceneObject crystal) =>
        Forget(jjx.Zip(jjy, CrystalName).ToList().IndexOf(crystal.Name), jjx, jjy);

    /// <summary>Takes a stain out of the record. The caller wipes it off the texture.</summary>
    public void ForgetStain(int stain)
    {
        zhang.RemoveAt(stain);
        zhangID.RemoveAt(stain);
        Forget(stain, record.wuZix!, record.wuZiy!, record.wuZiId!);
    }

    public void ClearAll()
    {
        Owner.Child(EggParts.Crystals).DestroyChildren();
        EggDirt.Wipe(record);
        zhang.Clear();
        zhangID.Clear();
        desjinjing = jandw;
        ClearMud();
    }

    private static string CrystalName(int x, int y) => $"{x},{y}";

    /// <summary>The rotation whose y axis points along a direction.</summary>
    private static Quaternion Upright(Vector3 up) => Angles.Facing(up) * Angles.Euler(90, 0, 0);

    private Vector3 CrystalWay(int x, int y)
    {
        float equator = (b - 1) / 2;
        float ring = b - 2 * MathF.Abs(equator - x);
        Quaternion turn = Angles.Around(Owner.Up, 2 * 360 * y / ring) * Angles.Around(Owner.Right, (equator - x) * 180 / (b - 1));
        return Owner.Forward.Turned(turn);
    }

    private void Forget(int entry, params ReadOnlySpan<List<int>> lists)
    {
        foreach (List<int> list in lists)
            list.RemoveAt(entry);
        desjinjing++;
        PlayerDataModel.Instance.SaveZooV3EggData();
    }
}
