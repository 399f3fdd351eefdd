namespace Mergerie.Zoo;

// The ways into the warehouse and out of it.
public sealed partial class PageGameMainNew
{
    /// <summary>With more slots than this, the button that offers further ones is out of view.</summary>
    private const int SlotsInView = 8;

    /// <summary>A full warehouse opens a unit down its list for each row of slots after the first two.</summary>
    private const int SlotsInARow = 3, RowsLeftAlone = 2;

    public WarehouseView Warehouse { get; private set; } = null!;

    /// <summary>Gives a creature that has just arrived in the warehouse its card.</summary>
    public void refshAnimalList(CZooV2MonsterDetail d) => Warehouse.Refresh();

    private void InitWarehouse()
    {
        Warehouse = Owner.Add(new WarehouseView(this));
        Listen(Bar.m_btnLock.Clicked, OpenWarehouseFalse);
        Listen(_ui.m_pnl_level.m_swapMon.Clicked, OpenWarehouseTrue);
        Listen(_ui.m_warehouse.m_back.m_close.Clicked, CloseWarehouse);
        Listen(_ui.m_warehouse.m_back.m_GoYewai.Clicked, CloseWarehouse);
        Listen(_ui.m_warehouse.m_back.m_GoYewai.Clicked, onTouchBreed);
    }

    private void ListInit() => Warehouse.Refresh();

    /// <summary>Opens the warehouse for browsing.</summary>
    private void OpenWarehouseFalse()
    {
        if (!InTutorial)
            OpenWarehouse(fenceToFill: null);
    }

    /// <summary>Opens the warehouse to pick a creature for the fence in close-up.</summary>
    private void OpenWarehouseTrue()
    {
        if (Tutorial.Pass(TutorialStep.OpenWarehouse))
            OpenWarehouse(mChooseRoomCell);
    }

    private void OpenWarehouse(ZooRoomCell? fenceToFill)
    {
        Mode = ZooMode.Warehouse;
        Warehouse.Open(fenceToFill);
    }

    private void OpenFullWarehouse()
    {
        OpenWarehouseFalse();
        if (Player.WarehouseNum > SlotsInView)
            Warehouse.ScrollTo(Player.WarehouseNum / SlotsInARow - RowsLeftAlone);
    }

    private void CloseWarehouse()
    {
        if (InTutorial)
            return;

        Mode = ZooMode.Map;
        onTouchBackMain();
    }
}
