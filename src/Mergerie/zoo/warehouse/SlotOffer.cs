using Game;

namespace Mergerie.Zoo;

/// <summary>The popup that offers more slots for watching an ad.</summary>
/// <param name="page">Where it pops up.</param>
/// <param name="granted">Told when the player has more slots.</param>
public sealed class SlotOffer(UiComponent page, Action granted)
{
    private UI_panel_main_tanchuang? tanChangMain;

    public void MainTanChuang()
    {
        if (Tutorial.IsRunning || tanChangMain.Exists())
            return;

        UI_panel_main_tanchuang popup = tanChangMain = page.Add(UI_panel_main_tanchuang.CreateInstance());
        popup.FillScreen();
        QuarUtils.DO_pagePopShow(popup);
        popup.m_type.Index = ConfigManager.unlockwarehousenum;
        popup.m_unlock.m_adCtrl.Page = "video";
        popup.m_close.Clicked.Add(CloseTanChuang);
        popup.m_giveup.Clicked.Add(CloseTanChuang);
        popup.m_unlock.Clicked.Add(ShowAd);
    }

    private void ShowAd() => PtplatformAdHelper1.instance?.ShowRewardAd(AddWarehouse, "解锁仓库动物箱位", AdMusic.Zoo);

    private void AddWarehouse()
    {
        PlayerDataModel.Instance.WarehouseNum += ConfigManager.unlockwarehousenum;
        granted();
        CloseTanChuang();
    }

    private void CloseTanChuang() => tanChangMain?.Dispose();
}
