/*
 * Opens four popups through the UI host or an event, and saves a picture of each. All go through
 * the local Visit, which starts a new zoo every time, so no popup lies over another and their
 * order is free.
 */
using Game;
using Mergerie.Core;
using Mergerie.Zoo;

namespace Mergerie.Workbench.Tours;

/// <summary>The zoo's popups that no tap leads to.</summary>
public sealed class UnopenedPopupsTour : Tour
{
    public override void Run(Studio studio)
    {
        // The host is ignored because this popup is raised by an event.
        Visit("zoo-new-animal", _ => EventManager.Instance.DispatchEvent(ZooEvents.DoorOpened));
        Visit("zoo-energy", host => host.Open<PageAddEnergy>(UI_page_addEnergy.CreateInstance()));
        Visit("zoo-fence-full",
            host => host.Open<PageFenceFull>(UI_page_fenceFull.CreateInstance()).showPage(PageFenceFull.Unlock));
        Visit("zoo-bus-offer", host => host.Open<PageTouristBus>(UI_page_touristBus.CreateInstance()));

        void Visit(string name, Action<UiComponent> open)
        {
            GameDriver game = studio.StartZoo();
            open(game.Zoo._ui);
            game.Wait(2);
            studio.Save(name);
        }
    }
}
