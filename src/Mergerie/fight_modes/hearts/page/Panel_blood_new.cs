using Game;
using Mergerie.Fight;

namespace Mergerie.FightModes.Hearts;

/// <summary>Keeps a fighter's hearts and, under the strike rule, shows them over its head.</summary>
public sealed class Panel_blood_new : FollowingPanel<UI_prg_bloodNew>
{
    /// <summary>Two rows of this many fill first; further hearts go in columns of two to their right.</summary>
    private const int RowLength = 5;

    private static readonly Vector2 Pitch = new(20, 18);

    private Fighter mFighter = null!;
    private int mBloodMax;

    public int Blood
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            refreshBloodNum();
        }
    }

    /// <summary>Hearts come and go with the maximum. Under the lunge rule it is never more than one.</summary>
    public int BloodMax
    {
        get => mBloodMax;
        set
        {
            if (HeartsRules.Lunging)
                mBloodMax = 1;
            else
                Resize(value, Blood + value - mBloodMax);
        }
    }

    protected override float OffsetY => Above(mFighter);

    public void setHost(SceneObject tgt, Fighter fgter) => (mTarget, mFighter) = (tgt, fgter);

    public void initBlood(int hpMax) => Resize(hpMax, hpMax);

    protected override void Init() => (_ui.Visible, _ui.Alpha) = (!HeartsRules.Lunging, 0);

    private static Vector2 PlaceOf(int heart) =>
        Pitch * (heart < 2 * RowLength ? new Vector2(heart % RowLength, heart / RowLength) : new Vector2(heart / 2, heart % 2));

    private void Resize(int most, int left)
    {
        mBloodMax = most;
        refreshView();
        Blood = left;
    }

    private void refreshView()
    {
        while (_ui.Children.Count < mBloodMax)
            _ui.Add(UI_cell_hp.CreateInstance());

        Vector2 extent = Vector2.Zero;
        for (int i = 0; i < _ui.Children.Count; i++)
        {
            UiObject heart = _ui.Children[i];
            (heart.Position, heart.Visible) = (PlaceOf(i), i < mBloodMax);
            if (heart.Visible)
                extent = Vector2.Max(extent, heart.Position + heart.Size);
        }

        _ui.Size = extent;
    }

    private void refreshBloodNum()
    {
        for (int i = 0; i < mBloodMax; i++)
            ((UI_cell_hp)_ui.Children[i]).m_st.Page = i < Blood ? "fill" : "none";
    }
}
