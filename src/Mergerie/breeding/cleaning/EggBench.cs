using Game;
using Mergerie.Zoo;

namespace Mergerie.Breeding;

/// <summary>The handling of one egg, from the tap that picks it out of the nest until it is opened or put back.</summary>
public sealed partial class EggBench(PageGameMainNew page, CleaningRig rig) : ListeningComponent
{
    /// <summary>With more material animals than this, no egg can be opened.</summary>
    public const int MostAnimals = 9;

    private const float FlightSeconds = 0.5f;
    private const float FlightTurnSeconds = 0.45f;
    private const float FlightScale = 3;
    private const float ReturnSeconds = 0.3f;

    /// <summary>Where a picked egg flies to, from the meadow's camera.</summary>
    private static readonly Vector3 danOffset = new(0, -5, 3.5f);

    private CreateNiCeng dirt = null!;

    /// <summary>The egg may be turned with the finger.</summary>
    private bool isxuanzhuan;

    public EggStage Stage { get; private set; }

    public bool isEgg => Stage != EggStage.None;

    public bool isshuiqiang => Stage == EggStage.Washing;

    public bool isJiejing => Stage == EggStage.Tools;

    public bool isyaohuang => Stage == EggStage.Clean;

    /// <summary>The egg in hand, until it has burst.</summary>
    public SceneObject? targetDan { get; private set; }

    public CleaningRig Rig => rig;

    private static PlayerDataModel Player => PlayerDataModel.Instance;

    private UI_page_breed2 Area => page._ui.m_page_breed;

    private UI_panel_breed2 Panel => Area.m_pnl;

    private UI_page_dan Page => Area.m_page_egg;

    /// <summary>A tap on an egg in the nest.</summary>
    public void Pick(SceneObject egg)
    {
        CreateNiCeng picked = egg.Require<CreateNiCeng>();
        if (!PassesTutorial(picked.id))
            return;

        if (Player.AniNum > MostAnimals)
        {
            // Those left in the wheel's row count too, and no further egg could bring them out to be merged.
            page.Wheel.ReleaseWonAnimals();
            page.Remind("动物素材满了");
            return;
        }

        Track("Open_start");
        (Stage, targetDan, dirt, isxuanzhuan) = (EggStage.Picked, egg, picked, true);
        FlyToBench(egg);
        rig.Tools.initstart(dirt);
        ShowCounters(false);
        SetEggStar();
        Panel.m_eggclose.Visible = Panel.m_autoclear.Available = Page.m_close.Visible = !Tutorial.IsRunning;
        Panel.Child("turnHint").Visible = !Tutorial.IsRunning;
    }

    /// <summary>The step of the egg in hand.</summary>
    public void Handle()
    {
        if (isxuanzhuan && Input.Held)
        {
            targetDan!.Turn(Vector3.UnitY, -Input.Movement.X);
            targetDan.Turn(Vector3.UnitX, Input.Movement.Y);
        }

        if (isshuiqiang)
            Wash();
        if (isJiejing && jandw < 1)
            AwaitShake();
        if (isyaohuang && PageGameMainNew.IsWorldPressed)
            Shake();
    }

    /// <summary>Back to the meadow, with the egg if it is still whole.</summary>
    public void EggClose()
    {
        if (Tutorial.IsRunning && Tutorial.Step != TutorialStep.TapSecondEgg)
            return;

        (Stage, isxuanzhuan) = (EggStage.None, false);
        PageGameMainNew.PlayMusic(RES_SOUND_TYPE.BGM_2);
        Area.m_c1.Page = Panel.m_c1.Page = BreedViews.Main;
        if (targetDan.Exists())
            FlyToNest(targetDan);
        targetDan = null;
        page.Wheel.Clear();
        CloseEggStar();
        rig.Gun.Rest();
        rig.eggtoll.Active = rig.liucheng.Active = rig.Good.Active = false;
        page.yewaiMap.Active = page.yewaiCamera.Active = true;
        page.Animals.FitDetailToCrowd();
        ShowCounters(true);
    }

    protected override void OnCreate()
    {
        Listen(Panel.m_eggclear.Clicked, onclickEggclear);
        Listen(Panel.m_autoclear.Clicked, AutoClearEggShowAd);
        Listen(Panel.m_eggclose.Clicked, EggClose);
        Listen(Page.m_close.Clicked, EggGiveUPClose);
        ListenToWaterGun();
    }

    private static void Track(string step) => Analytics.Track("EggOpen", ("Openstep", step));

    private static void Light(UI_Panel_Egg_star star, bool lit)
    {
        if (lit && star.m_c1.Index == 0)
            star.m_t0.Play();
        star.m_c1.Index = lit ? 1 : 0;
    }

    /// <summary>The tutorial has the player open the first egg and then the second, and no other.</summary>
    private bool PassesTutorial(int eggId)
    {
        if (!Tutorial.IsRunning)
            return true;
        if (eggId > 1 || !Tutorial.Pass(eggId == 0 ? TutorialStep.TapFirstEgg : TutorialStep.TapSecondEgg))
            return false;

        (Panel.m_gui2.Visible, Panel.m_Guide.Visible) = (false, true);
        Panel.m_t2.Play();
        return true;
    }

    private void FlyToBench(SceneObject egg)
    {
        // The meadow's buttons would leave the egg in mid-air.
        Area.Touchable = false;
        Tween.KillAll(egg);
        egg.Child(EggParts.Stand).Active = false;
        egg.TweenPosition(page.yewaiCamera.Position + danOffset, FlightSeconds).Then(EggClearReady);
        egg.TweenRotation(new(60, 0, 0), FlightTurnSeconds);
        egg.TweenScale(FlightScale, FlightTurnSeconds);
    }

    private void EggClearReady()
    {
        (page.yewaiCamera.Active, rig.eggtoll.Active, Area.Touchable) = (false, true, true);
        QuarUtils.InitTransform(targetDan);
        targetDan!.Position = rig.eggtoll.Child("Egg").Position;
        Panel.m_c1.Page = BreedViews.Egg;
    }

    private void FlyToNest(SceneObject egg)
    {
        dirt.ShowOwnStains();
        egg.Child(EggParts.ShakeHint).Active = false;
        Tween.KillAll(egg);

        // The workbench is far from the meadow: it comes back the way it went, from before the camera.
        egg.Position = page.yewaiCamera.Position + danOffset;
        egg.TweenPosition(dirt.or, ReturnSeconds);
        egg.TweenRotation(EggNest.AnyYaw(), ReturnSeconds).Then(() => egg.Child(EggParts.Stand).Active = true);
        egg.TweenScale(EggNest.EggScale, ReturnSeconds);
    }

    private void ShowCounters(bool shown) => page._ui.m_coin.Visible = page._ui.m_energy.Visible = shown;

    /// <summary>A star for each kind of dirt that the egg is free of.</summary>
    private void SetEggStar() => LightStars(new[] { dirt.ni.Count, dirt.zhang.Count, dirt.jjx.Count }.Count(left => left == 0));

    private void CloseEggStar() => LightStars(0);

    private void LightStars(int stars)
    {
        Light(Panel.m_star1, stars >= 1);
        Light(Panel.m_star2, stars >= 2);
        Light(Panel.m_star3, stars >= 3);
    }
}
