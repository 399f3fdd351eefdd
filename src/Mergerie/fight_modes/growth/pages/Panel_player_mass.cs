using Game;
using Mergerie.Fight;

namespace Mergerie.FightModes.Growth;

/// <summary>The mass over a growth fighter: gold for the player, red for whoever is heavier, green for the rest.</summary>
public sealed class Panel_player_mass : FollowingPanel<UI_player_mass>
{
    private const float CountSeconds = 0.35f;
    private const int BaseHeight = -100;

    // By size class: where the label is at the bottom of a stage, and how far it climbs to the top.
    private static readonly int[] OFFSET = [30, 0, -150], Climb = [-30, -150, -150];

    private BaseFighter4 mFighter = null!;
    private Tween? counting;
    private float mPercent;
    private int mPointMass = ConfigManager.Fight_4_defaultMass;
    private bool mIsPlayer, mNeedPlayAddAction;

    public bool IsShow
    {
        get => _ui.Visible;
        set => _ui.Visible = value;
    }

    /// <summary>The mass that the label counts toward.</summary>
    public int Mass
    {
        get;
        set
        {
            int old = field;
            field = value;
            CountTo(value, old == 0 && mNeedPlayAddAction ? 0 : CountSeconds);
            if (value > old && mNeedPlayAddAction && !ConfigManager.Fight_4_egg_rewardV2)
            {
                _ui.m_addNum.Text = $"+{value - old}kg";
                _ui.m_addNumAction.Play();
            }

            refreshStageSt();
        }
    }

    /// <summary>The mass that the label reads just now.</summary>
    public int ShowMass
    {
        get;
        set
        {
            if (value != field)
                _ui.m_mass.Text = _ui.m_mass1.Text = _ui.m_mass2.Text = $"{field = value}";
        }
    }

    protected override float OffsetY =>
        BaseHeight + OFFSET[mFighter.Class.Index] + MathF.Floor(mPercent * Climb[mFighter.Class.Index]);

    public void setHost(SceneObject tgt, BaseFighter4 fgter) => (mTarget, mFighter) = (tgt, fgter);

    public void setIsPlayer() => (mIsPlayer, mNeedPlayAddAction, _ui.m_bg.Page) = (true, true, "cur");

    /// <summary>Starts the label over at a mass of 1.</summary>
    public void initPlayer(bool needPlayAddAction)
    {
        mNeedPlayAddAction = false;
        Mass = 1;
        CountTo(Mass, 0);
        mNeedPlayAddAction = needPlayAddAction;
    }

    /// <summary>Takes the player's mass, with which this one is compared.</summary>
    public void updatePointMass(int mass)
    {
        mPointMass = mass;
        refreshStageSt();
    }

    /// <summary>Takes how far the fighter has come through its stage: the label climbs as it grows.</summary>
    public void setMassPercent(float pct) => mPercent = Math.Max(pct, 0);

    /// <summary>True when the fighter is no heavier than the player.</summary>
    public bool IsSmallThanPoint() => mPointMass >= Mass;

    private void refreshStageSt()
    {
        if (!mIsPlayer)
            _ui.m_bg.Page = IsSmallThanPoint() ? "last" : "next";
    }

    private void CountTo(int mass, float seconds)
    {
        // In doubles, since a float cannot tell the heaviest masses apart.
        int from = ShowMass;
        counting?.Kill();
        counting = Tween.Value(0, 1, seconds, share => ShowMass = (int)double.Lerp(from, mass, share))
            .Eased(Ease.SineOut).For(this);
        if (seconds == 0)
            counting.Complete();
    }
}
