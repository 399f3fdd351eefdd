using Mergerie.Zoo;

namespace Mergerie.Breeding;

// Starting to clean, the progress bar, and giving up.
public sealed partial class EggBench
{
    /// <summary>The mud fills the first third of the bar; the crystals and stains fill the other two.</summary>
    private const float Third = 33;
    private const float GoodSeconds = 1.2f;

    /// <summary>The crystals and stains that are left.</summary>
    private int jandw;

    private int maxjandw => dirt.jandw;

    /// <summary>One crystal or stain is gone.</summary>
    public void CountCleared()
    {
        jandw--;
        ChangePra();
    }

    private void onclickEggclear()
    {
        if (!Tutorial.Pass(TutorialStep.CleanFirstEgg, TutorialStep.CleanSecondEgg))
            return;

        // The tutorial ends with the cleaning of the second egg, which may then be given up like any other.
        Page.m_close.Visible = Tutorial.Step != TutorialStep.SpinWheel;
        EggClear();
        Track("Manual_Clean");
    }

    private void AutoClearEggShowAd()
    {
        if (Tutorial.IsRunning || PtplatformAdHelper1.instance is not { } ads)
            return;

        MediaManager.stopSound(RES_SOUND_TYPE.BGM_2);
        ads.ShowRewardAd(AutoClearEgg, "自动清理", AdMusic.None);
    }

    private void AutoClearEgg()
    {
        if (Stage != EggStage.Picked)
            return;

        Track("AD_Clean");
        dirt.ClearAll();
        rig.Tools.ClearWuZIAll();
        EggClear();
        (Stage, rig.Gun.Owner.Active) = (EggStage.Tools, false);
        ChangePra();
    }

    private void EggClear()
    {
        MediaManager.stopSound(RES_SOUND_TYPE.BGM_2);
        Panel.m_Guide.Visible = false;
        Area.m_c1.Page = BreedViews.Egg;
        jandw = maxjandw - dirt.desjinjing;
        page.yewaiMap.Active = rig.Tools.Owner.Active = false;
        rig.liucheng.Active = rig.Gun.Owner.Active = true;
        ShowProgress(0);
        UpdateData();
    }

    /// <summary>The mud is gone, and the tools come out.</summary>
    private void jiejing()
    {
        (Stage, isxuanzhuan) = (EggStage.Tools, true);
        (Page.m_c1.Index, Page.m_c2.Index) = (EggPages.Tools, EggPages.NoTarget);
        ChangePra();
        dirt.ClearMud();
        rig.Gun.CloseShuiQiang();
        rig.Tools.Owner.Active = true;
        GoodShow();
    }

    private void GoodShow()
    {
        rig.Good.Active = true;
        Page.m_t2.Play();
        After(GoodSeconds, () => rig.Good.Active = false);
    }

    private void ChangePra()
    {
        float left = jandw > 0 ? (float)jandw / maxjandw : 0;
        ShowProgress(Third + (1 - left) * 2 * Third);
    }

    private void ShowProgress(float value)
    {
        Page.m_jindu.Value = value >= 3 * Third ? Page.m_jindu.Max : value;
        Light(Page.m_jindu.m_star1, value >= Third);
        Light(Page.m_jindu.m_star2, value >= 2 * Third);
        Light(Page.m_jindu.m_star3, value >= 3 * Third);
    }

    /// <summary>Crystals and stains that were removed stay removed; an unfinished wash counts for nothing.</summary>
    private void EggGiveUPClose()
    {
        rig.Tools.PutAway();
        if (isshuiqiang)
            dirt.RestoreMud();
        EggClose();
    }
}
