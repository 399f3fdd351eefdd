using Mergerie.Fight;
using Mergerie.FightModes.Hearts;

namespace Mergerie.Tests.Fight;

public sealed class PickUpTests
{
    [Fact]
    public void ARivalWhoseBirthTheEndOfTheFightCutShortTakesNothing()
    {
        using GameDriver game = GameDriver.StartZoo();
        game.EnterHearts(FightOffer.Strike);
        game.WaitUntil(() => Arena.Current.Rivals<AIFighter>().Exists(rival => !rival.Enabled));

        // Rivals come a second apart, and the page stops their spawner 0.2 s after the end: this end stops the next birth.
        game.Wait(0.85f);
        FightManager.inst.forceQuitGame();
        game.Wait(0.3f);
        AIFighter unborn = Arena.Current.Rivals<AIFighter>().Single(rival => !rival.Enabled);
        unborn.Owner.Active = false;
        (unborn.Owner.Position, unborn.Owner.Active) = (SceneObject.Named(NewBuffFactory.ShieldSlot)!.Position, true);
        game.Wait(1.5f);

        Assert.False(unborn.Enabled || unborn.IsBuffValid(NEW_BUFF_TYPE.DEFENCE));
    }
}
