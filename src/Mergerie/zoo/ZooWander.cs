using Mergerie.Engine.Animation;

namespace Mergerie.Zoo;

/// <summary>Makes an animal stroll from one random point of a rectangle to the next, with a rest in between.</summary>
public sealed class ZooWander : Component
{
    /// <summary>Given to <see cref="initWander"/>, leaves the animal where it stands.</summary>
    public const int StayInPlace = -1;

    private const float TurnPerStep = 0.04f;
    private const float ShortestRest = 0.5f;
    private const float RestingPace = 0.1f;
    private const float SetOffSeconds = 0.2f;
    private const float BlockReach = 13;
    private const float DodgeDelay = 0.4f;
    private const float DodgeSeconds = 2;

    private SceneObject mBound = null!;
    private SceneObject? mBlock;
    private Animator? mAnimator;
    private Vector3 mDstPos;
    private Quaternion mDstRotate = Quaternion.Identity;
    private bool mIsLeaveBlock, mIsDelay, mIsPause;
    private Tween? walk;

    // The animation's speed is eased by hand: two more tweens for each stroll would allocate in most frames of a full zoo.
    private (float From, float To, float Seconds, Ease Ease)? paceChange;
    private float paceTime;

    /// <summary>Walking speed, in world units a second. At 0 the animal stands, but still turns to where it would go.</summary>
    public float speedDf { get; set; } = 9.5f;

    /// <summary>A random point on the ground between the first two children of <paramref name="bound"/>.</summary>
    public static Vector3 RandomPointIn(SceneObject bound)
    {
        (Vector3 a, Vector3 b) = (bound.Children[0].Position, bound.Children[1].Position);
        return new Vector3(Chance.Range(a.X, b.X), 0, Chance.Range(a.Z, b.Z));
    }

    /// <param name="bd">Its first two children are the lowest and the highest corner of the rectangle.</param>
    /// <param name="block">Something to step aside from.</param>
    /// <param name="bdIdx">Anything but <see cref="StayInPlace"/> starts the animal at a random point.</param>
    public void initWander(SceneObject bd, SceneObject? block, int bdIdx)
    {
        (mBound, mBlock) = (bd, block);
        if (bdIdx != StayInPlace)
            Owner.Position = RandomPointIn(bd);
        mAnimator = Owner.GetInTree<Animator>();
    }

    /// <summary>Rests a moment, walks to a new point, and starts over.</summary>
    public void startWander()
    {
        mDstPos = RandomPointIn(mBound);
        float rest = QuarUtils.Random() + ShortestRest;
        float seconds = QuarUtils.Random() + Vector3.Distance(Owner.Position, mDstPos) / speedDf - 0.5f;
        WalkTo(mDstPos, rest, seconds).Eased(Ease.Linear).Then(startWander);
        EasePace(RestingPace, rest, Ease.SineIn);
    }

    /// <summary>Stops the turning, or lets it go on. A walk that is under way continues.</summary>
    public void setPause(bool v)
    {
        mIsPause = v;
        if (!v)
            return;

        clearOldTween();
        SetPace(1);
    }

    /// <summary>Stops the change of the animation's speed.</summary>
    public void clearOldTween() => paceChange = null;

    /// <summary>Freezes the stroll where it is.</summary>
    public void PauseAllAnimalMotion()
    {
        Tween.PauseAll(Owner, true);
        setPause(true);
    }

    public void ResumeAnimalMotion()
    {
        Tween.PauseAll(Owner, false);
        SetPace(1);
        mIsPause = false;
    }

    protected override void OnFirstRun()
    {
        SetPace(0);
        startWander();
    }

    protected override void OnUpdate()
    {
        ChangePace();
        if (mIsDelay || mIsPause)
            return;

        Owner.Rotation = Quaternion.Lerp(Owner.Rotation, mDstRotate, TurnPerStep);
        if (!mIsLeaveBlock && mBlock.Exists() && Vector3.Distance(mBlock.Position, Owner.Position) <= BlockReach)
            StepAsideFrom(mBlock.Position);
    }

    protected override void OnDestroy() => Tween.KillAll(Owner);

    private void StepAsideFrom(Vector3 block)
    {
        Tween.KillAll(Owner);
        mIsLeaveBlock = true;

        Vector3 side = Vector3.Dot(Owner.Right, Owner.Position - block) > 0 ? Owner.Right : -Owner.Right;
        Vector3 target = Owner.Position + (Owner.Forward + side).Unit() * speedDf * DodgeSeconds;
        target = Vector3.Clamp(target, mBound.Children[0].Position, mBound.Children[1].Position) with { Y = target.Y };

        EasePace(RestingPace, DodgeDelay, Ease.SineOut);
        WalkTo(target, DodgeDelay, DodgeSeconds).Eased(Ease.SineOut).Then(() =>
        {
            mIsLeaveBlock = false;
            startWander();
        });
    }

    private Tween WalkTo(Vector3 target, float delay, float seconds)
    {
        walk?.Kill();
        mDstRotate = Angles.Facing(target - Owner.Position);
        mIsDelay = true;
        return walk = Owner.TweenPosition(target, seconds).Delayed(delay).OnStart(() =>
        {
            mIsDelay = false;
            EasePace(1, SetOffSeconds, Ease.SineOut);
        });
    }

    private void EasePace(float pace, float seconds, Ease ease) =>
        (paceChange, paceTime) = ((mAnimator?.Speed ?? pace, pace, seconds, ease), 0);

    private void ChangePace()
    {
        if (paceChange is not var (from, to, seconds, ease))
            return;

        paceTime += Time.Delta;
        SetPace(float.Lerp(from, to, ease.At(Math.Min(paceTime / seconds, 1))));
        if (paceTime >= seconds)
            clearOldTween();
    }

    private void SetPace(float pace) => mAnimator?.Speed = pace;
}
