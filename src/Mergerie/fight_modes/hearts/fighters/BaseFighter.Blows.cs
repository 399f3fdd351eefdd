using Mergerie.Fight;

namespace Mergerie.FightModes.Hearts;

// Dealing and taking blows.
public abstract partial class BaseFighter
{
    /// <summary>A striker first comes this near.</summary>
    private const float StrikeDistance = 5;

    private const float ApproachSeconds = 0.2f, SlowTurnSeconds = 1;
    private const float SparkAhead = 3, SparkHeight = 7;

    /// <summary>The hearts that this fighter's blow takes, and that a strike on it costs.</summary>
    private int Force => IsBuffValid(NEW_BUFF_TYPE.ATTACK) ? 2 : 1;

    /// <summary>Strikes the nearest fighter in reach. Under the lunge rule it only turns to the nearest ahead.</summary>
    /// <param name="lockTarget">A computer fighter's target. It strikes no other, and never with its last heart.</param>
    public void checkFindATargetAndAttack(Fighter? lockTarget)
    {
        if (!IsFighting)
            return;

        if (HeartsRules.Lunging)
            checkFindNewATargetAndAttack(lockTarget);
        else if (lockTarget is null && NearestInReach() is { } nearest)
            Strike(nearest);
        else if (Blood > 1 && lockTarget is BaseFighter prey && NearestPrey() == prey)
            Strike(prey);
    }

    /// <summary>Hits a fighter. Under the strike rule the blow recoils.</summary>
    public void attackTarget(BaseFighter tgt)
    {
        // A fighter that was felled on its way to the target strikes no more.
        if (IsInvalidStatus() || Blood == 0)
            return;

        mIsAttacking = true;
        tgt.beAttacked(this, Force);
        if (!HeartsRules.Lunging)
            Recoil(tgt.Force);

        if (Blood > 0)
        {
            Arena.PlayEffect(EFFECT_TYPE.HIT, Owner.Position + Owner.Forward * SparkAhead + Vector3.UnitY * SparkHeight);
            return;
        }

        mIsAttacking = false;
        AnnounceFall(this);
    }

    public void beAttacked(BaseFighter attacker, int bloodReduce)
    {
        if (Blood == 0)
            return;

        for (int point = 0; point < bloodReduce && hasArrived; point++)
        {
            if (SpendShield())
                RemoveTransTransRecord(attacker.Owner);
            else if (!(IsFirstFight && RoleType == ROLE_TYPE.PLAYER))
                Blood--;
        }

        mFSMSystem.mAttacker = attacker;
        if (Blood == 0)
            AnnounceFall(attacker);
        else if (!HeartsRules.Lunging && RoleType == ROLE_TYPE.MONSTER && attacker.Blood > 0 && attacker.Blood < Blood)
            TakeRevenge(attacker);
    }

    private void checkFindNewATargetAndAttack(Fighter? lockTarget)
    {
        if (NearestAhead() is not { } nearest || nearest != (lockTarget ?? nearest))
            return;

        TakeAim(nearest);
        TurnToward(nearest.Owner.Position, SlowTurnSeconds);
    }

    private void TakeAim(Fighter target) => (mIsAttacking, mTargetRotation) = (true, RotationToward(target.Owner.Position));

    private void Strike(BaseFighter target)
    {
        TakeAim(target);
        if (DistanceTo(target) <= StrikeDistance)
        {
            attackTarget(target);
            return;
        }

        Vector3 there = target.Owner.Position;
        TurnToward(there, ApproachSeconds);
        DashTo(there + (Owner.Position - there).Unit() * StrikeDistance, ApproachSeconds).Then(() => attackTarget(target));
    }

    private void Recoil(int hearts)
    {
        for (int point = 0; point < hearts; point++)
        {
            if (!SpendShield())
                Blood--;
        }
    }

    /// <summary>Lets the shield take one heart's worth, if there is a shield.</summary>
    private bool SpendShield()
    {
        bool shielded = IsBuffValid(NEW_BUFF_TYPE.DEFENCE);
        mBuffMnger.breakBuff(NEW_BUFF_TYPE.DEFENCE);
        return shielded;
    }

    private void TakeRevenge(BaseFighter attacker)
    {
        mFSMSystem.mTarget = attacker;
        mFSMSystem.ChangeBehavior(NewTransition.BeAttackedRevenge);
    }
}
