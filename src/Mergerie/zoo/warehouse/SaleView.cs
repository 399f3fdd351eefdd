/*
 * Runs the sale panel for the fence that the page has chosen. OpenSellView groups the fence's
 * animals and makes a SaleCard for each group, at once or after the panel's entrance. Cards report
 * taps to ShowTotal, which sets the price and shows or hides the sell button. SaleFailMon pays for
 * the selected groups, removes their animals and lists the rest afresh once the cards have shrunk.
 */
using Game;

namespace Mergerie.Zoo;

/// <summary>The sale of a fence's defective animals: the player selects groups of them and sells those together.</summary>
public sealed class SaleView(PageGameMainNew page) : ListeningComponent
{
    private const int HeadingText = 101;
    private const int SellText = 139;
    private const float PanelDelay = 0.3f;
    private const float CardsDelay = 0.2f;
    private const float CardStagger = 0.1f;
    private const float ShrinkSeconds = 0.2f;

    private readonly UI_panel_sell ui = page._ui.m_pnl_sale;
    private readonly List<SaleCard> cards = [];

    private static PlayerDataModel Player => PlayerDataModel.Instance;

    /// <summary>
    /// Filtered anew on each use, so the total and the button follow the cards without a second
    /// record of the selection.
    /// </summary>
    private IEnumerable<SaleCard> saleCard => cards.Where(card => card.IsSelected);

    private int totalSalePrice => saleCard.Sum(card => card.Price);

    /// <summary>Lists the chosen fence's animals afresh. Returns whether it has any.</summary>
    /// <param name="isOpenSale">The panel makes its entrance first.</param>
    public bool OpenSellView(bool isOpenSale)
    {
        if (page.mChooseRoomCell is not { } fence)
            return false;

        DiscardCards();
        List<CCompositeFailAniNum> failMonList = DefectiveGroups.CreateMonFailList(fence.roomIdx, fence.roomCellIdx);
        // The old cards are gone by now, even when the answer is false.
        if (failMonList.Count == 0)
            return false;

        if (isOpenSale)
            StartRoutine(Enter(failMonList, fence));
        else
            AddCards(failMonList, fence);
        return true;
    }

    public void SaleFailMon()
    {
        if (page.mChooseRoomCell is not { } fence || !saleCard.Any())
            return;

        // Taken before the loop, which deselects the cards and would bring the total down to 0.
        int price = totalSalePrice;
        Player.Money += price;
        foreach (SaleCard card in saleCard)
        {
            // PartWith edits the venue's list, while sameList is a list of its own and can be
            // walked meanwhile.
            card.Group.sameList.ForEach(animal => PartWith(animal, fence));
            card.IsSelected = false;
            card.Shrink(ShrinkSeconds);
        }

        Player.SaveAniFail();
        ShowTotal();
        page.CoinAni(price, ui.m_panel_saleCoin.RootCenter);

        // A card that is still shrinking must not be sold a second time.
        ui.m_aniList.Touchable = false;
        // The sold animals have already left the venue's list, so the new cards show what remains,
        // and AddCards makes the list touchable again.
        After(ShrinkSeconds, () => OpenSellView(isOpenSale: false));
    }

    public void CloseSalePage()
    {
        DiscardCards();
        page.onCancelTouch();
        ResetSale();
    }

    protected override void OnCreate()
    {
        ui.m_btn_sale.Title = UIDefine.SetUIText(SellText);
        UIDefine.SetUIText(HeadingText, ui.m_selectHead);
        Listen(ui.m_btn_sale.Clicked, SaleFailMon);
        Listen(ui.m_btnClose.Clicked, CloseSalePage);
    }

    protected override void OnLateUpdate()
    {
        Scroller row = ui.m_aniList.Scroller!;
        // With a range of 200, a distance of 50 shows both arrows, 0 just the right one and 200
        // just the left one.
        ui.m_leftArrow.Visible = row.Distance > 0;
        ui.m_rightArrow.Visible = row.Distance < row.Range;
    }

    private static void PartWith(CCompositeFailAni animal, ZooRoomCell fence)
    {
        fence.DestoryMon(animal);
        Player.compositeFailAniDic.GetValueOrDefault(animal.roomID)?.Remove(animal);
        Player.RemoveFailAnim(animal);
    }

    private IEnumerator<Wait> Enter(List<CCompositeFailAniNum> groups, ZooRoomCell fence)
    {
        yield return Wait.Seconds(PanelDelay);
        ui.m_bgani.Play();
        while (ui.m_bgani.IsPlaying)
            yield return Wait.Frame;

        yield return Wait.Seconds(CardsDelay);
        AddCards(groups, fence);
        ui.m_saleani.Play();
        DOFlyShowAniList();
    }

    private void AddCards(List<CCompositeFailAniNum> groups, ZooRoomCell fence)
    {
        // New cards start unselected and DiscardCards has already reset the total, so ShowTotal is
        // handed over here but not called.
        cards.AddRange(groups.Select(group => new SaleCard((UI_cell_sale)ui.m_aniList.AddFromPool(), group, fence, ShowTotal)));
        ui.m_aniList.Touchable = true;
    }

    private void DOFlyShowAniList()
    {
        // Card 0 starts at once and card 3 after 0.3 seconds.
        for (int i = 0; i < cards.Count; i++)
            cards[i].FlyIn(i * CardStagger);
    }

    private void ShowTotal()
    {
        ui.m_panel_saleCoin.m_coinNum.Text = totalSalePrice.ToString();
        ui.m_btn_sale.Visible = saleCard.Any();
    }

    /// <summary>Also calls off cards that are still to come.</summary>
    private void DiscardCards()
    {
        // Comes first, or a waiting entrance could add its cards after the list was cleared.
        StopRoutines();
        cards.ForEach(card => card.Discard());
        cards.Clear();
        ShowTotal();
    }

    private void ResetSale()
    {
        ui.m_bg_2.Scale = Vector2.UnitY;
        UiObject[] parts = [ui.m_bg_2, ui.m_btnClose, ui.m_panel_saleCoin, ui.m_selectHeadImg, ui.m_selectHead];
        foreach (UiObject part in parts)
            part.Visible = false;
    }
}
