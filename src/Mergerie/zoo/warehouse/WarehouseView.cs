using Game;
using Mergerie.Breeding;
using Mergerie.Fight;

namespace Mergerie.Zoo;

/// <summary>The warehouse: the player looks through the creatures, sells one, or picks one for the fence in close-up.</summary>
public sealed class WarehouseView : ListeningComponent
{
    /// <summary>A list longer than two rows stands in front of the crates on the floor.</summary>
    private const int ItemsAboveTheFloor = 6;

    private readonly PageGameMainNew page;
    private readonly UI_page_warehouse ui;
    private readonly CreatureInfo info;
    private readonly WorldCover cover = new() { Enabled = false };

    /// <summary>The fence that is being filled; none while the player browses.</summary>
    private ZooRoomCell? fence;

    public WarehouseView(PageGameMainNew page)
    {
        (this.page, ui) = (page, page._ui.m_warehouse);
        info = new CreatureInfo(ui);
        List = new CardList(ui.m_list, ButtonList);
    }

    public CardList List { get; }

    /// <summary>The last item of the list, which offers more slots.</summary>
    public UiComponent AddButton => ui.m_list.Child<UiComponent>("add");

    private static PlayerDataModel Player => PlayerDataModel.Instance;

    /// <summary>It was opened from a close-up, to place a creature.</summary>
    private bool islevel => fence is not null;

    /// <summary>Gets the view ready for browsing, or for filling <paramref name="fenceToFill"/>.</summary>
    public void Open(ZooRoomCell? fenceToFill)
    {
        fence = fenceToFill;
        Refresh();
        if (fence is null)
            List.Cleearwareitemstatus();
        else
            List.SwapMon(fence.animalIdx);

        ui.m_back.m_c1.Page = ui.m_tit.m_c1.Page = islevel ? "placing" : "browsing";
        ui.m_back.m_close.Greyed = ui.m_back.m_GoYewai.Greyed = Tutorial.IsRunning;
        ui.m_tit.m_title.SetVariable("ani", UIDefine.rooms[page.cameraPosz]);
        AddButton.Visible = !islevel;
        ScrollTo(0);
    }

    /// <summary>Brings the cards and the count up to date with the player's creatures and slots.</summary>
    public void Refresh()
    {
        List.Refresh();
        ui.m_tit.m_monNum.Text = $"{Player.CreatureCount}/{Player.WarehouseNum}";
        ui.m_floor.Visible = ui.m_list.ItemCount <= ItemsAboveTheFloor;
    }

    /// <summary>Scrolls the list so many units down from its top.</summary>
    public void ScrollTo(float distance)
    {
        ui.m_list.Scroller!.Distance = distance;
        List.ShowModelsInView();
    }

    protected override void OnCreate()
    {
        Owner.Add(cover);
        AddButton.Child("n2").Text = "解锁空箱位";
        Listen(AddButton.Clicked, new SlotOffer(page._ui, Refresh).MainTanChuang);
        Listen(ui.m_explain.m_affim.Clicked, info.WarehouseExplainAffim);
        Listen(ui.m_explain.m_sell.Clicked, SellPresentedCreature);
        Listen(MergeEvents.ResultSold, RemoveWarehouseItem);
    }

    protected override void OnLateUpdate()
    {
        // Once more after closing, to put the models to sleep.
        if (ui.IsShown || cover.Enabled)
            List.ShowModelsInView();
        cover.Enabled = ui.IsShown;
    }

    private void ButtonList(CreatureCard card)
    {
        if (fence is null)
            info.Show(card.Creature);
        else if (card.Mode != CardMode.Waiting)
            card.Refuse();
        else if (Tutorial.Pass(TutorialStep.PlaceCreature))
            Place(card.Creature, fence);
    }

    private void Place(CZooV2MonsterDetail creature, ZooRoomCell home)
    {
        (int venue, int number) = (home.roomIdx, home.roomCellIdx);
        if (Player.CreaturesIn(venue).FirstOrDefault(other => other.cellIdx == number) is { } resident)
            Player.MoveCreature(resident, PlayerDataModel.Warehouse, 0);
        else
            Analytics.Track("showAnimal", ("Land_ID", venue), ("Fence_ID", number));

        Player.MoveCreature(creature, venue, number);
        home._onGenAZooV2Monster(creature);
        page.mZooMap.Venue(venue).refreshEarn(isInit: false);
        Refresh();
        if (Tutorial.IsRunning)
            page.PointAtTheWild();
        page.onTouchBackMain();
    }

    private void SellPresentedCreature()
    {
        if (info.Creature is not { } creature)
            return;

        MediaManager.PlaySound(RES_SOUND_TYPE.SELL_ANI);
        info.WarehouseExplainAffim();
        PartWith(creature);
        Player.Money += creature.SellPrice();
        FightManager.inst.ShowGain(UiRoot.FromScreen(Input.Position), QuarUtils.MoneyNum(creature.SellPrice()));
    }

    /// <summary>The merge page has sold the creature that it stored, and pays for it itself.</summary>
    private void RemoveWarehouseItem(EventContext context)
    {
        if (context.Data is CZooV2MonsterDetail creature)
            PartWith(creature);
    }

    private void PartWith(CZooV2MonsterDetail creature)
    {
        Player.RemoveCreature(creature);
        page.ForgetSoldCreature();
        if (creature.roomIdx != PlayerDataModel.Warehouse)
        {
            page.mZooMap.Fence(creature.roomIdx, creature.cellIdx).RemoveCreature();
            page.mZooMap.Venue(creature.roomIdx).refreshEarn(isInit: false);
        }

        Refresh();
    }
}
