namespace Mergerie.Breeding;

/// <summary>The merge platform: two slots that hold the animals about to be merged. It lives as long as the zoo page.</summary>
/// <param name="ltai">The graph that shows the left animal.</param>
/// <param name="rtai">The graph that shows the right animal.</param>
/// <param name="anis">The parent of the free animals.</param>
public sealed class HeChengTaiCtr(UiGraph ltai, UiGraph rtai, SceneObject anis) : Component
{
    private const float Yaw = 150;

    private static HeChengTaiCtr? current;

    private readonly PlatformSlot left = new(ltai, anis, Yaw, MergeEvents.LeftPrice);
    private readonly PlatformSlot right = new(rtai, anis, -Yaw, MergeEvents.RightPrice);

    /// <summary>The animal on the left slot.</summary>
    public static SceneObject? lanima => current?.left.Animal;

    /// <summary>The animal on the right slot.</summary>
    public static SceneObject? ranima => current?.right.Animal;

    public static bool IsEmpty => lanima is null && ranima is null;

    public static bool IsFull => lanima is not null && ranima is not null;

    /// <summary>The left animal's record. That of a merged animal stays until the slot is filled again.</summary>
    public static cellAnimal? mSaveFirstAnimalDate { get => current?.left.Record; set => current?.left.Record = value; }

    /// <summary>The right animal's record.</summary>
    public static cellAnimal? mSaveSecondAnimalDate { get => current?.right.Record; set => current?.right.Record = value; }

    public static void ChangeL(SceneObject l) => current?.left.Fill(l);

    public static void ChangeR(SceneObject r) => current?.right.Fill(r);

    public static void Clearl() => current?.left.Clear();

    public static void ClearR() => current?.right.Clear();

    public static void ClearAll()
    {
        Clearl();
        ClearR();
    }

    /// <summary>The merge has used both animals up.</summary>
    public static void BreedFinish()
    {
        current?.left.Consume();
        current?.right.Consume();
        ClearAll();
    }

    public static void LRSetActive(bool active)
    {
        lanima?.Active = active;
        ranima?.Active = active;
    }

    protected override void OnCreate() => current = this;
}
