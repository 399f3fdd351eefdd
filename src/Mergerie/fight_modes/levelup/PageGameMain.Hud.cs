/*
 * Keeps the fight page's counters, experience bar and ranking in step with the event bus. InitHud
 * builds the widgets and the ranking, which refreshRank needs, and ListenForHud ties each event to
 * the method that redraws its part. The player's kills and the number of fighters left are held
 * here, the latter for the arrows to read.
 */
using Mergerie.Fight;

namespace Mergerie.FightModes.LevelUp;

// The counters, the experience bar, the buff cells, the arrows and the ranking.
public sealed partial class PageGameMain
{
    private const int AttackText = 172, DefenceText = 109, SpeedText = 108;
    /// <summary>
    /// The player, the dummy and the five monsters of the last step.
    /// </summary>
    private const int TutorialFighters = 7;
    private const float NotchDepth = 40;
    private const float ExpBarSeconds = 0.5f;

    private readonly FighterSTComparer mFightComparer = new();
    private KillRanking ranking = null!;
    /// <summary>
    /// Stays at the maximum until a ranking refresh succeeds, so the arrows see a huge number
    /// rather than zero before that.
    /// </summary>
    private int mLeftMonsterNum = int.MaxValue;
    private int mPlayKillNumAni;

    /// <summary>
    /// The limit leaves out the player, hence the one added.
    /// </summary>
    private static int FighterCount => ConfigManager.New_Fight == FightMode.Strike && Fight.mIsFirstFight
        ? TutorialFighters
        : ConfigManager.fightMonsterLimit + 1;

    private void InitHud()
    {
        // The ranking is kept only for the player's final place.
        _ui.m_Rank.Visible = _ui.m_Rank_Bg.Visible = false;
        ranking = new KillRanking(_ui.m_Rank);

        _ui.m_buff_atk.m_name.Text = UIDefine.getTxtByStringIdx(AttackText);
        _ui.m_buff_dfc.m_name.Text = UIDefine.getTxtByStringIdx(DefenceText);
        _ui.m_buff_spd.m_name.Text = UIDefine.getTxtByStringIdx(SpeedText);
        Owner.Add(new BuffCells(_ui.m_buff_atk, _ui.m_buff_dfc, _ui.m_buff_spd));
        // Passed as a function, so the arrows read the current number and not the one at set-up.
        Owner.Add(new EdgeArrows(_ui.m_arrowPnl, () => mLeftMonsterNum));

        if (QuarUtils.isNotchScreen())
        {
            foreach (UiObject part in (UiObject[])[_ui.m_showUI, _ui.m_jineng, _ui.m_renshu, _ui.m_jisha, _ui.m_ReturnButton])
                part.Y += NotchDepth;
        }

        ShowKillCounts();
    }

    private void ListenForHud()
    {
        Listen(FightEvents.KillTips, () => mPlayKillNumAni++);
        Listen(FightEvents.RefreshRank, refreshRank);
        Listen(LevelUpEvents.KillCountChanged, ShowKillCounts);
        Listen(LevelUpEvents.ExpChanged, context => ShowExperience((FighterScript)context.Data!));
        Listen(LevelUpEvents.LevelChanged, context => ShowLevel((FighterScript)context.Data!));
    }

    private void ShowKillCounts()
    {
        // SetFallen adds one for a fall and takes it back for a comeback, so the difference is who
        // still stands: 2 fallen of 7 show as 5 / 7.
        _ui.m_killNum.Text = $"{FighterCount - Player.totalKillNum} / {FighterCount}";
        _ui.m_killNumTitle1.Text = $"x {mPlayKillNumAni}";
        Fight.ResultScore = mPlayKillNumAni;
    }

    private void ShowExperience(FighterScript fighter)
    {
        // A tween still running from the last gain would pull the bar toward an outdated value.
        Tween.KillAll(_ui.m_exp.m_prgExp);
        _ui.m_exp.m_prgExp.TweenValue(fighter.NowExpPercent * 100, ExpBarSeconds).Eased(Ease.SineOut);
        _ui.m_exp.m_Flash.Play();
    }

    private void ShowLevel(FighterScript fighter)
    {
        _ui.m_exp.m_lv.Text = $"LV{fighter.Level}";
        _ui.m_exp.m_levelup.Play();
    }

    private void refreshRank()
    {
        // When the refresh reports false, the last count stays.
        if (ranking.Refresh(mFightComparer))
            mLeftMonsterNum = ranking.Count;
    }
}
