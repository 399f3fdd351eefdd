/*
 * Runs the bar at the foot of the page: its tabs, and the bubble that shows the selected creature.
 * InitBar has to come first, because it reads from the layout the tab sizes and the resting height
 * that later animations return to. AddBarListeners then ties taps and zoo events to their
 * handlers. The bubble follows Player.NowFightMonster while Player.mNowMonsterId holds the
 * fighter, and RecallSelectedCreature and ForgetSoldCreature adjust the second when the first
 * calls for it.
 */
using Game;
using Mergerie.Fight;

namespace Mergerie.Zoo;

// The bottom bar.
public sealed partial class PageGameMainNew
{
    private const float SlideSeconds = 0.35f;
    private const float BubbleModelScale = 13;

    /// <summary>
    /// InitBar takes these from the layout, where the zoo tab has the enabled size and the breed
    /// tab the disabled one.
    /// </summary>
    private Vector2 mEnableSize, mDisableSize;
    private float mUIInitMainBtm;

    private UI_panel_main_btm Bar => _ui.m_mainBtm;

    /// <summary>Back to the map, with the tab of the wild as the large one.</summary>
    public void onTouchZoo()
    {
        Mode = ZooMode.Map;
        if (!Player.isOpenDoor)
            changeAction(Bar.m_btnZoo, mEnableSize, Bar.m_btnBreed, mDisableSize);
    }

    private static void changeAction(UI_btn_mainTab ui1, Vector2 size1, UI_btn_mainTab ui2, Vector2 size2)
    {
        Turn(ui1, size1, enabled: true);
        Turn(ui2, size2, enabled: false);

        static void Turn(UI_btn_mainTab tab, Vector2 size, bool enabled)
        {
            tab.TweenSize(size, 0.3f).Eased(Ease.SineOut);
            tab.m_st.Page = enabled ? "enable" : "disable";
            // Only the width changes: the cover opens from 0 to 1 or closes again, at full height.
            tab.m_cover.TweenScale(new Vector2(enabled ? 1 : 0, 1), 0.5f).Eased(Ease.BackOut);
        }
    }

    /// <summary>A creature that has been sold neither stays in the bubble nor goes on fighting.</summary>
    public void ForgetSoldCreature()
    {
        CZooV2MonsterDetail? selected = Player.GetZooV2MonsterDetailById(Player.NowFightMonster);
        if (selected is null)
            Bar.m_hasHunt.Page = "no";
        // A remaining creature with the same fighter keeps that fighter in place, so selling one
        // of two alike changes nothing here. Otherwise the selected creature's fighter takes over,
        // or FirstMonster if none is selected.
        if (!Player.AllCreatures.Any(creature => PageArenaChooser.FighterOf(creature) == Player.mNowMonsterId))
            Player.mNowMonsterId = selected is null ? FightManager.FirstMonster : PageArenaChooser.FighterOf(selected);
    }

    /// <summary>Slides a panel up from one height below its place.</summary>
    private static void UI_slideShow(UiComponent ui, float initY, bool withFade, float delay)
    {
        // A slide still under way would pull the panel against this one. For the same reason the
        // resting height is passed in: ui.Y may be read in mid-slide.
        Tween.KillAll(ui);
        ui.Y = initY + ui.Height;
        ui.TweenY(initY, SlideSeconds).Eased(Ease.SineOut).Delayed(delay);
        if (withFade)
        {
            ui.Alpha = 0;
            ui.TweenAlpha(1, SlideSeconds);
        }
    }

    private void InitBar()
    {
        (mEnableSize, mDisableSize, mUIInitMainBtm) = (Bar.m_btnZoo.Size, Bar.m_btnBreed.Size, Bar.Y);
        // UnitY is a width of 0 and a height of 1, the state in which Turn leaves a disabled tab.
        Bar.m_btnBreed.m_cover.Scale = Bar.m_btnLock.m_cover.Scale = Vector2.UnitY;
        Bar.m_btnZoo.m_icon1.Child<UiText>("n7").Text = "去野外";
        mAccelerateST = Bar.m_btnSpeedUp.SceneObject.Add<Panel_accelerate>();
        Bar.m_btnSpeedUp.Visible = false;
        Bar.Scale = new Vector2(_ui.Width / UiRoot.PageSize.X);
    }

    private void AddBarListeners()
    {
        // This tab leads out to the wild, as the text set in InitBar says. The way back arrives as
        // CloseBreed.
        Listen(Bar.m_btnZoo.Clicked, onTouchBreed);
        Listen(Bar.m_btnBreed.Clicked, OpenArenas);
        Listen(ZooEvents.CloseBreed, onTouchZoo);
        Listen(ZooEvents.LeaveMap, onZooV2LeaveMain);
    }

    private void OpenArenas()
    {
        if (!InTutorial)
            _ui.Open<PageArenaChooser>(UI_page_arenas.CreateInstance());
    }

    /// <summary>The creature that the player once selected is in the bubble again, and fights until another is chosen.</summary>
    private void RecallSelectedCreature()
    {
        if (Player.GetZooV2MonsterDetailById(Player.NowFightMonster) is not { } creature)
            return;

        // Zero means that no fighter is set. One that is set stays, even if another creature is in
        // the bubble.
        if (Player.mNowMonsterId == 0)
            PageArenaChooser.ChooseFighter(creature);
        Bar.m_hasHunt.Page = "yes";
        ShowInBubble(creature);
    }

    private void ShowInBubble(CZooV2MonsterDetail creature)
    {
        SceneObject model = creature.NewModel();
        (model.LocalScale, model.LocalEuler) = (new Vector3(BubbleModelScale), new Vector3(0, -150, 0));
        ModelView view = Bar.m_bbl.m_animal.View ??= new ModelView();
        // The view is kept and reused, so the previous model has to be destroyed before its
        // reference is overwritten.
        view.Target?.Destroy();
        view.Target = model;
        Bar.m_actionChangeMonster.Play();
    }

    private void onZooV2LeaveMain() => Bar.m_hasHunt.Page = "no";
}
