/*
 * Checks the game alongside the bot's play. The constructor hooks Watch to the driver's steps, so
 * a fault found there breaks off the current gesture. InspectMap is called by the bot instead, and
 * needs the map at rest for its roll call.
 */
namespace Mergerie.Harness;

/// <summary>Audits the game while the <see cref="Bot"/> plays it.</summary>
internal sealed class Inspector
{
    private const int StepsPerLook = 120;

    private readonly GameDriver game;
    private readonly Diary diary;
    private readonly Ledger ledger;
    private readonly Census census = new();
    private long steps;

    public Inspector(GameDriver game, Diary diary)
    {
        (this.game, this.diary, ledger) = (game, diary, new Ledger(game, diary));
        game.Stepped += Watch;
    }

    public void ExpectGrowth() => census.Restart();

    public void InspectMap()
    {
        WarningCheck.Take(game);
        RollCall.Take(game);
        census.Take(game);
    }

    private void Watch()
    {
        ledger.Review();
        if (++steps % StepsPerLook != 0)
            return;

        game.Runtime.Draw();
        // The place shown now is charged with the whole stretch since the last look.
        diary.Spend(Places.Current, (double)StepsPerLook / Time.StepsPerSecond);
    }
}
