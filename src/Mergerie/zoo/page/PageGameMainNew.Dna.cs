using Game;
using Mergerie.Breeding;

namespace Mergerie.Zoo;

// The way into the DNA laboratory and out of it.
public sealed partial class PageGameMainNew
{
    /// <summary>The laboratory, with its camera.</summary>
    public SceneObject? DnaCam { get; init; }

    public UI_page_dna DnaPage => _ui.m_page_breed.m_Page_dna;

    public void OpenDna()
    {
        _ui.m_page_breed.m_c1.Page = BreedViews.Dna;
        DnaPage.m_c1.Page = DnaViews.Playing;
        DnaPage.Child<UiObject>("n115").Visible = false;
        mainlightandCamera?.Active = false;
        ShowLaboratory(true);
        CreateDna.ins!.StartInit();
    }

    /// <summary>Tells the player that the repair has worked, or that it is over.</summary>
    public void CloseDNAReady(bool a) => DnaPage.m_c1.Page = a ? DnaViews.Repaired : DnaViews.GivenUp;

    /// <summary>Back to the meadow, from the laboratory or from the merge page. On the way to the map it stays silent.</summary>
    public void CloseDna(bool toZoo)
    {
        _ui.m_page_breed.m_c1.Page = BreedViews.Main;
        ShowLaboratory(false);
        if (Mode == ZooMode.Map)
            zoomap?.Active = true;

        HeChengTaiCtr.LRSetActive(true);
        HeChengTaiCtr.ClearAll();
        if (!toZoo)
            PlayMusic(RES_SOUND_TYPE.BGM_2);
    }

    private static void AddCongNengShowAd() =>
        PtplatformAdHelper1.instance?.ShowRewardAd(AddCongNeng, "基因修复补充能量", AdMusic.None);

    private static void AddCongNeng() => CreateDna.ins?.Recharge();

    private void ShowLaboratory(bool shown)
    {
        isDna = shown;
        DnaCam?.Active = shown;
        yewaiCamera.Active = !shown;
        _ui.m_coin.Visible = _ui.m_energy.Visible = _ui.m_s_tool.Visible = _ui.m_m_tool.Visible = !shown;
    }

    /// <summary>The player gives the repair up, and the merge with it.</summary>
    private void CloseCongNeng()
    {
        CloseDNAReady(false);
        CreateDna.ins!.ResetDna();
        StartRoutine(waittimeCloseDna(1));
    }

    private IEnumerator<Wait> waittimeCloseDna(float t)
    {
        yield return Wait.Seconds(t);
        EventManager.Instance.DispatchEvent(MergeEvents.RepairGivenUp);
        CloseDna(false);
        OpenZhaoHuiSucai();
    }
}
