using Mergerie.Engine.Animation;

namespace Mergerie.Zoo;

/// <summary>A visitor who walks a venue's path to its end and back, and now and then stops to look.</summary>
public sealed class ZooTourist : Component
{
    private const float speedDf = 10;
    private const float WalkingTurn = 0.04f;
    private const float IdleTurn = 0.2f;
    private const float IdleChance = 0.2f;
    private const float SetOffSeconds = 0.2f;

    // How far a tourist may stray: to the side of the path, and short of or beyond a corner.
    private const float StrayAside = 12;
    private const float StrayAlongX = 6;
    private const float StrayAlongZ = 8;

    /// <summary>The point of the way back at which a tourist with an exit of its own heads for it.</summary>
    private const int ExitChoicePoint = 4;

    private readonly List<SceneObject> listPath = [];
    private TouristFactory mFactory = null!;
    private ISpeedUp? mAccelerateST;
    private Animator? mAnimator;
    private SceneObject? mNowPathPoint, mNextPathPoint, mEntrancePath;
    private Quaternion mDstRotation = Quaternion.Identity, mIdleRotation = Quaternion.Identity;
    private ZooRoom? mLookRoom;
    private int mNowIdx;
    private bool mIsBack;

    /// <summary>The end of the stretch that is being walked; none without a walk.</summary>
    private Vector3? target;

    /// <summary>How far the tourist walks before it thinks of stopping, which it does once in each stretch.</summary>
    private float untilNap;

    /// <summary>The tourist does not stop on the way to this point of the walk or an earlier one.</summary>
    public int napSkip { get; set; } = 3;

    public bool IsIdling { get; private set; }

    /// <summary>Chooses a walk through the venue that is child <paramref name="roomindex"/> of the map.</summary>
    public void initPath(SceneObject map, TouristFactory factory, ISpeedUp? acST, int roomindex)
    {
        (mNowIdx, mFactory, mAccelerateST) = (0, factory, acST);
        listPath.Clear();
        SceneObject venue = map.Children[roomindex];
        if (PlayerDataModel.Instance.IsThisRoomOpenAnyGrid(venue.Require<ZooRoom>().roomIdx))
            listPath.AddRange(TouristPath.Draw(venue.Child("path")));
    }

    /// <summary>The way back is to end at one of the children of <paramref name="t"/>.</summary>
    public void initExit(SceneObject? t) => mEntrancePath = t;

    public void startWalk(bool resetDirection)
    {
        if (resetDirection)
            mIsBack = false;
        if (listPath.Count < 2)
            return;

        (Vector3 first, Vector3 second) = (listPath[0].Position, listPath[1].Position);
        Owner.Position = first + (first.X != second.X ? Vector3.UnitZ : Vector3.UnitX) * Stray(StrayAside);
        mNextPathPoint = listPath[0];
        moveToNextPathPoint();
    }

    protected override void OnCreate()
    {
        mAnimator = Owner.GetInTree<Animator>();
        mAnimator?.CullWhenUnseen = true;
    }

    protected override void OnUpdate()
    {
        float ratio = mAccelerateST?.AcclerateRatio() ?? 1;
        mAnimator?.Speed = ratio;
        if (IsIdling)
            Idle();
        else if (target is { } goal)
            WalkToward(goal, speedDf * ratio * Time.Delta);
    }

    private static float Stray(float reach) => (QuarUtils.Random() * 2 - 1) * reach;

    /// <summary>Stepped by hand: dozens of tourists on tweens would allocate in most frames.</summary>
    private void WalkToward(Vector3 goal, float distance)
    {
        Owner.Rotation = Quaternion.Lerp(Owner.Rotation, mDstRotation, WalkingTurn);
        Vector3 reached = Vectors.MoveToward(Owner.Position, goal, distance);
        Owner.Position = reached;
        if (reached == goal)
            moveToNextPathPoint();
        else if ((untilNap -= distance) <= 0)
            ConsiderIdling();
    }

    private void moveToNextPathPoint()
    {
        target = null;
        if (!StepIndex())
        {
            mFactory.pleaseRecycleMe(this);
            return;
        }

        (mNowPathPoint, mNextPathPoint) = (mNextPathPoint!, listPath[mNowIdx]);
        target = TargetOf(mNowPathPoint.Position, mNextPathPoint.Position);
        untilNap = Vector3.Distance(Owner.Position, target.Value) * QuarUtils.Random();

        // The step at the turning point has no length, and no direction either.
        if (mNowPathPoint != mNextPathPoint)
            mDstRotation = Angles.Facing(mNextPathPoint.Position - Owner.Position);
    }

    /// <summary>Goes on to the next point of the walk; false when there is none.</summary>
    private bool StepIndex()
    {
        if (!mIsBack && ++mNowIdx < listPath.Count)
            return true;

        mIsBack = true;
        if (mNowIdx == ExitChoicePoint && mEntrancePath is { Children: var exits })
            listPath[0] = exits[(int)(QuarUtils.Random() * exits.Count)];
        return --mNowIdx >= 0;
    }

    /// <summary>Along an axis the tourist keeps to its own side of the road.</summary>
    private Vector3 TargetOf(Vector3 from, Vector3 to) => (from.X == to.X, from.Z == to.Z) switch
    {
        (true, true) => Owner.Position,
        (false, true) => new Vector3(to.X + Stray(StrayAlongX), to.Y, Owner.Position.Z),
        (true, false) => new Vector3(Owner.Position.X, to.Y, to.Z + Stray(StrayAlongZ)),
        _ => to,
    };

    private void ConsiderIdling()
    {
        untilNap = float.PositiveInfinity;
        bool atSight = mNowIdx > napSkip && TouristPath.IsCoinPoint(mNowPathPoint) && TouristPath.IsCoinPoint(mNextPathPoint);
        if (!atSight || QuarUtils.Random() >= IdleChance)
            return;

        mAnimator?.Play("Idle");
        IsIdling = true;
        mLookRoom = mNextPathPoint!.GetAbove<ZooRoom>();
        if (mLookRoom is not null)
            mIdleRotation = Angles.Facing(mLookRoom.Owner.Position - Owner.Position);
    }

    private void Idle()
    {
        Owner.Rotation = Quaternion.Lerp(Owner.Rotation, mIdleRotation, IdleTurn);

        // The animator falls back to its walk when the map is hidden.
        if (mAnimator is { Progress: < 1 } && mAnimator.IsPlaying("Idle"))
            return;

        IsIdling = false;
        mAnimator?.CrossFade("Walk", SetOffSeconds);
        if (mLookRoom is not null)
            ZooRoom.genATouristCoin(Owner.Position, mLookRoom);
    }
}
