using Game;

namespace Mergerie.Zoo;

/// <summary>A creature's card in the warehouse. Its model is made when the card first comes into view.</summary>
public sealed class CreatureCard
{
    private const float ModelScale = 19;

    public CreatureCard(CZooV2MonsterDetail creature)
    {
        (Creature, Venue) = (creature, creature.roomIdx);
        Ui.m_c1.Index = StarLabel.PageFor(creature.starLevel, Ui.m_c1);
        Ui.m_startext.Text = creature.starLevel.ToString();
        Ui.m_moneynum.Text = "+" + QuarUtils.MoneyNum(creature.IncomePerMinute());
        Ui.m_parent1.m_species.Index = ConfigManager.animalConfig[creature.parent1].Species - 1;
        Ui.m_parent2.m_species.Index = ConfigManager.animalConfig[creature.parent2].Species - 1;
        if (Venue != PlayerDataModel.Warehouse)
            Ui.m_home.SetVariable("ani", UIDefine.rooms[Venue - 1]);
    }

    public UI_panel_warehouse_item Ui { get; } = UI_panel_warehouse_item.CreateInstance();

    public CZooV2MonsterDetail Creature { get; }

    /// <summary>Where the card says that the creature lives; 0 is the warehouse.</summary>
    public int Venue { get; }

    public CardMode Mode
    {
        get => (CardMode)Ui.m_mode.Index;
        set => Ui.m_mode.Index = (int)value;
    }

    /// <summary>A model that is out of view is switched off, and costs nothing.</summary>
    public void ShowModel(bool shown)
    {
        if (shown)
            Ui.m_ani.View ??= new ModelView(Creature.NewPortrait(ModelScale));
        Ui.m_ani.View?.Target?.Active = shown;
    }

    public void Refuse()
    {
        MediaManager.PlaySound(RES_SOUND_TYPE.CLICK_NO);
        Ui.m_refuse.Play();
    }
}
