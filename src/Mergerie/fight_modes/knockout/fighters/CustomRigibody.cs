namespace Mergerie.FightModes.Knockout;

/// <summary>A fighter's velocity, in two parts: its walk, and the knock-back that bumps add and every step wears down.</summary>
public sealed class CustomRigibody(BaseNewFighter mFighter) : Component
{
    /// <summary>The share of a knock-back that one step takes away.</summary>
    private const float mDamping = 0.05f;

    /// <summary>The fastest knock-back along an axis, in walking speeds.</summary>
    private const float MAX_SPEED = 8;

    /// <summary>A walker takes this share of a bump from behind; one who stands takes it all, and this much of a walk.</summary>
    private const float FromBehind = 0.8f;

    private Vector3 mBaseSpeed;
    private bool mKeepBaseSpeed;

    /// <summary>The knock-back as it was just after the last bump, before it was limited.</summary>
    private Vector3 mSrcForce;

    public Vector3 mForceSpeed { get; private set; }

    public bool Pause { get; set; }

    /// <summary>How far the fighter is to move in this step.</summary>
    public Vector3 deltaPostion => (mBaseSpeed + mForceSpeed) * Time.Delta;

    private static float WalkingSpeed => ConfigManager.MoveSpeedUnit_fight3;

    public static float limitMaxSpeed(float x) => Math.Clamp(x, -MAX_SPEED * WalkingSpeed, MAX_SPEED * WalkingSpeed);

    /// <param name="force">In walking speeds.</param>
    /// <param name="isBonus">The bump came from behind.</param>
    public void addForce(Vector3 force, bool isBonus)
    {
        if (isBonus)
            force = mBaseSpeed.Flat() == Vector3.Zero ? force + Owner.Forward * FromBehind : force * FromBehind;

        mSrcForce = mForceSpeed + force * WalkingSpeed;
        mForceSpeed = new Vector3(limitMaxSpeed(mSrcForce.X), 0, limitMaxSpeed(mSrcForce.Z));
    }

    /// <summary>Walks the way that the fighter faces now or, with <paramref name="keep"/>, at every step from now on.</summary>
    public void applyBaseSpeed(bool keep) => (mBaseSpeed, mKeepBaseSpeed) = (Owner.Forward * WalkingSpeed, keep);

    public void stopBaseSpeed() => mBaseSpeed = Vector3.Zero;

    protected override void OnUpdate()
    {
        if (Pause)
            return;

        if (mKeepBaseSpeed)
            applyBaseSpeed(keep: true);

        mForceSpeed = new Vector3(Decayed(mForceSpeed.X, mSrcForce.X), 0, Decayed(mForceSpeed.Z, mSrcForce.Z));
        if (mForceSpeed == Vector3.Zero)
            mFighter.ClearLastCollisionTarget();
    }

    private static float Decayed(float speed, float source) =>
        MathF.CopySign(Math.Max(0, Math.Abs(speed) - Math.Abs(mDamping * source)), speed);
}
