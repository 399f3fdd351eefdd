/*
 * Plays the egg's opening, shows each kind of animal drawn, then the list and last the coins.
 * showPage makes the draws, and taps on m_touch lead through showAReward until mRewardCollectList
 * is used up. From there it runs without taps through ShowLines, ShowGold and CountGold to
 * OfferCollect, which brings in the base's collect button. Pay relies on that order, because it
 * pays what GoldNum has been counted up to.
 */
using Game;
using Mergerie.Fight;
using Mergerie.Zoo;

namespace Mergerie.Breeding;

/// <summary>Opens one egg of the growth arena: its animals, then their list and the coins. No arena opens it.</summary>
public sealed class PageEggV2Result : EggRewardPage<UI_page_resultEggV2>
{
    /// <summary>An egg's level plus this is its drop table.</summary>
    private const int TableOffset = 15;

    private const float ModelScale = 35;
    private const float CountSeconds = 0.35f;
    private const int ShortList = 3, LongList = 6;
    private const float LongListHeight = 600, ListShift = 100;

    private int mShowRewardIdx;

    /// <summary>The coins shown, and paid.</summary>
    public int GoldNum
    {
        get;
        private set => Panel.m_coinNum.Text = $"{field = value}";
    }

    protected override UiButton CollectButton => Panel.m_btnCollect;

    private UI_panel_resultEggV2 Panel => _ui.m_pnl;

    /// <summary>Draws from a table some times. A row that must not repeat leaves the draw once it has been taken.</summary>
    public static IEnumerable<CDropWeightCell?> Draw(IEnumerable<CDropWeightCell> table, int times)
    {
        // A copy, so that taking rows out leaves the configured table whole.
        List<CDropWeightCell> left = [.. table];
        for (int i = 0; i < times; i++)
        {
            CDropWeightCell? cell = getADropCell(left);
            // Two rows with repeat 0 drawn 3 times give both rows and then null, as nothing is
            // left; Award drops the null.
            if (cell?.dropCfg.repeat == 0)
                left.Remove(cell);
            yield return cell;
        }
    }

    public void showPage(int eggType, Action closeCall, Action hideCall)
    {
        Analytics.Track(
            "battle_finish",
            ("animal_id", PlayerDataModel.Instance.mNowMonsterId),
            ("battleresult", "suc"),
            ("stage", FightManager.inst.mapFight4ST?.mNowStage ?? 1),
            ("configVersion", ConfigManager.configVersion));
        MissionMnger.Instance.MissionCount(MISSION_TYPE.GET_EGG, 1);
        (mCloseCall, mHideCall) = (closeCall, hideCall);
        // Egg type 2 reads table 17, and the number of draws is looked up under 17 too. Draw is
        // lazy, so in the tutorial, where Award ignores it, no draw is made.
        Award(Draw(Table(eggType + TableOffset), ConfigManager.getBoxRepeatTime(eggType + TableOffset)));

        (Panel.m_egglevel.Page, Panel.m_animalShow.Page, Panel.m_touch.Visible) = ($"{eggType}", "no", false);
        Panel.m_eggShow.Play(() =>
        {
            GuideMnger.Instance.finishGuide(GUIDE_STEP.ZOOV2_RESULT_EGG);
            Panel.m_touch.Visible = true;
        });
    }

    protected override void Init() => Panel.m_listResult.ItemRenderer = onRenderAnimal;

    protected override void StartNow()
    {
        base.StartNow();
        Listen(Panel.m_touch.Clicked, showAReward);
    }

    protected override void Pay()
    {
        base.Pay();
        // Held in a local, so that the callback adds the same amount that was sent flying,
        // whatever becomes of the page.
        int coins = GoldNum;
        CoinShower.Fly(coins, _ui.Size / 2, CoinShower.FightCounter, () => PlayerDataModel.Instance.Money += coins);
    }

    private void showAReward()
    {
        (Panel.m_touch.Visible, Panel.m_animalShow.Page) = (false, "yes");
        // This walks the summed list, not the single draws: an animal drawn as 1 and again as 2 is
        // shown once, as x3.
        if (mShowRewardIdx >= mRewardCollectList.Count)
        {
            showListResult();
            return;
        }

        CAnimalNum line = mRewardCollectList[mShowRewardIdx++];
        (Panel.m_name.Text, Panel.m_num.Text) = (NameOf(line.idx), $"x{line.num}");
        Panel.m_flash.Play();
        Reveal(Panel.m_animal, line.idx, ModelScale).Then(() => Panel.m_touch.Visible = true);
    }

    private void showListResult()
    {
        mHideCall?.Invoke();
        (Panel.m_result.Page, Panel.m_panelGold.Visible, GoldNum) = ("yes", false, 0);
        UiList list = Panel.m_listResult;
        // From 7 lines the list gets a fixed height and its panel moves up by 100. Up to 3 lines
        // it starts 100 lower and is 100 shorter, so its end stays in place; 4 to 6 keep the
        // layout. The shifts are relative, so they must be applied only once.
        if (mRewardCollectList.Count > LongList)
            (list.Height, Panel.m_panelListResult.Y) = (LongListHeight, Panel.m_panelListResult.Y - ListShift);
        else if (mRewardCollectList.Count <= ShortList)
            (list.Y, list.Height) = (list.Y + ListShift, list.Height - ListShift);
        ShowLines(list, ShowGold);
    }

    private void ShowGold()
    {
        Panel.m_panelGold.Visible = true;
        Panel.m_goldShow.Play(CountGold);
    }

    /// <summary>
    /// The cast drops the fraction, so 12.9 on the way shows as 12. Collecting is offered only
    /// after the count, since GoldNum is still partial before.
    /// </summary>
    private void CountGold() =>
        Tween.Value(0, FightManager.inst.mGoldRward, CountSeconds, coins => GoldNum = (int)coins).For(this).Then(OfferCollect);

    private void onRenderAnimal(int index, UiObject item)
    {
        var cell = (UI_cell_Aaimal_numV2)item;
        (cell.m_animal.Page, cell.m_num.Text) = ($"{mRewardCollectList[index].idx}", $"x {mRewardCollectList[index].num}");
    }
}
