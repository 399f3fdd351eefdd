namespace Mergerie.Fight;

/// <summary>Walks a fighter for a time, turning it gradually the way that its goal lay at the start. It finds no paths.</summary>
public abstract class WalkingAgent : Component
{
    private const float TurnRateSeconds = 2;
    private const float LowestDestination = -5;

    private bool mThisWanderEnd = true;
    private float mThisWanderNeedTime, mThisWanderCostTime, mThisRotateLerpTime;
    private float mRatateLerp = ConfigManager.CustomNvmeshRotateRangeLerp[0];
    private Quaternion mDestRotation = Quaternion.Identity;

    public bool Pause { get; set; }

    /// <summary>Something else is moving the fighter, and the walk waits for it.</summary>
    protected virtual bool IsHeldUp => false;

    protected float SecondsLeft => mThisWanderNeedTime - mThisWanderCostTime;

    public bool isEnd() => mThisWanderEnd;

    public virtual void stopMove() => mThisWanderEnd = true;

    /// <summary>Draws the share of its remaining turn that the fighter makes in a step.</summary>
    public void refreshRotateLerp() =>
        mRatateLerp = Chance.Range(ConfigManager.CustomNvmeshRotateRangeLerp[0], ConfigManager.CustomNvmeshRotateRangeLerp[1]);

    /// <summary>Begins a walk that lasts as long as the straight way would take at a speed.</summary>
    /// <returns>False for a destination far below the ground or nowhere at all, which only ends the last walk.</returns>
    protected bool SetOff(Vector3 destination, float speed)
    {
        if (!destination.IsFinite() || destination.Y < LowestDestination)
        {
            stopMove();
            return false;
        }

        Vector3 way = destination - Owner.Position;
        mDestRotation = way.Unit() == Vector3.Zero ? Owner.Rotation : Angles.Facing(way);
        (mThisWanderEnd, mThisWanderNeedTime, mThisWanderCostTime) = (false, way.Length() / speed, 0);
        return true;
    }

    protected void TurnToDestination(float share) => Owner.Rotation = Angles.Blend(Owner.Rotation, mDestRotation, share);

    /// <summary>Moves the fighter by one step's worth.</summary>
    protected abstract void Stride();

    protected override void OnUpdate()
    {
        if (Pause)
            return;

        mThisRotateLerpTime += Time.Delta;
        if (mThisRotateLerpTime >= TurnRateSeconds)
        {
            mThisRotateLerpTime = 0;
            refreshRotateLerp();
        }

        if (mThisWanderEnd || IsHeldUp)
            return;

        TurnToDestination(mRatateLerp);
        Stride();
        mThisWanderCostTime += Time.Delta;
        if (SecondsLeft <= 0)
            stopMove();
    }
}
