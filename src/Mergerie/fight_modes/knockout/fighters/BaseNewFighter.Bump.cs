using Mergerie.Engine.Collisions;
using Mergerie.Fight;

namespace Mergerie.FightModes.Knockout;

// Bumps. Both fighters of a contact go through this, each for its own side.
public abstract partial class BaseNewFighter
{
    /// <summary>A push within this many degrees of the way that the fighter faces has come from behind.</summary>
    private const float BehindAngle = 60;

    /// <summary>The knock-back that two fighters share between them, in walking speeds.</summary>
    private const float SharedForce = 6;

    private const float ForceFromBehind = 1.5f, DistanceFromBehind = 2;
    private const float Squash = 0.25f, WobbleSeconds = 0.1f;
    private const int WobbleLegs = 3;

    private SceneObject mCollisionReboundTrailing = null!;
    private Tween? wobble, slide;
    private BaseNewFighter? lastAttacker;

    /// <summary>Whose bump is still carrying the fighter along, and would be credited with its fall.</summary>
    private BaseNewFighter? mLastCollisionTarget;

    /// <summary>The fighter is sliding back from a bump. Never so while bumps are forces.</summary>
    public bool isColliderProcess => slide is { IsAlive: true };

    /// <summary>The knock-back has died away.</summary>
    public void ClearLastCollisionTarget()
    {
        mLastCollisionTarget = null;
        if (!isColliderProcess)
            mCollisionReboundTrailing.Active = false;
    }

    /// <summary>Ends the walk that the fighter is on, if it walks by itself.</summary>
    public virtual void StopMove()
    {
    }

    protected override void OnContactBegin(Contact contact)
    {
        mCollisionReboundTrailing.Active = false;
        if (!ConfigManager.Fight_3_use_force && IsInvalidStatus())
            return;

        lastAttacker = contact.Other.Owner.Get<BaseNewFighter>();
        if (lastAttacker is not { } other)
            return;

        other.StopMove();
        Arena.PlayEffect(EFFECT_TYPE.HIT, contact.Point);
        Wobble(new Vector3(BodySize) + Vector3.UnitY * Squash, new Vector3(BodySize) - Vector3.UnitY * Squash);
        RecoilFrom(other);
        if (ConfigManager.Fight_3_hit_switch_target)
            other.mFSMSystem.ChangeBehavior(NewTransition.OutOfLockTime);
    }

    /// <summary>The lower its score against the other's, the more of the bump a fighter takes.</summary>
    private void RecoilFrom(BaseNewFighter other)
    {
        Vector3 away = (Owner.Position - other.Owner.Position).Unit();
        Vector3 push = away * other.Score / (Score + other.Score);
        bool isBonus = away != Vector3.Zero && Angles.Between(Owner.Forward, away) < BehindAngle;
        if (isBonus)
        {
            mCollisionReboundTrailing.Active = true;
            Log.Info($"Bonus collision:{other.Owner.Name} vs {Owner.Name}");
        }

        if (ConfigManager.Fight_3_use_force)
        {
            mCustomRigibody.addForce(push * SharedForce * (isBonus ? ForceFromBehind : 1), isBonus);
            mLastCollisionTarget = other;
        }
        else
        {
            float seconds = isBonus ? ConfigManager.Fight_3_bonus_back_time : ConfigManager.Fight_3_back_time;
            Slide(push.Flat() * ConfigManager.MoveRangeUnit * (isBonus ? DistanceFromBehind : 1), seconds);
        }
    }

    private void Slide(Vector3 way, float seconds)
    {
        slide?.Kill();
        mIsAttacking = true;
        slide = Owner.TweenPosition(Owner.Position + way, seconds).Eased(Ease.SineOut).Then(() =>
        {
            mIsAttacking = false;
            if (checkNewMapBounds())
                lastAttacker?.attackNewTarget(this);
        });
    }

    /// <summary>Goes through two shapes, and settles at the size that it then has.</summary>
    private void Wobble(Vector3 first, Vector3 second)
    {
        wobble?.Kill();
        Vector3 start = Owner.LocalScale;
        wobble = Tween.Value(0, WobbleLegs, WobbleLegs * WobbleSeconds, legs =>
        {
            int leg = Math.Min((int)legs, WobbleLegs - 1);
            ReadOnlySpan<Vector3> shapes = [start, first, second, new(BodySize)];
            Owner.LocalScale = Vector3.Lerp(shapes[leg], shapes[leg + 1], Ease.SineOut.At(legs - leg));
        }).Eased(Ease.Linear).For(Owner);
    }
}
