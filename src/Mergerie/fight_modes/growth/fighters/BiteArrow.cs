namespace Mergerie.FightModes.Growth;

/// <summary>The sector on the ground in front of a fighter. One that is only a warning has no parts to charge.</summary>
internal sealed class BiteArrow(SceneObject root)
{
    private readonly SceneObject? arrowPointer = root.Find("Pointer");
    private readonly SceneObject? direction_FX = root.Find("Direction_FX");
    private readonly SceneObject? direction_scale = root.Find("DirectionScale");
    private readonly Vector3 arrowPointerInitScale = root.Find("Pointer")?.LocalScale ?? default;

    public bool Shown
    {
        get => root.Active;
        set => root.Active = value;
    }

    /// <summary>Fills the sector by a share. From 1 on it glows instead.</summary>
    public void ShowCharge(float share)
    {
        bool full = share >= 1;
        arrowPointer?.LocalScale = arrowPointerInitScale * Math.Min(share, 1);
        arrowPointer?.Active = !full;
        direction_scale?.Active = !full;
        direction_FX?.Active = full;
    }
}
