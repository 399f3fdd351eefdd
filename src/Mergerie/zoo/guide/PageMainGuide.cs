using Game;
using Mergerie.Breeding;
using static Mergerie.Zoo.TutorialStep;

namespace Mergerie.Zoo;

/// <summary>The overlay of the breeding tutorial. It counts the steps, says what each asks for, and points at it.</summary>
public sealed class PageMainGuide : QuarnScript<UI_Panel_Main_Guide>
{
    /// <summary>Where on a button the hand taps, in shares of its size: clear of the title.</summary>
    private static readonly Vector2 BesideTitle = new(0.8f, 0.5f);

    /// <summary>From the middle of a fence to the grass before its price.</summary>
    private static readonly Vector2 BelowSign = new(20, 44);

    private CarryingHand carrying = null!;

    private static PageGameMainNew Zoo => PageGameMainNew.ins!;

    private static UI_page_dan EggPage => Zoo._ui.m_page_breed.m_page_egg;

    private static UI_panel_breed2 Meadow => Zoo._ui.m_page_breed.m_pnl;

    protected override void Init()
    {
        carrying = new CarryingHand(_ui.m_shou, _ui.m_t0);
        _ui.m_c1.Changed += Speak;
        _ui.m_fence.Changed += Speak;
    }

    protected override void StartNow()
    {
        Listen(GuideEvents.Advance, AddGuide);
        Listen(GuideEvents.HideHand, Closeshou);
        Listen(GuideEvents.ShowHand, Openshou);
        (Tutorial.Step == PickFirstAnimal ? _ui.m_t0 : _ui.m_t1).Play();
    }

    protected override void OnUpdate()
    {
        if (Tutorial.Step == Done)
        {
            PlayerDataModel.Instance.Guide = PlayerDataModel.GuideFinished;
            Close();
        }
        else if (Tutorial.IsRunning)
        {
            WatchThePlatform();
        }
    }

    /// <summary>Late, so that the sentence changes in the very frame in which the page below does.</summary>
    protected override void OnLateUpdate()
    {
        // The merge page has a hand and a sentence of its own.
        _ui.Visible = PageGameMainNew.ins is { IsReady: true } zoo && !zoo.m_mergeUI.Exists();
        if (!_ui.Visible || Tutorial.Step is < PickFirstAnimal or >= Done)
            return;

        _ui.m_c1.Index = Tutorial.Step < TapFence ? Tutorial.Step : Tutorial.Step + 1;
        Point();

        // Until the first egg has burst, its own page says what to do.
        _ui.m_tip.Visible = Tutorial.Step != SpinWheel || EggPage.m_back.Visible;
    }

    private static void AddGuide() => PlayerDataModel.Instance.Guide++;

    private void Closeshou() => _ui.m_shou.Visible = false;

    private void Openshou() => _ui.m_shou.Visible = true;

    private void Speak() => _ui.m_say.Play();

    private void WatchThePlatform()
    {
        switch (Tutorial.Step)
        {
            case PickFirstAnimal when HeChengTaiCtr.ranima is not null:
                AddGuide();
                carrying.Restart();
                break;
            case PickSecondAnimal when HeChengTaiCtr.IsFull:
                AddGuide();
                Meadow.m_gui2.Visible = true;
                _ui.m_t0.Dispose();
                _ui.m_t1.Play();
                break;
            case TapFence:
                Meadow.m_gui2.Visible = false;
                break;
        }
    }

    private void Point()
    {
        switch (Tutorial.Step)
        {
            case PickFirstAnimal:
                carrying.CarryTo(Meadow.m_rani);
                break;
            case PickSecondAnimal:
                carrying.CarryTo(Meadow.m_lani);
                break;
            case TapFence:
                PointAtFirstFence();
                break;
            case PlaceCreature when Zoo.Warehouse.List.Cards is [var card, ..]:
                PointAt(card.Ui);
                break;
            case SpinAgain:
                PointAt(EggPage.m_anginAni);
                break;
            case LeaveEgg:
                PointAt(EggPage.m_wancheng);
                break;
        }
    }

    private void PointAt(UiObject button) => _ui.m_shou.Center = button.ToRoot(BesideTitle * button.Size);

    private void PointAtFirstFence()
    {
        ZooRoomCell fence = Zoo.mZooMap.Fence(1, 1);
        _ui.m_fence.Page = Zoo._ui.m_LanWeiUnlock.Visible ? "offered" : fence.mStatus > ZOO_STATUS.Buy ? "bought" : "forSale";
        _ui.m_shou.Center = QuarUtils.getScreenPosFrom3dTo2d(fence.Owner, Zoo.mCamera) + BelowSign;
    }
}
