/*
 * Keeps the button texts in step with the player's counts through events, and grants addToolNum
 * uses when the offer that LiuChengTwo opens is accepted. The reward follows an advert, or comes
 * at once during the tutorial; either way AddTool hides the offer again through c3.
 */
using Game;
using Mergerie.Zoo;

namespace Mergerie.Breeding;

/// <summary>The counts on the two tool buttons, and the offer of more uses when one has run out.</summary>
public sealed class ToolTopUp(UI_page_dan ui) : ListeningComponent
{
    private static PlayerDataModel Player => PlayerDataModel.Instance;

    private bool IsForGrinder => ui.m_AddTool.m_type.Index != EggPages.BrushTopUp;

    protected override void OnCreate()
    {
        ui.m_AddTool.m_num.Text = $"{ConfigManager.addToolNum}";
        Listen(ui.m_AddTool.m_buhuo.Clicked, AddToolShowAd);
        Listen(ui.m_AddTool.m_giveup.Clicked, CloseEggTanchang);
        Listen(ui.m_AddTool.m_close.Clicked, CloseEggTanchang);
        // Both events of a pair redraw from the player's current number, so hearing the two just
        // writes the same text twice.
        Listen("AddShuaZi", ChangShuaziNum);
        Listen("AddShaLun", ChangShaLunNum);
        Listen(GameEvents.BrushChanged, ChangShuaziNum);
        Listen(GameEvents.GrinderChanged, ChangShaLunNum);
    }

    private void ChangShuaziNum() => ui.m_chuli.m_ShuaZI.m_num.Text = $"{Player.ShuaZiNum}";

    private void ChangShaLunNum() => ui.m_chuli.m_ShaPan.m_num.Text = $"{Player.ShaLunNum}";

    private void AddToolShowAd()
    {
        if (Tutorial.IsRunning)
            AddTool();
        else
            PtplatformAdHelper1.instance?.ShowRewardAd(AddTool, IsForGrinder ? "获得打磨机次数" : "获得海绵擦次数", AdMusic.None);
    }

    private void AddTool()
    {
        if (IsForGrinder)
            Player.ShaLunNum += ConfigManager.addToolNum;
        else
            Player.ShuaZiNum += ConfigManager.addToolNum;
        // c2 is left alone, so a picked target stays picked and its tool can be pressed again.
        CloseEggTanchang();
    }

    private void CloseEggTanchang() => ui.m_c3.Index = EggPages.NoTopUp;
}
