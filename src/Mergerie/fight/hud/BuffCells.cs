/*
 * Turns buff events into countdown icons. An added buff shows its cell and runs a linear tween
 * that fills both rings from 0 to 1 over BuffHolder.BuffSeconds. The tween's end hides nothing:
 * the cell stays, full, until the removal event.
 */
using Game;

namespace Mergerie.Fight;

/// <summary>The three cells of a fight page that count the player's buffs down.</summary>
public sealed class BuffCells(UI_cell_buff attack, UI_cell_buff defence, UI_cell_buff speed) : ListeningComponent
{
    protected override void OnCreate()
    {
        attack.Visible = defence.Visible = speed.Visible = false;
        Listen(FightEvents.BuffAdded, onBuffAdd);
        Listen(FightEvents.BuffRemoved, onBuffRemove);
    }

    private static void _makeBuffIconCD(UI_cell_buff cell)
    {
        // A buff added again restarts its count; otherwise two tweens would write the same rings.
        Tween.KillAll(cell);
        cell.Visible = true;
        ShowElapsed(0);
        Tween.Value(0, 1, BuffHolder.BuffSeconds, ShowElapsed).Eased(Ease.Linear).For(cell);

        void ShowElapsed(float share) => cell.m_cd.m_cd1.FillAmount = cell.m_cd.m_cd2.FillAmount = share;
    }

    private static void _stopBuffIconCD(UI_cell_buff cell)
    {
        Tween.KillAll(cell);
        cell.Visible = false;
    }

    private void onBuffAdd(EventContext context) => _makeBuffIconCD(CellOf(context));

    private void onBuffRemove(EventContext context) => _stopBuffIconCD(CellOf(context));

    /// <summary>
    /// Null data throws here, and a type without its own arm lands on the attack cell.
    /// </summary>
    private UI_cell_buff CellOf(EventContext context) => (NEW_BUFF_TYPE)context.Data! switch
    {
        NEW_BUFF_TYPE.SPEED => speed,
        NEW_BUFF_TYPE.DEFENCE => defence,
        _ => attack,
    };
}
