using Game;
using Mergerie.Engine.Collisions;
using Mergerie.Zoo;

namespace Mergerie.Breeding;

/// <summary>The tools stage of cleaning: a tap picks a crystal or a stain, and the button of the right tool removes it.</summary>
public sealed partial class LiuChengTwo : ListeningComponent
{
    private const float RayLength = 200;

    /// <summary>How near a tap must come to a stain's middle, in pixels of the mask.</summary>
    private const float StainReach = 120;

    /// <summary>How far above the shell the brush is held.</summary>
    private const float BrushHeight = 0.2f;

    private CreateNiCeng egg = null!;
    private Tool index;

    /// <summary>The crystal picked last.</summary>
    private SceneObject? desobj;

    /// <summary>The place, among the egg's stains, of the one picked last.</summary>
    private int m;

    private enum Tool
    {
        Grinder,
        Brush,
    }

    public required StainMask Mask { get; init; }

    public required Camera eggCamera { get; init; }

    public required ZhuanPanCtr pan { get; init; }

    /// <summary>The brush.</summary>
    public required SceneObject bu { get; init; }

    /// <summary>The ring round the picked target.</summary>
    public required SceneObject torus { get; init; }

    /// <summary>The effect of a target that is gone.</summary>
    public required SceneObject Fx_yellow { get; init; }

    /// <summary>No tool is at work.</summary>
    public bool isready => finishUse is null;

    private static EggBench Bench => PageGameMainNew.ins!.Bench;

    private static UI_page_dan Page => PageGameMainNew.ins!._ui.m_page_breed.m_page_egg;

    /// <summary>Takes an egg in hand, and shows its stains on it.</summary>
    public void initstart(CreateNiCeng target)
    {
        (egg, index) = (target, Tool.Grinder);
        Highlight(null);
        Mask.Draw(egg);
        egg.ShowStains(Mask.Texture);
    }

    public void ClearWuZIAll() => Mask.DrawBlank();

    /// <summary>Takes the tools off the egg. One that is at work has been paid for, so its work is done at once.</summary>
    public void PutAway()
    {
        StopRoutines();
        FinishUse();
        foreach (SceneObject tool in (SceneObject[])[pan.Owner, bu, torus, Fx_yellow])
        {
            tool.SetParent(Owner);
            tool.Active = false;
        }
    }

    protected override void OnFirstRun()
    {
        Listen(Page.m_chuli.m_ShaPan.Clicked, () => Use(Tool.Grinder));
        Listen(Page.m_chuli.m_ShuaZI.Clicked, () => Use(Tool.Brush));
    }

    protected override void OnUpdate()
    {
        if (!isready || !Bench.isJiejing || !PageGameMainNew.IsWorldPressed
            || !Probe.FirstHit(eggCamera.ScreenRay(Input.Position), out RayHit hitInfo, RayLength, LayerMask.Of(Layers.Default)))
            return;

        if (hitInfo.Object.Tag == BreedTags.Crystal)
            PickCrystal(hitInfo.Object);
        else if (hitInfo.Object.Tag == BreedTags.Shell)
            PickStain(hitInfo);
    }

    private static void Highlight(Tool? tool)
    {
        Page.m_chuli.m_ShaPan.m_mode.Index = tool == Tool.Grinder ? 1 : 0;
        Page.m_chuli.m_ShuaZI.m_mode.Index = tool == Tool.Brush ? 1 : 0;
    }

    private void PickCrystal(SceneObject crystal)
    {
        (desobj, index) = (crystal, Tool.Grinder);
        Ring(crystal.Position, -crystal.Up);
    }

    private void PickStain(RayHit hit)
    {
        m = EggDirt.Bijiaouvs(Mask.PixelAt(hit.Uv), StainReach, egg.zhang);
        if (m < 0)
        {
            ShowFun(isShow: false);
            return;
        }

        index = Tool.Brush;
        Vector3 inward = (egg.Owner.Position - hit.Point).Unit();
        Attach(bu, hit.Point - inward * BrushHeight, inward);
        Ring(hit.Point, inward);
    }

    private void Ring(Vector3 target, Vector3 inward)
    {
        ShowFun(isShow: true);
        Attach(torus, target, inward);
        torus.Active = true;
    }

    /// <summary>Fixes something to the egg, so that it turns with it.</summary>
    private void Attach(SceneObject thing, Vector3 at, Vector3 forward)
    {
        thing.SetParent(egg.Owner);
        (thing.Position, thing.Forward) = (at, forward);
    }

    /// <summary>Shows whether a target is picked, and which tool it calls for.</summary>
    private void ShowFun(bool isShow)
    {
        Highlight(index);
        torus.Active = false;
        Page.m_c2.Index = isShow ? EggPages.TargetPicked : EggPages.NoTarget;
    }
}
