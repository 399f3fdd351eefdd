using Mergerie.Fight;

namespace Mergerie.FightModes.Hearts;

// Finding someone to fight.
public abstract partial class BaseFighter
{
    private readonly List<BaseFighter> others = [];

    /// <summary>Everyone else, the player first, whatever state they are in. The list is good until the next call.</summary>
    public List<BaseFighter> Others()
    {
        CollectOthers(others);
        return others;
    }

    /// <summary>Those whom a computer fighter may lunge at, shuffled: a player who has just come back is left alone.</summary>
    public List<BaseFighter> FairGame()
    {
        List<BaseFighter> game = Others();
        game.RemoveAll(static other => !other.IsFighting || other.playerReivalTime > 0);
        ListRandom(game);
        return game;
    }

    /// <summary>The nearest of some fighters that is nearer than a reach and suits this one; of equals, the first.</summary>
    public BaseFighter? Nearest(List<BaseFighter> among, float reach, Func<BaseFighter, BaseFighter, bool> suits)
    {
        BaseFighter? nearest = null;
        foreach (BaseFighter other in among)
        {
            float distance = DistanceTo(other);
            if (distance < reach && suits(this, other))
                (nearest, reach) = (other, distance);
        }

        return nearest;
    }

    /// <summary>Whether a fighter is in front of this one and within its lunge.</summary>
    public bool SectorArea(Fighter target) =>
        DistanceTo(target) < ChangeAttackRange
        && Angles.Between(target.Owner.Position - Owner.Position, Owner.Forward) < ConfigManager.angle / 2;

    /// <summary>Whom a lunge would be aimed at now.</summary>
    public BaseFighter? NearestAhead() =>
        Nearest(Others(), ChangeAttackRange, static (self, other) => other.IsFighting && self.SectorArea(other));

    /// <summary>Whom a strike at no one in particular would hit now.</summary>
    public BaseFighter? NearestInReach() =>
        Nearest(Others(), ConfigManager.NEW_ATTACK_RANGE, static (_, other) => other.IsFighting);

    /// <summary>The same for a computer fighter, which passes over rivals with more hearts, but never over the player.</summary>
    private BaseFighter? NearestPrey() => Nearest(
        Others(),
        ConfigManager.NEW_ATTACK_RANGE,
        static (self, other) => other.IsFighting && (other.RoleType == ROLE_TYPE.PLAYER || other.Blood <= self.Blood));
}
