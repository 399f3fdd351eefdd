using System.Runtime.CompilerServices;
using Mergerie.Core;
using Mergerie.Fight;
using Mergerie.FightModes.Growth;

namespace Mergerie.Harness;

/// <summary>A sensible player of the growth arena: heads for the best meal nearby, and shies from whoever is heavier.</summary>
public static class GrowthPlay
{
    private const float Wariness = 13;

    public static PlayerFighter4 Eater => (PlayerFighter4)Arena.Current.Player!;

    public static Fight4Map Map => FightManager.inst.mapFight4ST!;

    public static PageGameNewFight4 Page => SceneObject.Named("FightPage")!.Require<PageGameNewFight4>();

    /// <summary>The computer's fighters that have not been eaten.</summary>
    public static List<AIFighter4> Rivals => Arena.Current.Rivals<AIFighter4>().FindAll(rival => !rival.mIsDie);

    public static void EnterGrowth(this GameDriver game)
    {
        game.EnterFight(FightOffer.Growth);
        game.WaitUntil(() => FightManager.inst.State == FightStateType.Fight);
        game.Step(2);
    }

    /// <summary>Hunts until something holds, and fails if it does not in time.</summary>
    public static void HuntUntil(
        this GameDriver game, Func<bool> done, float seconds = 90, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (double end = Time.UnscaledNow + seconds; !done();)
        {
            if (Time.UnscaledNow > end)
                throw new TimeoutException($"Still not true after {seconds} s of hunting: {what}");
            game.HeadFor(Eater.Owner.Position + BestWay());
        }

        game.LetGo();
    }

    /// <summary>Gives the player a stage's mass, and plays until the arena has caught up.</summary>
    public static void GrowTo(this GameDriver game, int stage)
    {
        GiveMass(ConfigManager.getInitWeightByStage(stage) - Eater.Mass);
        game.WaitUntil(() => Map.mNowStage == stage && !Map.IsTranstion(), seconds: 15);
        game.Step(2);
    }

    public static void GiveMass(int mass) => EventManager.Instance.DispatchEvent(GrowthEvents.GiveMass, mass);

    private static Vector3 BestWay()
    {
        PlayerFighter4 me = Eater;
        List<AIFighter4> rivals = Rivals;
        AIFighter4? meal = rivals.Where(me.CouldEat).MaxBy(rival => MathF.Sqrt(rival.Mass) / (me.DistanceTo(rival) + 4));
        Vector3 way = ((meal?.Owner.Position ?? Vector3.Zero) - me.Owner.Position).Unit();
        foreach (AIFighter4 threat in rivals.Where(rival => rival.Mass > me.Mass))
        {
            float range = Wariness + 2 * (threat.Owner.LocalScale.X + me.Owner.LocalScale.X);
            way += (me.Owner.Position - threat.Owner.Position).Unit() * 4 * Math.Max(0, 1 - me.DistanceTo(threat) / range);
        }

        return way;
    }
}
