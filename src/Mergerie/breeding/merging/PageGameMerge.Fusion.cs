using Mergerie.Engine.Animation;

namespace Mergerie.Breeding;

// The seven seconds of the fusion, and the gene collapse that may interrupt them.
public sealed partial class PageGameMerge
{
    public const float FusionSeconds = 7;

    /// <summary>A merge that goes wrong shows it this far into the fusion.</summary>
    public const float SecondsToTrouble = 5;

    private const string SuccessTitle = "合成成功";
    private const float EffectScale = 10;

    /// <summary>How far the page stands aside for the laboratory.</summary>
    private const float Aside = 1000;

    private static readonly Color AlarmLight = 0xFF7A8C;

    /// <summary>The fusion effect's animator.</summary>
    private Animator? anmr;

    /// <summary>The fusion's timer.</summary>
    private Tween? tw;

    /// <summary>The new creature, which waits offstage for the end of the fusion.</summary>
    private SceneObject? mergeAni;

    private bool isOpenDna;

    /// <summary>The genes have collapsed, or are about to, and are not repaired yet.</summary>
    public bool HasCollapsed { get; private set; }

    private static void Mount(CAnimalConfig parent, SceneObject mount)
    {
        SceneObject model = QuarUtils.gen3dAnimal(parent, disablePhysical: true);
        model.SetLayerOfTree(Layers.Ui);
        model.SetParent(mount);
        QuarUtils.InitTransform(model);
    }

    private Tween PlayAnimationAni(CAnimalConfig animal) =>
        Fuse(QuarUtils.gen3dAnimal(animal, disablePhysical: true), animal, animal)
            .Then(() => Reveal(isSuccess: true, isani: true));

    private void PlayAnimation(Offspring creature, CAnimalConfig anCfg1, CAnimalConfig anCfg2) =>
        Fuse(creature.NewModel(), anCfg1, anCfg2)
            .Then(() => Reveal(isSuccess: creature.Monster is not null || IsBrief, isani: false));

    private Tween Fuse(SceneObject result, CAnimalConfig left, CAnimalConfig right)
    {
        mergeAni = result;
        mergeAni.KeepsOffstage = true;

        SceneObject effect = QuarUtils.gen3dObj(UIDefine.coalescencePath);
        _ui.m_animal.View = new ModelView(effect);
        effect.LocalScale = new Vector3(EffectScale);
        Mount(left, effect.Child("Coalescence/LA"));
        Mount(right, effect.Child("Coalescence/RA"));
        anmr = effect.Require<Animator>();
        anmr.Play("default");

        _ui.m_newName.Text = SuccessTitle;
        return tw = Tween.Value(0, Complete, FusionSeconds, ShowFusionRate).Eased(Ease.Linear);
    }

    private void Reveal(bool isSuccess, bool isani)
    {
        anmr!.Owner.Destroy();
        _ui.m_pageshow.Page = Yes;
        (_ui.m_failAniBottom.Visible, _ui.m_failProCom.Visible) = (true, false);
        _ui.m_animal.View!.Target = mergeAni;
        _ui.m_t3.Play();
        TrackStep("Breed_Done");
        afterShowAnimal(mergeAni!, isSuccess, isani);
    }

    private void HaltFusion(bool halted)
    {
        anmr!.Speed = halted ? 0 : 1;
        tw!.Paused = halted;
        (_ui.m_JinggaoTU.Visible, _ui.m_backTitle.Visible) = (halted, !halted);
        _ui.m_animal.Tint = halted ? AlarmLight : Color.White;
    }

    private void CollapseGenes()
    {
        HasCollapsed = true;
        TrackStep("GeneCollapse");
        After(SecondsToTrouble, () =>
        {
            HaltFusion(true);
            _ui.m_tc.Page = Yes;
            MediaManager.PlaySound(RES_SOUND_TYPE.MERGE_ERROR);
        });
    }

    private void OpenDNA()
    {
        _ui.m_tc.Page = No;
        _ui.X += Aside;
        isOpenDna = true;
        ZooPage?.OpenDna();
    }

    private void AutoDNAShowAd() => PtplatformAdHelper1.instance?.ShowRewardAd(PlayAni, "自动修复", AdMusic.None);

    /// <summary>The genes are whole again, and the creature is the player's, before any celebration.</summary>
    private void KeepCreature() => offspring?.Store();

    /// <summary>The genes are repaired, and the fusion runs to its end.</summary>
    private void PlayAni()
    {
        KeepCreature();
        HaltFusion(false);
        _ui.m_tc.Page = No;
        if (isOpenDna)
        {
            _ui.X -= Aside;
            Appear();
        }

        HasCollapsed = isOpenDna = false;
    }

    /// <summary>The player has given the repair up, and the creature is lost.</summary>
    private void GiveCongNeng()
    {
        toZoo = false;
        ReturnMainView();
    }
}
