using Game;

namespace Mergerie.Zoo;

/// <summary>The column of venues at the map's edge, the furthest on top. Venues count from 0.</summary>
/// <param name="ui">The page.</param>
/// <param name="clicked">Told which venue the player has tapped.</param>
public sealed class VenueList(UI_page_main ui, Action<int> clicked)
{
    private const float ItemHeight = 70;

    /// <summary>The furthest venue that the player can look at: the locked one ahead, until there is none.</summary>
    public static int Last => Math.Min(LockedAhead, UIDefine.rooms.Count - 1);

    private static int LockedAhead => PlayerDataModel.Instance.ZooV2FieldUnlock + 1;

    public UiComponent ItemOf(int venue) => (UiComponent)ui.m_zoolist.Children[^(venue + 1)];

    /// <summary>Adds the venues that have come into sight, and marks the one that is shown.</summary>
    public void Show(int shown)
    {
        for (int venue = ui.m_zoolist.ItemCount; venue <= Last; venue++)
            AddOnTop(venue);

        for (int venue = 0; venue <= Last; venue++)
        {
            ItemOf(venue).ControllerNamed("mode").Page = venue == LockedAhead
                ? venue == shown ? "lockedShown" : "locked"
                : venue == shown ? "shown" : "reachable";
        }

        ui.m_zoolist_BackGround.Height = (ui.m_zoolist.ItemCount + 1) * ItemHeight;
        ui.m_zoolist.Height = ui.m_zoolist.ItemCount * ItemHeight;
    }

    /// <summary>Darkens all but the list, and points at the second venue.</summary>
    public void ShowHand(bool shown)
    {
        ui.m_listshou.Visible = ui.m_listback.Visible = shown;
        if (!shown)
            return;

        ui.m_fingerAction.Play();
        ui.m_t2.Play();
    }

    private void AddOnTop(int venue)
    {
        UiComponent item = ui.m_zoolist.Insert(0, ui.m_zoolist.AddFromPool());
        item.ControllerNamed("type").Index = venue;
        item.Clicked.Add(() => clicked(venue));
    }
}
