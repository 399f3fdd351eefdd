/*
 * Ties one cell of the sale list to a group of animals that look alike. Taps set IsSelected, which
 * switches the cell's highlight and the effects on the animals in the fence together, and then
 * tell the owner through selectionChanged. Discard ends the card's use.
 */
using Game;
using Mergerie.Breeding;

namespace Mergerie.Zoo;

/// <summary>A group of defective animals in the sale, which the player selects with a tap.</summary>
public sealed class SaleCard
{
    private const float ModelScale = 20;
    private const float FlySeconds = 0.35f;
    private const float FlyStartX = -100;

    private static readonly Vector3 ModelPlace = new(75, -178, -51);
    private static readonly Vector3 ModelPose = new(-9, -150, -3);

    private readonly UI_cell_sale ui;
    private readonly ZooRoomCell fence;

    public SaleCard(UI_cell_sale ui, CCompositeFailAniNum group, ZooRoomCell fence, Action selectionChanged)
    {
        (this.ui, Group, this.fence) = (ui, group, fence);
        ui.m_monNum.Text = "x" + group.num;
        ui.m_pnl_headMask.m_headImg.View = new ModelView(LoadFailAni(group.ani.data!));
        ui.m_nActBgBtn.Clicked.Add(() => Select(true));
        ui.m_btn_actBg.Clicked.Add(() => Select(false));

        void Select(bool selected)
        {
            // Set before the callback, because the owner adds up the selected cards in it.
            IsSelected = selected;
            selectionChanged();
        }
    }

    public CCompositeFailAniNum Group { get; }

    /// <summary>
    /// The newest animal's price counts for the whole group: at 50, a group of 3 brings 150.
    /// </summary>
    public int Price => Group.ani.price * Group.num;

    /// <summary>The card shows it, and so do the group's animals in the fence.</summary>
    public bool IsSelected
    {
        get;
        set
        {
            field = ui.m_btn_actBg.Visible = ui.m_ActSelectBg.Visible = value;
            // Runs even if the value stays the same, so DestoryMonEffect is also called for
            // animals that were never selected.
            Group.sameList.ForEach(value ? fence.GiveMonAddEffect : fence.DestoryMonEffect);
        }
    }

    public void FlyIn(float delay)
    {
        // Read before the cell jumps to its starting point, since this is where the tween must
        // end.
        float home = ui.X;
        (ui.X, ui.Scale) = (FlyStartX, Vector2.Zero);
        ui.TweenScale(1, FlySeconds).Eased(Ease.SineIn).Delayed(delay);
        ui.TweenX(home, FlySeconds).Eased(Ease.SineOut).Delayed(delay);
    }

    /// <summary>
    /// The target is width 0 and height 1, so the card closes sideways.
    /// </summary>
    public void Shrink(float seconds) => ui.TweenScale(Vector2.UnitY, seconds);

    public void Discard()
    {
        // Takes the effects off the fence's animals and the highlight off the cell before the cell
        // is given up.
        IsSelected = false;
        ui.Dispose();
    }

    private static SceneObject LoadFailAni(RandomAnimalData data)
    {
        SceneObject model = QuarUtils.genComposeAnimal(data, Layers.Named("UI"), disablePhysical: true);
        model.Name = "myself";
        model.Require<AnimalsBodyComponent>().isPlayAni = false;
        (model.LocalPosition, model.LocalEuler, model.LocalScale) = (ModelPlace, ModelPose, new Vector3(ModelScale));
        return model;
    }
}
