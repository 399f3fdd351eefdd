using Game;

namespace Mergerie.Fight;

/// <summary>The live ranking of the hearts and knock-out arenas. At the end it gives the fight its rank and score.</summary>
public sealed class PagePanelRank : QuarnScript<UI_Panel_rank>
{
    private KillRanking ranking = null!;

    protected override void Init() => ranking = new KillRanking(_ui.m_Rank);

    protected override void StartNow()
    {
        Listen(FightEvents.RefreshRank, refreshRank);
        Listen(FightEvents.StateChanged, onGameStateChange);
    }

    private void refreshRank()
    {
        if (ranking.Refresh(rival => !rival.mIsDie && rival.RoleType == ROLE_TYPE.MONSTER) && FightManager.inst.State == FightStateType.Over)
            FightManager.inst.setResult(ranking.PlayerRankData.pos);
    }

    private void onGameStateChange(EventContext context)
    {
        if (context.Data is not FightStateType.Over)
            return;

        refreshRank();
        (FightManager.inst.ResultRank, FightManager.inst.ResultScore) = (ranking.PlayerRankData.pos, ranking.PlayerRankData.killNum);
    }
}
