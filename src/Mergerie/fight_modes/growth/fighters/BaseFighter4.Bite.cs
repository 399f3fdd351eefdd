using Mergerie.Engine.Collisions;
using Mergerie.Fight;

namespace Mergerie.FightModes.Growth;

// Eating, and the usual rule for it: by touch.
public abstract partial class BaseFighter4
{
    /// <summary>The mouth reaches this many degrees to either side.</summary>
    private const float MouthAngle = 60;

    private const float BiteSeconds = 0.2f, ArcBiteSeconds = 0.01f;
    private const float ChompScale = 10;

    /// <summary>May eat by touch.</summary>
    public bool CanBite { get; set; } = true;

    /// <summary>Is being eaten.</summary>
    public bool mIsBeAttacking { get; private set; }

    private bool IsInvulnerable => IsPlayer && (FightManager.inst.goldLike || FightManager.inst.godLikeTemp);

    /// <summary>Bites a fighter. A moment later that one is eaten, whatever has become of the fight by then.</summary>
    public void attackTarget(BaseFighter4 tgtST)
    {
        if (FightManager.inst.State != FightStateType.Fight || tgtST.NowStage > NowStage)
            return;

        bool byArc = ConfigManager.Fight_4_useArcAttack;
        if (!byArc)
            Arena.PlayEffect(EFFECT_TYPE.HIT2D, tgtST.Owner.Position, ChompScale);
        startBiteCD();
        Arena.PlayEffect(EFFECT_TYPE.EXP_ADD, Owner.Position);

        mIsAttacking = tgtST.mIsBeAttacking = true;
        Map.TimeBite(byArc ? ArcBiteSeconds : BiteSeconds, () => Swallow(tgtST));
    }

    /// <summary>Hands the whole mass to the killer, and dies.</summary>
    public void BeKill(BaseFighter4 killer)
    {
        Mass = 0;
        killer.Gain(mLastMass);
        mIsDie = true;
    }

    /// <summary>A gentler way to be eaten, which no rule uses: the fighter only drops to the top of the stage below.</summary>
    public void BeAttackBySameStage(BaseFighter4 killer)
    {
        Mass = ConfigManager.weightList[NowStage - 1].nextWeight - 1;
        killer.Gain(mLastMass - Mass);
    }

    /// <summary>Makes a computer fighter wait before it bites again. The player never has to.</summary>
    public virtual void startBiteCD()
    {
    }

    /// <summary>Both fighters of a contact hear of it, and each asks whether the other may eat it.</summary>
    protected override void OnContactBegin(Contact contact)
    {
        if (ConfigManager.Fight_4_useArcAttack)
            return;

        if (IsPlayer)
            Log.Info($"{contact.Other.Owner.Name} touch player");
        if (IsInvulnerable || IsInvalidStatus() || mIsMapStageChanging)
            return;

        if (contact.Other.Owner.Get<BaseFighter4>() is not { } other)
            return;

        if (other.IsPlayer)
            Log.Info($" player touch {Owner.Name}");
        if (other.IsInvalidStatus() || other.Mass < Mass || !other.CanBite)
            return;

        other.StopMove();
        if (other.AngleTo(Owner) < MouthAngle)
            other.attackTarget(this);
    }

    private float AngleTo(SceneObject target) => Angles.Between(Owner.Forward, target.Position - Owner.Position);

    private void Swallow(BaseFighter4 victim)
    {
        mIsAttacking = victim.mIsBeAttacking = false;

        // The spawner may have taken either of the two away meanwhile.
        if (IsGone || victim.IsGone)
            return;

        victim.BeKill(this);
        victim.AnnounceFall(this);
    }
}
