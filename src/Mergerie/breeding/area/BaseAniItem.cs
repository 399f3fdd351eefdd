using Game;
using Mergerie.Zoo;

namespace Mergerie.Breeding;

/// <summary>A material animal: it follows the finger while it is held, and carries its star label about.</summary>
public sealed class BaseAniItem : Component
{
    /// <summary>How far above the animal's feet its label is, in shares of the page's height.</summary>
    private const float LabelRise = 0.06f;
    private const float LabelRiseOnSlot = 0.1f;

    /// <summary>Held by the finger.</summary>
    public bool isxuanzhong { get; set; }

    /// <summary>Free in the area, rather than on a slot of the merge platform.</summary>
    public bool isdong { get; set; } = true;

    /// <summary>The place of its record in the list of material animals.</summary>
    public required int index { get; init; }

    /// <summary>The animal's id.</summary>
    public required int idx { get; init; }

    public required UI_Panel_Ani_StarLevel star { get; init; }

    public required int star_level { get; init; }

    public required Camera cam { get; init; }

    /// <summary>The graph that shows the animal while it is not free.</summary>
    public UiGraph? Slot { get; set; }

    /// <summary>Puts the animal on the merge platform: on the left slot, or else on the right.</summary>
    public void FangRu(bool l)
    {
        cellAnimal record = PageGameMainNew.ins!.mList[index];
        if (l)
        {
            HeChengTaiCtr.ChangeL(Owner);
            HeChengTaiCtr.mSaveFirstAnimalDate = record;
        }
        else
        {
            HeChengTaiCtr.ChangeR(Owner);
            HeChengTaiCtr.mSaveSecondAnimalDate = record;
        }

        isdong = false;
        Owner.Require<ZooWander>().PauseAllAnimalMotion();
        EventManager.Instance.DispatchEvent(l ? MergeEvents.LeftPrice : MergeEvents.RightPrice, record.mAnimalCfg.mergePrice);
    }

    protected override void OnLateUpdate()
    {
        if (isdong && isxuanzhong)
            FollowFinger();

        // A free animal is offstage while the prize wheel shows it.
        star.Visible = PageGameMainNew.ins is { ShowsMeadow: true } && !(isdong && Owner.IsOffstage);
        if (star.Visible)
            PlaceLabel();
    }

    protected override void OnDeactivate() => star.Visible = false;

    protected override void OnDestroy() => star.Dispose();

    /// <summary>Takes the depth at which the pointer meets the ground, so that the animal stays right under it.</summary>
    private void FollowFinger()
    {
        Ray ray = cam.ScreenRay(Input.Position);
        if (ray.Direction.Y < 0)
            Owner.Position = ray.At(-ray.Origin.Y / ray.Direction.Y).Flat();
    }

    private void PlaceLabel()
    {
        (Vector2 feet, float rise) = !isdong && Slot is not null
            ? (Slot.ToRoot(Slot.Pivot * Slot.Size), LabelRiseOnSlot)
            : (QuarUtils.getScreenPosFrom3dTo2d(Owner, cam), LabelRise);
        star.Position = feet - new Vector2(0, rise * UiRoot.PageSize.Y);
    }
}
