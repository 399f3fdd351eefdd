/*
 * Brawl sets a deadline and hands one stop test to a way of playing picked by the arena's offer,
 * or to RunAtRivals when care is off. The test reads IsOn afresh, so play also stops once the
 * fight ends or the player is gone. With no fight on, it is true from the start.
 */
using Mergerie.Fight;

namespace Mergerie.Harness;

/// <summary>A few seconds of whichever fight is on, played with care or without.</summary>
internal static class Brawling
{
    public static bool IsOn =>
        Places.IsInArena && FightManager.inst.State is FightStateType.Ready or FightStateType.Fight && Arena.Current.Player is not null;

    public static void Brawl(this GameDriver game, float seconds, bool carefully)
    {
        double end = Time.UnscaledNow + seconds;
        if (!carefully)
            game.RunAtRivals(IsOver);
        else if (Places.Offer == FightOffer.Growth)
            game.HuntUntil(IsOver);
        else if (Places.Offer == FightOffer.KnockOut)
            game.FightKnockout(IsOver);
        else if (Places.Offer == FightOffer.LevelUp)
            game.FightLevelUp(IsOver);
        else
            game.FightHearts(IsOver);

        bool IsOver() => !IsOn || Time.UnscaledNow > end;
    }

    private static void RunAtRivals(this GameDriver game, Func<bool> until)
    {
        while (!until())
        {
            Vector3 here = Arena.Current.Player!.Owner.Position;
            IEnumerable<Vector3> rivals = Arena.Current.mAI.Children.Select(rival => rival.Position);
            // With no rivals left, DefaultIfEmpty supplies the zero vector, as MinBy would throw
            // on an empty sequence of structs.
            game.HeadFor(rivals.DefaultIfEmpty().MinBy(there => Vector3.Distance(here, there)));
        }
    }
}
