using Game;

namespace Mergerie.Zoo;

/// <summary>
/// The warehouse's cards, which follow the player's lists: the waiting creatures, the placed ones, the empty slots, and last
/// the list's own button for more. Every creature has a card, even when they outnumber the slots.
/// </summary>
/// <param name="list">Where the cards are shown.</param>
/// <param name="clicked">Told which card the player has tapped.</param>
public sealed class CardList(UiList list, Action<CreatureCard> clicked)
{
    /// <summary>How far from the view a model wakes: a hybrid needs a step to put itself together.</summary>
    private const float WakingDistance = 120;

    private readonly List<CreatureCard> cards = [];

    /// <summary>The cards that hold a creature, in the order shown.</summary>
    public IReadOnlyList<CreatureCard> Cards => cards;

    private static PlayerDataModel Player => PlayerDataModel.Instance;

    private int WaitingCount => cards.Count(card => card.Venue == PlayerDataModel.Warehouse);

    /// <summary>Catches up with the player's lists. Cards that are still right keep their order.</summary>
    public void Refresh()
    {
        List<CZooV2MonsterDetail> waiting = [.. Player.CreaturesIn(PlayerDataModel.Warehouse)];
        List<CZooV2MonsterDetail> placed =
            [.. Enumerable.Range(1, UIDefine.rooms.Count).SelectMany(venue => Player.CreaturesIn(venue).Reverse())];
        RemoveStaleCards([.. waiting, .. placed]);

        HashSet<CZooV2MonsterDetail> shown = [.. cards.Select(card => card.Creature)];
        int index = WaitingCount;
        foreach (CZooV2MonsterDetail creature in waiting.Except(shown))
            AddAnimalList(creature, index++, CardMode.Waiting);
        foreach (CZooV2MonsterDetail creature in placed.Except(shown))
            AddAnimalList(creature, index++, CardMode.Placed);
        FillUpWithEmptySlots();
    }

    /// <summary>Brings the waiting creatures that can live with a species to the front, and greys all others.</summary>
    public void SwapMon(int species)
    {
        for (int next = 0, last = WaitingCount - 1; next <= last;)
        {
            bool fits = cards[next].Creature.DescendsFrom(species);
            cards[next].Mode = fits ? CardMode.Waiting : CardMode.Unfit;
            if (fits)
                next++;
            else
                SwapListBtn(next, last--);
        }

        cards.ForEach(card => card.Ui.Greyed = card.Mode != CardMode.Waiting);
    }

    /// <summary>Takes the grey of <see cref="SwapMon"/> off again. The order stays.</summary>
    public void Cleearwareitemstatus()
    {
        foreach (CreatureCard card in cards)
        {
            card.Ui.Greyed = false;
            if (card.Mode == CardMode.Unfit)
                card.Mode = CardMode.Waiting;
        }
    }

    /// <summary>Keeps alive just the models that the player can see, or is about to.</summary>
    public void ShowModelsInView()
    {
        bool isShown = list.IsShown;
        float top = list.Scroller!.Distance - WakingDistance;
        float bottom = list.Scroller.Distance + list.Height + WakingDistance;
        foreach (CreatureCard card in cards)
            card.ShowModel(isShown && card.Ui.Y < bottom && card.Ui.Y + card.Ui.Height > top);
    }

    private void AddAnimalList(CZooV2MonsterDetail d, int index, CardMode mode)
    {
        var card = new CreatureCard(d) { Mode = mode };
        card.Ui.Clicked.Add(() => clicked(card));
        cards.Insert(index, card);
        list.Insert(index, card.Ui);
    }

    private void SwapListBtn(int index1, int index2)
    {
        (cards[index1], cards[index2]) = (cards[index2], cards[index1]);
        list.Swap(index1, index2);
    }

    private void RemoveStaleCards(HashSet<CZooV2MonsterDetail> owned)
    {
        cards.FindAll(IsStale).ForEach(card => card.Ui.Dispose());
        cards.RemoveAll(IsStale);

        bool IsStale(CreatureCard card) => !owned.Contains(card.Creature) || card.Venue != card.Creature.roomIdx;
    }

    private void FillUpWithEmptySlots()
    {
        int withButton = Math.Max(Player.WarehouseNum, cards.Count) + 1;
        while (list.ItemCount > withButton)
            list.Children[cards.Count].Dispose();
        while (list.ItemCount < withButton)
        {
            UI_panel_warehouse_item slot = list.Insert(list.ItemCount - 1, UI_panel_warehouse_item.CreateInstance());
            (slot.m_mode.Index, slot.Touchable) = ((int)CardMode.Vacant, false);
        }
    }
}
