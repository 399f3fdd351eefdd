namespace Mergerie.Zoo;

// The way into the sale of defective animals. No tap takes it, since merges no longer leave any.
public sealed partial class PageGameMainNew
{
    private SaleView sale = null!;

    /// <summary>Opens the sale for the chosen fence, if that has defective animals.</summary>
    public void OpenViewClick()
    {
        if (sale.OpenSellView(isOpenSale: true))
            Mode = ZooMode.Sale;
    }

    /// <summary>Groups the chosen fence's defective animals. The merge bar's button works only while there are some.</summary>
    public void SetSaleBtnView(bool isMerge)
    {
        bool hasAny = mChooseRoomCell is { } fence
            && DefectiveGroups.CreateMonFailList(fence.roomIdx, fence.roomCellIdx).Count > 0;
        if (isMerge)
            (_ui.m_pnl_merge.m_btn_merge_sale.Greyed, _ui.m_pnl_merge.m_btn_merge_sale.Touchable) = (!hasAny, hasAny);
    }

    private void InitSale() => sale = Owner.Add(new SaleView(this));
}
