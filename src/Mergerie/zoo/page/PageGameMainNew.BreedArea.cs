/*
 * Sets up the breed area and turns presses in it into actions. InitBreedArea finds the scene and
 * builds the helpers for animals, eggs, bench and wheel, which are null until then; FillBreedArea
 * then refreshes the inhabitants. UpdateBreedArea hands control to the bench while an egg is being
 * handled, and otherwise passes a fresh press to PressMeadow. That method casts a ray from the
 * wild's camera and lets the tag of the object it hits decide what happens.
 */
using Game;
using Mergerie.Breeding;
using Mergerie.Engine.Collisions;

namespace Mergerie.Zoo;

// The breed area: its scene, its inhabitants, and what a press on them does.
public sealed partial class PageGameMainNew
{
    private const float BreedRayLength = 2000;
    private const float CameraSwing = 60;

    private BreedScene breedScene = null!;
    private NewEggOffer eggOffer = null!;
    /// <summary>
    /// The camera's home, read once before any swing. EnterMeadow returns to it and PointAtEgg
    /// measures from it.
    /// </summary>
    private Vector3 yeWaiCamPos;

    public MaterialAnimals Animals { get; private set; } = null!;

    public EggNest Nest { get; private set; } = null!;

    public EggBench Bench { get; private set; } = null!;

    public PrizeWheel Wheel { get; private set; } = null!;

    /// <summary>The finger has just come down on the world, and not on a button or a popup.</summary>
    public static bool IsWorldPressed => Input.Pressed && UiRoot.Current.TouchTarget is null;

    /// <summary>The meadow takes presses: no egg is being handled.</summary>
    public bool ismain => !Bench.isEgg;

    public SceneObject yewaiMap => breedScene.yewaiMap;

    public Camera yewaiCam => breedScene.yewaiCam;

    public SceneObject yewaiCamera => yewaiCam.Owner;

    public SceneObject anis => breedScene.anis;

    public List<cellAnimal> mList => Animals.mList;

    /// <summary>The meadow is in view, with nothing over it.</summary>
    public bool ShowsMeadow =>
        Mode == ZooMode.Breed && _ui.m_page_breed.m_c1.Page == BreedViews.Main && BreedPanel.m_c1.Page == BreedViews.Main
        && !m_mergeUI.Exists();

    private UI_panel_breed2 BreedPanel => _ui.m_page_breed.m_pnl;

    /// <summary>Closes whichever offer lies over the meadow.</summary>
    public void CloseAddEgg() => _ui.m_page_breed.m_c1.Page = BreedViews.Main;

    /// <summary>Puts the tutorial's hand on an egg.</summary>
    public void PointAtEgg(int id)
    {
        UI_panel_Guide_shou hand = BreedPanel.m_gui2;

        // Where it will be once the camera has swung home.
        Vector3 egg = Nest.SlotOf(id).Position + EggNest.AboveSlot + yewaiCamera.Position - yeWaiCamPos;
        // The projection uses the camera where it stands now, so the egg was shifted by the
        // camera's distance from home. With the camera 60 to the left, the egg moves 60 to the
        // left too, and lands on the same screen point as when both are at home.
        hand.Center = QuarUtils.getScreenPosFrom3dTo2d(egg, yewaiCam);
        (hand.Rotation, hand.Visible) = (0, true);
    }

    /// <summary>
    /// The scene object must already exist, and breedScene must be set before the helpers that take
    /// it are built.
    /// </summary>
    private void InitBreedArea()
    {
        breedScene = SceneObject.Named(BreedScene.Name)!.Require<BreedScene>();
        yeWaiCamPos = yewaiCamera.Position;
        Animals = new MaterialAnimals(breedScene, BreedPanel.Child<UiComponent>("labels"));
        Nest = Owner.Add(new EggNest(breedScene));
        Bench = Owner.Add(new EggBench(this, breedScene.Cleaning));
        Wheel = Owner.Add(new PrizeWheel(this));
        Owner.Add(new ToolTopUp(_ui.m_page_breed.m_page_egg));
        eggOffer = Owner.Add(new NewEggOffer(this));
        Listen(MergeEvents.StarGained, CreateanimalsEvent);
    }

    private void FillBreedArea()
    {
        Animals.refreshList();
        Nest.CreateDan();
        if (Player.Guide == TutorialStep.TapSecondEgg)
            PointAtEgg(1);
    }

    private void EnterMeadow()
    {
        yewaiCamera.Active = yewaiMap.Active = true;
        Animals.FitDetailToCrowd();
        // A swing left over from an earlier visit would compete with the new one. Both targets
        // below are absolute, so the camera ends at home even if it was stopped half way.
        Tween.KillAll(yewaiCamera);
        yewaiCamera.TweenPosition(yeWaiCamPos - Vector3.UnitX * CameraSwing, 0.25f)
            .Then(() => yewaiCamera.TweenPosition(yeWaiCamPos, 0.6f));
    }

    /// <summary>
    /// The event must carry a boxed int, or the cast throws.
    /// </summary>
    private void CreateanimalsEvent(EventContext evt) => Animals.Createanimals(new cellAnimal((int)evt.Data!));

    private void UpdateBreedArea()
    {
        // The bench runs at every update, pressed or not, while the meadow reacts only to the
        // moment a finger comes down.
        if (!ismain)
            Bench.Handle();
        else if (IsWorldPressed)
            PressMeadow();
    }

    private void PressMeadow()
    {
        // The order matters: TakeOffSlot acts on the press, so it is asked only when the meadow is
        // in view. If it returns true, the press is used up and no ray is cast.
        if (!ShowsMeadow || dragging.TakeOffSlot())
            return;

        Ray ray = yewaiCam.ScreenRay(Input.Position);
        if (!Probe.FirstHit(ray, out RayHit hitInfo, BreedRayLength, LayerMask.Of(Layers.BreedArea)))
            return;

        // A nest pressed with an Energy of 1 or more matches no case and does nothing; at 0 it
        // opens the offer.
        switch (hitInfo.Object.Tag)
        {
            case BreedTags.Egg:
                Bench.Pick(hitInfo.Object);
                break;
            case BreedTags.Animal:
                // The object that was hit must itself carry the BaseAniItem, not a parent of it.
                dragging.PickUp(hitInfo.Object.Require<BaseAniItem>());
                break;
            case BreedTags.Nest when Player.Energy < 1:
                eggOffer.OpenAddEgg();
                break;
        }
    }
}
