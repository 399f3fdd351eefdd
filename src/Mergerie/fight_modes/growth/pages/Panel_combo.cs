/*
 * AddCombo raises Combo, whose setter redraws the number and restarts the countdown; when the bar
 * empties, Lapse sets Combo to 0, which hides the panel.
 */
using Game;

namespace Mergerie.FightModes.Growth;

/// <summary>Counts the bites that follow one another closely. It shows from the second on, until its bar has run out.</summary>
public sealed class Panel_combo : QuarnScript<UI_panel_combo>
{
    private const float FullBar = 100;
    private const float FadeSeconds = 1;

    public int Combo
    {
        get;
        set
        {
            field = value;
            // The first bite is not counted, so three in a row read 2.
            _ui.m_num.Text = $"{value - 1}";
            _ui.Visible = value > 0;
            if (value > 0)
                Renew(isChain: value > 1);
        }
    }

    public void AddCombo() => Combo++;

    public void HideCombo() => _ui.Visible = false;

    protected override void Init() => HideCombo();

    private void Renew(bool isChain)
    {
        _ui.m_actionShow.Play();
        // Without this the previous countdown would still reach Lapse and cut the chain short.
        Tween.KillAll(_ui.m_prg);
        _ui.m_prg.Value = FullBar;
        _ui.m_prg.TweenValue(0, ConfigManager.fight_4_comboCD).Eased(Ease.Linear).Then(Lapse);

        Tween.KillAll(_ui);
        // A lone bite is transparent, yet its bar runs so that a second can chain.
        _ui.Alpha = isChain ? 1 : 0;
        if (!isChain)
            return;

        _ui.TweenAlpha(0, FadeSeconds).Eased(Ease.Linear).Delayed(ConfigManager.fight_4_comboCD - FadeSeconds);
        InputManager.Instance._isCombo = true;
    }

    private void Lapse() => (Combo, InputManager.Instance._isCombo) = (0, false);
}
