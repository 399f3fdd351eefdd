using Mergerie.Engine.Collisions;

namespace Mergerie.Fight;

/// <summary>Something on the ground that flies into the first fighter to touch it.</summary>
public abstract class PickUp : Component
{
    private const float FlightSeconds = 0.35f;

    private static readonly Vector3 Chest = new(0, 2, 0);

    private bool mIsCollect;

    /// <summary>The trigger. It is off while the pick-up cannot be taken.</summary>
    protected Collider mClder { get; private set; } = null!;

    /// <summary>The bus event by which it goes back to its pool once it has been taken.</summary>
    protected abstract string RecycleEvent { get; }

    /// <summary>Brings a pick-up back from its pool.</summary>
    public void reUse() => (Owner.Active, mIsCollect) = (true, false);

    /// <summary>The pick-up has reached the fighter that took it.</summary>
    protected abstract void Serve(Fighter fighter);

    protected virtual Tween FlyInto(Fighter fighter)
    {
        Owner.TweenScale(0, FlightSeconds).Eased(Ease.SineOut);
        return Owner.TweenPosition(fighter.Owner.Position + Chest, FlightSeconds).Eased(Ease.SineOut);
    }

    protected override void OnCreate()
    {
        Owner.Layer = Layers.PickUps;
        mClder = Owner.Require<Collider>();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        // A fallen fighter may lie, unseen, in the midst of its own drops, and must not swallow them. Nor may one not yet let
        // loose, which has nothing set up to carry what it takes; the end of a fight can leave it so for good.
        Fighter? fighter = other.Owner.Get<Fighter>();
        if (mIsCollect || fighter is not { IsRunning: true, IsFighting: true, RoleType: not ROLE_TYPE.ANIMAL })
            return;

        (mIsCollect, mClder.Enabled) = (true, false);
        FlyInto(fighter).Then(() =>
        {
            if (fighter.Exists())
                Serve(fighter);
            EventManager.Instance.DispatchEvent(RecycleEvent, this);
        });
    }
}
