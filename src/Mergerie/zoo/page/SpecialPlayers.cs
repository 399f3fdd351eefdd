using Mergerie.Engine.Web;

namespace Mergerie.Zoo;

/// <summary>A player whose id is on a published list gets the whole zoo for nothing, and sees the id in green.</summary>
public sealed class SpecialPlayers
{
    private const float LabelSize = 25;

    private static readonly Color Ordinary = 0x9A9088, Special = 0x2FA83A;
    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(30);

    private readonly UiText mLabelUID = new() { FontSize = LabelSize, Color = Ordinary, Text = Player.PlayerID };

    /// <summary>Shows the player's id at the bottom of <paramref name="panel"/>.</summary>
    public SpecialPlayers(UiComponent panel)
    {
        panel.Add(mLabelUID);
        mLabelUID.Position = (panel.Size - mLabelUID.Size) * new Vector2(0.5f, 1);
    }

    private static PlayerDataModel Player => PlayerDataModel.Instance;

    /// <summary>The list has one id to a line.</summary>
    public static bool IsListed(string id, string list) => list.Split('\n', StringSplitOptions.TrimEntries).Contains(id);

    /// <summary>Opens the zoo for a special player. Anyone else is looked up, while <paramref name="page"/> lives.</summary>
    public void Check(Component page)
    {
        if (Player.IsTeShu == 1)
        {
            mLabelUID.Color = Special;
            OpenWholeZoo();
        }
        else if (GameSettings.Current.SpecialPlayersUrl is { Length: > 0 } url)
        {
            page.StartRoutine(Down(url));
        }
    }

    private static void OpenWholeZoo()
    {
        int venues = UIDefine.rooms.Count;
        Player.ZooV2FieldUnlock = Math.Max(Player.ZooV2FieldUnlock, venues - 1);
        for (int venue = 1; venue <= venues; venue++)
        {
            for (int fence = 1; fence <= PlayerDataModel.StatusesPerVenue; fence++)
            {
                if (Player.getRoomCellStatus(venue, fence, isroom: false) <= ZOO_STATUS.Buy)
                    Player.unlockRoomGrids(venue, fence);
            }
        }
    }

    private IEnumerator<Wait> Down(string downloadingUrl)
    {
        WebCall webRequest = Http.Get(downloadingUrl, TimeLimit);
        yield return Wait.Until(() => webRequest.IsDone);

        if (webRequest.Answer.NetworkError is { } error)
        {
            Log.Warning("Download Error:" + error);
        }
        else if (IsListed(Player.PlayerID, webRequest.Answer.Body))
        {
            mLabelUID.Color = Special;
            Player.IsTeShu = 1;
            ToastManager.Instance.ShowToast("认证成功，重启游戏解锁全部场馆");
        }
    }
}
