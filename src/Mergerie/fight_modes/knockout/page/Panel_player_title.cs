using Game;
using Mergerie.Fight;

namespace Mergerie.FightModes.Knockout;

/// <summary>The name and score over a fighter of the knock-out arena.</summary>
public sealed class Panel_player_title : FollowingPanel<UI_player_title>
{
    private const int BadgeColors = 11;

    private BaseNewFighter mFighter = null!;
    private int mNum;
    private bool mNeedPlayAddAction;

    protected override float OffsetY => Above(mFighter);

    public static void ShowOn(UI_cpt_title badge, int color, int score) =>
        (badge.m_idxBg.Index, badge.m_idx.Text) = (color % BadgeColors, $"{score}");

    public void setHost(SceneObject tgt, BaseNewFighter fgter) => (mTarget, mFighter) = (tgt, fgter);

    /// <param name="idx">The badge's colour.</param>
    /// <param name="name">The fighter's name.</param>
    /// <param name="needPlayAddAction">Shows each gain, as only the player's title does.</param>
    public void initPlayer(int idx, string name, bool needPlayAddAction)
    {
        (mNum, _ui.m_name.Text, mNeedPlayAddAction) = (1, name, needPlayAddAction);
        _ui.m_isMe.Page = needPlayAddAction ? "yes" : "no";
        ShowOn(_ui.m_titleIdx, idx, mNum);
    }

    public void updateScore(int score)
    {
        if (score > mNum && mNeedPlayAddAction)
        {
            _ui.m_addNum.Text = $"+{score - mNum}";
            _ui.m_addNumAction.Play();
        }

        (mNum, _ui.m_titleIdx.m_idx.Text) = (score, $"{score}");
    }
}
