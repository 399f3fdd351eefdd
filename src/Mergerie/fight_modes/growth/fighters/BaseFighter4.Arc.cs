/*
 * Runs a repeating charge, strike and nap for a fighter that SetArrow has given a sector, stepped
 * by RunArcCycle from the base update. With arc attack switched on, the strike calls
 * checkAttackAllTargetInRange, which tests the others by mass, angle and a ray and passes those it
 * finds to attackTarget.
 */
using Mergerie.Engine.Animation;
using Mergerie.Engine.Collisions;
using Mergerie.Fight;

namespace Mergerie.FightModes.Growth;

// The other rule for eating: a bite into a sector, again and again. Under the usual rule heavier rivals only threaten with it.
public abstract partial class BaseFighter4
{
    private const float MouthHeight = 1;

    private readonly List<RayHit> hits = [];
    private BiteArrow? arrow;
    private AutoScaleHolder mArcScaleRatio = null!;
    private float currAIMoveTime;
    private bool m_isAttackedArc;

    /// <summary>May eat by a bite into the sector.</summary>
    public bool CanBiteArc { get; set; } = true;

    /// <summary>How far the sector reaches.</summary>
    public override float ChangeAttackRange => ConfigManager.PlayAttackRange * ArrowSize * mArcScaleRatio.mShowScale;

    public override float ArrowSize => ConfigManager.Fight_4_arc_scaleMax;

    /// <summary>Eats everybody in the sector who is no heavier.</summary>
    public void checkAttackAllTargetInRange()
    {
        if (IsInvalidStatus() || !CanBiteArc)
            return;

        List<BaseFighter4> fighters = [];
        CollectOthers(fighters);
        foreach (BaseFighter4 other in fighters)
        {
            // CanBiteArc is asked once, before the loop, and attackTarget does not clear it, so
            // one strike can take several victims. The ray comes last, for those who pass the
            // other tests.
            if (CouldEat(other) && other.Owner.IsActive && !other.IsInvulnerable && SectorArea(other.Owner))
                attackTarget(other);
        }
    }

    /// <summary>Whether another fighter is in play and no heavier.</summary>
    public bool CouldEat(BaseFighter4 other) => !other.IsInvalidStatus() && other.Mass <= Mass;

    public bool SectorArea(SceneObject target) =>
        AngleTo(target) < ConfigManager.angle / 2 && checkPhysicsTouch(ChangeAttackRange, target);

    /// <summary>
    /// Casts a ray at mouth height towards the target and looks for it among all the hits, so a
    /// fighter standing between does not shield it.
    /// </summary>
    private bool checkPhysicsTouch(float distance, SceneObject target)
    {
        var reach = new Ray(Owner.Position with { Y = MouthHeight }, (target.Position - Owner.Position).Flat());
        Probe.AllHits(reach, hits, distance);
        return hits.Exists(hit => hit.Object == target);
    }

    private void SetArrow()
    {
        string path = IsPlayer ? UIDefine.EF_Direction_Player
            : ConfigManager.Fight_4_useArcAttack ? UIDefine.EF_Direction_Enemy
            : UIDefine.EF_Direction_Enemy2;
        SceneObject sector = Resources.Instantiate(path, Owner);
        // This has to precede the holder's first late update, which may take the scale as the one
        // to multiply.
        sector.LocalScale = new Vector3(ArrowSize, 1, ArrowSize);
        HoldScaleOf(sector);
        arrow = new BiteArrow(sector);
    }

    private AutoScaleHolder HoldScaleOf(SceneObject part) =>
        part.Add(new AutoScaleHolder(Owner, ConfigManager.Fight_4_bite_scale_range));

    /// <summary>Charges, strikes, naps, and starts over.</summary>
    private void RunArcCycle(BiteArrow sector)
    {
        float chargeSeconds = ConfigManager.Fight_4_arc_time / Speed;
        sector.Shown = IsPlayer || !mBloodViewST.IsSmallThanPoint();
        if (!IsInvalidStatus() && Time.Delta > 0)
        {
            // Zero marks the start of a cycle, and the timer leaves it in this same frame, so the
            // jaws snap once per cycle.
            if (currAIMoveTime == 0 && sector.Shown)
                SnapJaws();
            currAIMoveTime += Time.Delta;
        }

        sector.ShowCharge(currAIMoveTime / chargeSeconds);
        // With an arc time of 2, a nap of 0.5 and a Speed of 0.5, the charge lasts 4 seconds, the
        // strike falls due at 4, and the cycle restarts after 4.5.
        if (currAIMoveTime > chargeSeconds + ConfigManager.Fight_4_arc_nap_time)
        {
            (currAIMoveTime, m_isAttackedArc) = (0, false);
        }
        else if (currAIMoveTime >= chargeSeconds && !m_isAttackedArc)
        {
            // Keeps the frames of the nap from striking again.
            m_isAttackedArc = true;
            if (ConfigManager.Fight_4_useArcAttack)
                checkAttackAllTargetInRange();
        }
    }

    private void SnapJaws()
    {
        SceneObject jaws = FightManager.inst.AttachEffect(mBUFFHost, EFFECT_TYPE.HIT);
        jaws.Require<Animator>().Speed = Speed;
        jaws.Require<EffectScript>().startPlayAndAutoRecycle();
    }
}
