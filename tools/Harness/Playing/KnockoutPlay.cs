using Mergerie.Fight;
using Mergerie.FightModes.Knockout;

namespace Mergerie.Harness;

/// <summary>Plays the knock-out arena by pointer: keeps to the inside, and shoves whoever is nearer to the edge.</summary>
public static class KnockoutPlay
{
    /// <summary>The values of the island's setting.</summary>
    public const int Square = 1, Round = 2;

    /// <summary>A bump from behind carries a fighter about this far.</summary>
    private const float SafeDistance = 20;

    /// <summary>Nearer than this, a rival is faced, so that it cannot strike from behind.</summary>
    private const float ThreatDistance = 11;

    public static PlayerNewFighter Me => (PlayerNewFighter)Arena.Current.Player!;

    public static List<AINewFighter> Rivals => Arena.Current.Rivals<AINewFighter>().FindAll(rival => rival.IsFighting);

    public static float IslandRadius => BaseNewFighter.MAP_BOUND_MAX * FightManager.inst.mapScale;

    public static bool IsOn => FightManager.inst.State == FightStateType.Fight && Me.IsFighting;

    /// <summary>Goes from the zoo into the arena, and plays until the fighters are lined up.</summary>
    public static PlayerNewFighter EnterKnockout(this GameDriver game)
    {
        game.EnterFight(FightOffer.KnockOut);
        game.WaitUntil(() => Arena.Current.mAI.Require<Spawner>().mIsGenAllMonster);
        game.Step();
        return Me;
    }

    /// <summary>Sees the last fight's result through to the zoo, and lines up anew.</summary>
    public static void FightKnockoutAgain(this GameDriver game)
    {
        game.CollectResult();
        game.EnterKnockout();
    }

    public static void WaitForGo(this GameDriver game) => game.WaitUntil(() => FightManager.inst.State != FightStateType.Ready);

    /// <summary>Fights until something holds, the player falls or the fight is over.</summary>
    public static void FightKnockout(this GameDriver game, Func<bool>? until = null)
    {
        game.WaitForGo();
        game.WaitUntil(() =>
        {
            if (!IsOn || until?.Invoke() == true)
                return true;

            game.Steer(ChooseWay());
            return false;
        }, seconds: 300);
    }

    /// <summary>Runs straight off the island.</summary>
    public static void JumpOffTheIsland(this GameDriver game)
    {
        game.WaitForGo();
        while (IsOn)
            game.Steer(Me.Owner.Position);
        game.LetGo();
    }

    private static Vector3 ChooseWay()
    {
        Vector3 here = Me.Owner.Position;
        if (Rivals.MinBy(Me.DistanceTo) is not { } nearest)
            return -here;

        Vector3 there = nearest.Owner.Position;
        bool hasRoom = here.Length() < IslandRadius - SafeDistance;
        bool isInside = here.Length() < there.Length() && here.Length() < IslandRadius * 0.85f;
        return isInside || (hasRoom && Me.DistanceTo(nearest) < ThreatDistance * nearest.BodySize) ? there - here : -here;
    }
}
