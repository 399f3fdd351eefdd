using Game;

namespace Mergerie.Zoo;

/// <summary>The coins, eggs and tools at the top of the zoo page, and the countdowns to the next of each.</summary>
public sealed class ZooCounters(UI_page_main ui)
{
    private static PlayerDataModel Player => PlayerDataModel.Instance;

    public void ListenThrough(ListeningComponent page)
    {
        page.Listen(GameEvents.MoneyChanged, onMoneychanged);
        page.Listen(GameEvents.EnergyChanged, onEnergyChanged);
        page.Listen(GameEvents.GrinderChanged, onMToolChanged);
        page.Listen(GameEvents.BrushChanged, onSToolChanged);
    }

    /// <summary>Has each value announce itself, which fills its counter and keeps its recovery going.</summary>
    public static void Announce() =>
        (Player.Money, Player.Energy, Player.ShuaZiNum, Player.ShaLunNum) =
        (Player.Money, Player.Energy, Player.ShuaZiNum, Player.ShaLunNum);

    public void refreshShowEnergyCD()
    {
        if (ui.m_countDown.Visible)
            ui.m_countDown.Text = Player.getNextEnergyRecoverTimeStr();
        if (ui.m_s_time.Visible)
            ui.m_s_time.Text = Player.getNextSToolRecoverTimeStr();
        if (ui.m_m_time.Visible)
            ui.m_m_time.Text = Player.getNextMToolRecoverTimeStr();
    }

    private static void ShowTool(UiText count, UiText countdown, int stock, int max)
    {
        count.Text = $"{stock}/{max}";
        countdown.Visible = stock < max;
        Log.Info(count.Text);
    }

    private void onMoneychanged() => ui.m_gold.Text = $"{Player.Money}";

    /// <summary>Once shown, the countdown stays, and says so when the eggs are all there.</summary>
    private void onEnergyChanged()
    {
        ui.m_energyNum.Text = $"{Player.Energy}/{ConfigManager.EnergyMax}";
        ui.m_countDown.Visible |= Player.Energy < ConfigManager.EnergyMax;
    }

    private void onMToolChanged() => ShowTool(ui.m_m_NUM, ui.m_m_time, Player.ShaLunNum, ConfigManager.MToolMax);

    private void onSToolChanged() => ShowTool(ui.m_s_NUM, ui.m_s_time, Player.ShuaZiNum, ConfigManager.SToolMax);
}
