using Mergerie.Zoo;

namespace Mergerie.Breeding;

/// <summary>Carries a material animal from the meadow to a slot of the merge platform, or off it again.</summary>
public sealed class AnimalDragging(Action dropped) : Component
{
    /// <summary>The slots' corners of the screen, as shares of its width and height.</summary>
    private static readonly Vector2 SlotZone = new(0.3f, 0.2f);

    /// <summary>An animal that comes from the meadow is met half-way.</summary>
    private static readonly Vector2 WideZone = new(0.45f, 0.25f);

    private BaseAniItem? Chooseani;
    private Vector3 pickedUpAt;

    /// <summary>The animal in hand was taken off a slot.</summary>
    private bool isfangkai;

    /// <summary>Picks up the animal of the slot under the finger, if there is one. Never in the tutorial.</summary>
    public bool TakeOffSlot()
    {
        if (Tutorial.IsRunning || IsOverLeftSlot(SlotZone) is not { } left)
            return false;
        if ((left ? HeChengTaiCtr.lanima : HeChengTaiCtr.ranima) is not { } animal)
            return false;

        if (left)
            HeChengTaiCtr.Clearl();
        else
            HeChengTaiCtr.ClearR();
        Hold(animal.Require<BaseAniItem>(), fromSlot: true);
        return true;
    }

    public void PickUp(BaseAniItem item)
    {
        if (!item.isdong || Tutorial.Step > TutorialStep.PickSecondAnimal)
            return;

        MediaManager.PlaySound(RES_SOUND_TYPE.SELECT);
        Hold(item, fromSlot: false);
    }

    protected override void OnUpdate()
    {
        if (Chooseani is null || Input.Held)
            return;

        Drop(Chooseani);
        Chooseani = null;
        dropped();
    }

    private void Hold(BaseAniItem item, bool fromSlot)
    {
        (Chooseani, isfangkai, pickedUpAt) = (item, fromSlot, item.Owner.Position);
        item.isxuanzhong = true;
        item.Owner.Require<ZooWander>().setPause(true);
    }

    private void Drop(BaseAniItem item)
    {
        item.isxuanzhong = false;
        ZooWander wander = item.Owner.Require<ZooWander>();
        wander.setPause(false);
        if (IsOverLeftSlot(isfangkai ? SlotZone : WideZone) is { } left)
        {
            item.FangRu(left);
            return;
        }

        // The tutorial's animals do not walk off: one left under the platform or a button could never be taken again.
        if (Tutorial.IsRunning)
            item.Owner.Position = pickedUpAt;
        wander.startWander();
    }

    /// <summary>True over the left slot, false over the right one, and none elsewhere.</summary>
    private static bool? IsOverLeftSlot(Vector2 zone)
    {
        Vector2 finger = Input.Position / Screen.Size;
        return finger.Y > zone.Y ? null : finger.X <= zone.X ? true : finger.X >= 1 - zone.X ? false : null;
    }
}
