/*
 * Draws all the eggs at once when the page is shown; the taps only reveal what was drawn.
 * showAReward steps through mRewardAnimal and, past its end, turns to the summed list, where the
 * base's collect button pays and closes. The touch area is off while an animal grows, so a tap
 * cannot cut a reveal short.
 */
using Game;
using Mergerie.Fight;

namespace Mergerie.Breeding;

/// <summary>Opens the eggs of a fight: one animal at each tap, then all of them in a list to collect.</summary>
public sealed class PageEggReward : EggRewardPage<UI_page_reward>
{
    private const float ModelScale = 50;
    private const int LinesInARow = 3, ShortList = 6;
    private const float LongListHeight = 440;

    /// <summary>
    /// The next draw to show. It only counts up, and Award appends to the draws, so each opening
    /// needs a page of its own.
    /// </summary>
    private int mShowRewardIdx;

    protected override UiButton CollectButton => Panel.m_btnCollect;

    private UI_panel_reward Panel => _ui.m_pnl;

    /// <summary>Opens eggs of the kind that the player's discoveries have earned.</summary>
    public void showPage(int eggEnum, Action closeCall, Action hideCall)
    {
        // eggEnum is used as a count: 3 with chest 2 gives the tables 2, 2, 2, and so three
        // separate draws.
        int chest = ConfigManager.getNowChestType(PlayerDataModel.Instance.ZooV2TypeNum);
        showPageFight4(Enumerable.Repeat(chest, eggEnum), closeCall, hideCall);
    }

    /// <summary>Opens one egg from each of the tables listed.</summary>
    public void showPageFight4(IEnumerable<int> eggList, Action closeCall, Action hideCall)
    {
        (mCloseCall, mHideCall) = (closeCall, hideCall);
        // An empty table draws null, which Award drops, so there can be fewer animals than eggs.
        Award(eggList.Select(table => getADropCell(Table(table))));
        AwaitTap(false);
        showAReward();
    }

    protected override void Init()
    {
        Panel.m_touchToCtn.Text = UIDefine.getTxtByStringIdx(FightTexts.TapToContinue);
        Panel.m_listResult.ItemRenderer = onRenderAnimal;
    }

    protected override void StartNow()
    {
        base.StartNow();
        Listen(Panel.m_touch.Clicked, onTouchContinue);
        QuarUtils.DO_pagePopShow(Panel, _ui.m_bg);
    }

    private void onTouchContinue()
    {
        AwaitTap(false);
        showAReward();
    }

    private void showAReward()
    {
        // With two draws, the opening shows the first, one tap the second and the next tap the
        // list. With none, the list comes at once.
        if (mShowRewardIdx >= mRewardAnimal.Count)
        {
            showListResult();
            return;
        }

        int animal = mRewardAnimal[mShowRewardIdx++].dropCfg.animalId;
        Panel.m_name.Text = NameOf(animal);
        Panel.m_stars.ItemCount = ConfigManager.animalConfig[animal].star_level;
        Panel.m_flash.Play();
        Reveal(Panel.m_animal, animal, ModelScale).Then(() => AwaitTap(true));
    }

    private void AwaitTap(bool waiting) => Panel.m_touchToCtn.Visible = Panel.m_touch.Visible = waiting;

    private void showListResult()
    {
        _ui.m_removeBg.Page = "yes";
        mHideCall?.Invoke();
        Panel.m_stage.Page = "result";
        // Up to 3 lines use the page "one" and more use "more"; from 7 lines the list's height is
        // set as well.
        Panel.m_rows.Page = mRewardCollectList.Count > LinesInARow ? "more" : "one";
        if (mRewardCollectList.Count > ShortList)
            Panel.m_listResult.Height = LongListHeight;
        ShowLines(Panel.m_listResult, OfferCollect);
    }

    private void onRenderAnimal(int index, UiObject item)
    {
        var cell = (UI_cell_Aaimal_num)item;
        CAnimalNum line = mRewardCollectList[index];
        (cell.m_animal.Page, cell.m_num.Text, cell.m_name.Text) = ($"{line.idx}", $"x {line.num}", NameOf(line.idx));
    }
}
