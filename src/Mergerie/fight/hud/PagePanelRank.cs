/*
 * Ranks the fighters anew on each RefreshRank and once more when the state turns Over. KillRanking
 * sorts and draws the rows, and this panel picks the order and passes the player's place on to
 * FightManager. Init builds the ranking that both handlers need.
 */
using Game;
using Mergerie.FightModes.Hearts;
using Mergerie.FightModes.Knockout;

namespace Mergerie.Fight;

/// <summary>The live ranking of the hearts and knock-out arenas. At the end it gives the fight its rank and score.</summary>
public sealed class PagePanelRank : QuarnScript<UI_Panel_rank>
{
    private readonly NewFighterSTComparer mFightComparer = new();
    private readonly NewNewFighterSTComparer mNewFightComparer = new();
    private KillRanking ranking = null!;

    private static FightManager Fight => FightManager.inst;

    protected override void Init() => ranking = new KillRanking(_ui.m_Rank);

    protected override void StartNow()
    {
        Listen(FightEvents.RefreshRank, refreshRank);
        Listen(FightEvents.StateChanged, onGameStateChange);
    }

    private void refreshRank()
    {
        // Each comparer also fixes the fighter type that Refresh looks for, and a player of
        // another type gives false.
        bool isRanked = ConfigManager.New_Fight == FightMode.KnockOut
            ? ranking.Refresh(mNewFightComparer)
            : ranking.Refresh(mFightComparer);
        if (isRanked && Fight.State == FightStateType.Over)
            Fight.setResult(ranking.PlayerRankData.pos);
    }

    private void onGameStateChange(EventContext context)
    {
        if (context.Data is not FightStateType.Over)
            return;

        // Ranks first, so that the last kills count in the values copied below.
        refreshRank();
        (Fight.ResultRank, Fight.ResultScore) = (ranking.PlayerRankData.pos, ranking.PlayerRankData.killNum);
    }
}
