/*
 * Runs the pairing page: it slides in and out, takes payment for a pair and announces the merge to
 * the rest of the game. Init creates the slots and connects the handlers, then openPage fills the
 * list and the price. OnBreedAnimal checks the pair and the money, pays, dispatches the two ids
 * and only then clears the choices. The tutorial takes part through guide steps, which handlers
 * finish and onGuidePrepare points at.
 */
using Game;
using Mergerie.Engine.Storage;
using Mergerie.Zoo;
using static Mergerie.Zoo.GUIDE_STEP;

namespace Mergerie.Breeding;

/// <summary>Pairs two animals off from a list, for a price. Nothing opens it: the merge platform does its job.</summary>
public sealed partial class PageBreed : QuarnScript<UI_page_breed>
{
    /// <summary>
    /// PairingSlot uses it too, so a chosen model comes in over the same time as the panel slides.
    /// </summary>
    internal const float SlideSeconds = 0.35f;

    private const int NoAnimalsText = 171;
    private const int DevelopersCoins = 1_000_000;

    private static PlayerDataModel Player => PlayerDataModel.Instance;

    private UI_panel_breed Panel => _ui.m_pnl;

    public void openPage()
    {
        RefreshList();
        refreshBreedBtnPrice();
    }

    public void DoShowAction()
    {
        // Starts one page width to the left, wherever an earlier slide had left the panel.
        Panel.X = -_ui.Width;
        SlideTo(0);
    }

    public void DoHideAction()
    {
        SlideTo(-_ui.Width);
        // Runs at once and not after the slide, so the chosen models vanish as the panel starts to
        // move.
        hidePage();
    }

    protected override void Init()
    {
        (first, second) = (new PairingSlot(Panel.m_animal_one, -1), new PairingSlot(Panel.m_animal_two, 1));
        Listen(Panel.m_list_animal.ItemClicked, OnSelectCellAnimal);
        Listen(Panel.m_btn_breed.Clicked, OnBreedAnimal);
        Listen(Panel.m_touch.Clicked, onTouchEmpty);
        Listen(Panel.m_btnClose.Clicked, onTouchClose);
        Listen(Panel.Child("n52").Clicked, onClearDan);
        Listen(GuideEvents.Prepare, onGuidePrepare);
        // Has to be set before openPage, which gives the list its item count.
        Panel.m_list_animal.ItemRenderer = onRenderAnimal;
        UIDefine.SetUIText(NoAnimalsText, Panel.m_empty);
        openPage();
    }

    protected override void FinishNow()
    {
        // The slots merely borrow these models, so they are destroyed here, once each.
        foreach (SceneObject model in mCacheAnimal.Values)
            model.Destroy();
    }

    private static void FinishGuideSteps(params ReadOnlySpan<GUIDE_STEP> steps)
    {
        // Outside version 2 the list of steps is empty and nothing is finished.
        foreach (GUIDE_STEP step in ConfigManager.ZooVersion == 2 ? steps : [])
            GuideMnger.Instance.finishGuide(step);
    }

    private static void onTouchClose()
    {
        platformAdHelper.showIntersitialAd(null, "breedClose");
        EventManager.Instance.DispatchEvent(ZooEvents.CloseBreed);
    }

    /// <summary>The developers' hidden button: it wipes the save, and leaves enough to try merges with.</summary>
    private static void onClearDan()
    {
        // Read before the wipe and written back after it, so that the player's group survives.
        int group = SaveData.GetInt(Main.GroupKey);
        SaveData.Clear();
        SaveData.SetInt(Main.GroupKey, group);
        SaveData.Commit();
        Player.Money += DevelopersCoins;
        Player.AddAnimalForZooV2(2, 2);
        Player.AddAnimalForZooV2(3, 2);
    }

    private void SlideTo(float x)
    {
        // Stops a slide still under way, or showing and hiding in quick succession would have two
        // tweens pulling at the panel.
        Tween.KillAll(Panel);
        Panel.TweenPosition(Panel.Position with { X = x }, SlideSeconds).Eased(Ease.SineOut);
    }

    private void OnBreedAnimal()
    {
        if (Price is not int price)
            return;

        // In the tutorial the pair is free, so a lack of coins cannot hold it up.
        if (GuideMnger.Instance.isInGuide())
            price = 0;
        if (Player.Money < price)
        {
            // Reports only the shortfall: a price of 500 with 320 coins gives 180. Nothing is
            // spent and both choices stay.
            EventManager.Instance.DispatchEvent(ZooEvents.GoldSupply, (int)(price - Player.Money));
            return;
        }

        Player.Money -= price;
        FinishGuideSteps(ZOOV2_MERGE, ZOOV2_MERGE2);
        // Must come before hidePage, because both ids are read from the slots that it empties. The
        // price is already paid when listeners run.
        EventManager.Instance.DispatchEvent(MergeEvents.Merge, mSaveFirstAnimalDate!.mIdx, mSaveSecondAnimalDate!.mIdx);
        Analytics.Track("breed");
        _ui.Visible = false;
        hidePage();
    }

    /// <summary>
    /// Closes the page on a tap outside the two areas checked here, but not during the tutorial.
    /// </summary>
    private void onTouchEmpty(EventContext touch)
    {
        if (!GuideMnger.Instance.isInGuide() && !IsOn(Panel.m_unknow) && !IsOn(Panel.m_img_bla))
            onTouchClose();

        bool IsOn(UiObject area) => QuarUtils.isOnThisUI(touch.Position, area);
    }

    private void onGuidePrepare(EventContext context)
    {
        // The DAD steps point at the first card and the MAM steps at the second. If the list has
        // too few cards the target is null, and no pointer is shown.
        UiObject? target = context.Data switch
        {
            ZOOV2_TOUCH_DAD or ZOOV2_TOUCH_DAD2 => Panel.m_list_animal.Children.ElementAtOrDefault(0),
            ZOOV2_TOUCH_MAM or ZOOV2_TOUCH_MAM2 => Panel.m_list_animal.Children.ElementAtOrDefault(1),
            ZOOV2_MERGE or ZOOV2_MERGE2 => Panel.m_btn_breed,
            _ => null,
        };
        if (target is not null)
            GuideMnger.Instance.showGuide(target);
    }
}
