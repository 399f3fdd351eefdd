/*
 * Opens the offer from the egg button and pays it out after an ad. Player.Energy is the number of
 * eggs held, and ConfigManager.EnergyMax caps it both on opening and on payout.
 */
using Game;
using Mergerie.Zoo;

namespace Mergerie.Breeding;

/// <summary>The offer of new eggs for a rewarded ad.</summary>
public sealed class NewEggOffer(PageGameMainNew page) : ListeningComponent
{
    private const int Eggs = 2;

    private static PlayerDataModel Player => PlayerDataModel.Instance;

    public void OpenAddEgg()
    {
        if (Tutorial.IsRunning)
            return;

        if (Player.Energy < ConfigManager.EnergyMax)
            page._ui.m_page_breed.m_c1.Page = BreedViews.AddEgg;
        else
            page.Remind("蛋已满");
    }

    protected override void OnCreate()
    {
        UI_Panel_yewai_AddEgg offer = page._ui.m_page_breed.m_AddEgg;
        Listen(page._ui.m_egg.Clicked, OpenAddEgg);
        Listen(offer.m_AddEgg.Clicked, AddEggBtnShowAd);
        Listen(offer.m_close.Clicked, page.CloseAddEgg);
        Listen(offer.m_close1.Clicked, page.CloseAddEgg);
    }

    /// <summary>
    /// The eggs are granted in the callback, not here. Without an ad helper the click does nothing
    /// and the offer stays open.
    /// </summary>
    private void AddEggBtnShowAd() => PtplatformAdHelper1.instance?.ShowRewardAd(AddEggBtn, "获得新蛋", AdMusic.BreedArea);

    private void AddEggBtn()
    {
        // The cap is tested before each egg, so a player one short of it gets one egg, not two.
        for (int i = 0; i < Eggs && Player.Energy < ConfigManager.EnergyMax; i++)
            Player.Energy++;
        page.CloseAddEgg();
    }
}
