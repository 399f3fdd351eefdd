/*
 * Fills the warehouse page's one popup with a creature's portrait, sale price, income and stars.
 * It carries out no sale: the owner reads Creature, closes the popup and sells the animal itself.
 * A single ModelView serves each showing, so its portrait is replaced by Show and destroyed on
 * closing.
 */
using Game;

namespace Mergerie.Zoo;

/// <summary>The warehouse's popup that presents one creature and offers to sell it.</summary>
public sealed class CreatureInfo
{
    private const string Shown = "monxinxi";
    private const string Hidden = "onenable";
    private const float ModelScale = 25;

    private readonly UI_page_warehouse ui;
    private readonly ModelView warehouseGW = new();

    public CreatureInfo(UI_page_warehouse ui)
    {
        this.ui = ui;
        ui.m_explain.m_ani.View = warehouseGW;
    }

    /// <summary>The creature that is presented, while the popup is open.</summary>
    public CZooV2MonsterDetail? Creature { get; private set; }

    public void Show(CZooV2MonsterDetail creature)
    {
        Creature = creature;
        ui.m_mode.Page = Shown;
        // A second Show without a close in between must not leave the earlier portrait behind.
        warehouseGW.Target?.Destroy();
        warehouseGW.Target = creature.NewPortrait(ModelScale);

        UI_Panel_Egg_tanchuang popup = ui.m_explain;
        popup.m_price.Text = QuarUtils.MoneyNum(creature.SellPrice());
        popup.m_addmoney.Text = QuarUtils.MoneyNum(creature.IncomePerMinute());
        popup.ShowStars(creature.Parents().Sum(parent => parent.star_level));
        // A tween still running on the popup would compete with the entrance that starts next.
        Tween.KillAll(popup);
        QuarUtils.DO_pagePopShow(popup);
    }

    /// <summary>Closes the popup.</summary>
    public void WarehouseExplainAffim()
    {
        Creature = null;
        warehouseGW.Target?.Destroy();
        warehouseGW.Target = null;
        ui.m_mode.Page = Hidden;
    }
}
