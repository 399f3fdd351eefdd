/*
 * Follows one level-up fight from start to result. SaveAfter plays on until a moment comes, waits
 * a little for it to show and saves; the calls continue the same fight, so each begins where the
 * one before stopped.
 */
using Mergerie.Fight;
using Mergerie.FightModes.LevelUp;

namespace Mergerie.Workbench.Tours;

/// <summary>The level-up fight: its start, a duel, a new level, the loot, the last rivals and the result.</summary>
public sealed class LevelUpTour : Tour
{
    public override void Run(Studio studio)
    {
        GameDriver game = studio.StartZoo();
        FightMain me = game.EnterLevelUp();
        game.Wait(1.2f);
        studio.Save("levelup-start");

        SaveAfter("levelup-duel", () => me.PLAYER_STATE == PlayerBehavior.Attack && me._attackTarget?.HpPercent < 1, 0.15f);
        SaveAfter("levelup-loot", () => me.KillNum > 0, 0.45f);
        // Read after the loot picture, so the next one shows a level gained from here on and not
        // an earlier one.
        int level = me.Level;
        SaveAfter("levelup-new-level", () => me.Level > level, 0.4f);
        SaveAfter("levelup-buff", () => Enum.GetValues<NEW_BUFF_TYPE>().Any(me.IsBuffValid), 1);
        SaveAfter("levelup-last-rivals", () => LevelUpPlay.Rivals.Count <= 3, 1);
        game.FightLevelUp();
        game.CollectResult(view => studio.Save("levelup-" + view));

        void SaveAfter(string name, Func<bool> moment, float seconds)
        {
            game.FightLevelUp(moment);
            game.Wait(seconds);
            studio.Save(name);
        }
    }
}
