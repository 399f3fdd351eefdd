using Game;

namespace Mergerie.Fight;

/// <summary>The five fighters with the most kills and, below them, the player's own place, shown in a list.</summary>
public sealed class KillRanking
{
    private const int Leaders = 5;
    private const int LongestName = 15;

    private readonly UiList list;
    private readonly List<CRankData> mListRank = [.. Enumerable.Range(1, Leaders + 1).Select(pos => new CRankData(pos))];

    public KillRanking(UiList list)
    {
        this.list = list;
        PlayerRankData.isMe = true;
        PlayerRankData.setName(UIDefine.getTxtByStringIdx(FightTexts.PlayerName));
        list.ItemRenderer = CellRenderRank;
        list.ItemCount = mListRank.Count;
    }

    public CRankData PlayerRankData => mListRank[^1];

    /// <summary>How many fighters were ranked last time, the player included.</summary>
    public int Count { get; private set; } = int.MaxValue;

    /// <summary>Ranks the player and the monsters left. Of equals the player comes first, then the earlier spawned.</summary>
    /// <returns>False when there is no player to rank.</returns>
    public bool Refresh<TFighter>(KillOrder<TFighter> order) where TFighter : Fighter
    {
        if (Arena.Current.Player is not TFighter player)
            return false;

        List<TFighter> ranked =
            [.. Arena.Current.Rivals<TFighter>().Where(rival => rival.IsMonsterLeft).Prepend(player).Order(order)];
        Count = ranked.Count;
        for (int i = 0; i < Leaders; i++)
        {
            Fighter? fighter = ranked.ElementAtOrDefault(i);
            CRankData row = mListRank[i];
            (row.isMyCell, row.killNum, row.reward) = (fighter == player, fighter?.KillNum ?? 0, fighter?.killReward ?? 0);
            row.setName(fighter?.mName is { Length: > LongestName } name ? name[..(LongestName - 1)] + "..." : fighter?.mName);
        }

        (PlayerRankData.pos, PlayerRankData.killNum) = (ranked.IndexOf(player) + 1, player.KillNum);
        list.ItemCount = 0;
        list.ItemCount = mListRank.Count;
        return true;
    }

    private void CellRenderRank(int index, UiObject item)
    {
        var cell = (UI_cellRank)item;
        CRankData row = mListRank[index];
        cell.Alpha = row.name.Length == 0 ? 0 : 1;
        (cell.m_title.Text, cell.m_name.Text, cell.m_kill.Text) = ($"{row.pos}", row.name.ToString(), $"{row.killNum}");
        cell.m_first.Page = row.pos == 1 ? "yes" : "no";
        cell.m_isMy.Page = row.isMyCell ? "yes" : "no";
        cell.m_rank.Page = row.isMe ? "me" : row.pos <= 3 ? $"{row.pos}" : "other";
    }
}
