namespace Mergerie.Fight;

/// <summary>What the fighters of all four arenas share. It sits on a creature's root, whose first child is the body.</summary>
public abstract partial class Fighter : ListeningComponent
{
    private const float MarkLift = 0.1f;
    private const float FallenSeconds = 1;
    private const float BowSeconds = 0.4f;

    public string mName { get; set; } = "";

    public ROLE_TYPE RoleType { get; set; } = ROLE_TYPE.MONSTER;

    public int KillNum { get; set; }

    /// <summary>The coins that its kills are worth.</summary>
    public int killReward { get; set; }

    /// <summary>Dead for good.</summary>
    public bool mIsDie { get; set; }

    /// <summary>Busy dying or bowing out.</summary>
    public bool mIsActioning { get; set; }

    /// <summary>Fallen, and waiting to come back.</summary>
    public bool mIsReliving { get; set; }

    public SceneObject mBodyView { get; private set; } = null!;

    /// <summary>Where effects that go with the body hang.</summary>
    public SceneObject mBUFFHost { get; private set; } = null!;

    public Arena Arena { get; } = Arena.Current;

    /// <summary>A monster that has yet to be beaten, even if it is only about to come back.</summary>
    public bool IsMonsterLeft => !mIsDie && RoleType == ROLE_TYPE.MONSTER;

    /// <summary>A monster that is on the field and not dead: one that arrows point at.</summary>
    public bool IsStandingMonster => IsMonsterLeft && Owner.IsActive;

    /// <summary>On the field, and neither dead nor about to be.</summary>
    public bool IsFighting => Owner.IsActive && !IsInvalidStatus();

    /// <summary>The facing that the joystick, or a strike, asks for.</summary>
    protected Quaternion mTargetRotation { get; set; } = Quaternion.Identity;

    protected static bool IsSteering
    {
        get => InputManager.Instance._isMoving;
        set => InputManager.Instance._isMoving = value;
    }

    /// <summary>True while the fighter can neither act nor be chosen as a target.</summary>
    public virtual bool IsInvalidStatus() => mIsDie || mIsActioning || mIsReliving;

    public float DistanceTo(Fighter other) => Vector3.Distance(Owner.Position, other.Owner.Position);

    /// <summary>Fills a list anew with everyone else, the player first, whatever state they are in.</summary>
    public void CollectOthers<T>(List<T> others) where T : Fighter
    {
        others.Clear();
        if (Arena.Player is T player)
            others.Add(player);
        Arena.CollectRivals(others);
        if (this is T self)
            others.Remove(self);
    }

    /// <summary>Shuffles a list in place.</summary>
    public static void ListRandom<T>(List<T> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            int other = Chance.Range(0, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    protected override void OnCreate()
    {
        mBodyView = Owner.Children[0];
        mBUFFHost = mBodyView.Find("BUFF") ?? mBodyView.AddChild("BUFF", new Vector3(0, 0.5f, 0));
    }

    /// <summary>Makes this the fighter that the joystick steers.</summary>
    protected void ListenAsPlayer()
    {
        Owner.Layer = Layers.Player;
        mTargetRotation = Owner.Rotation;
        Listen(FightEvents.UpdateForward, OnUpdateForward);
        Listen(FightEvents.StartMove, OnStartMove);
        Listen(FightEvents.StayMove, OnStayMove);
        Listen(FightEvents.StopMove, OnStopMove);
    }

    protected virtual void OnStartMove() => IsSteering = true;

    protected virtual void OnStayMove() => IsSteering = true;

    protected virtual void OnStopMove() => IsSteering = false;

    /// <summary>Lays a marker on the ground under the fighter.</summary>
    protected SceneObject AddMark(string path)
    {
        SceneObject mark = Resources.Instantiate(path, Owner);
        QuarUtils.InitTransform(mark);
        (mark.LocalEuler, mark.LocalPosition) = (new Vector3(0, 180, 0), new Vector3(0, MarkLift, 0));
        return mark;
    }

    /// <summary>A timer that runs on while the fighter is hidden, as no routine does, and when its moves are stopped.</summary>
    protected Tween Later(float seconds, Action action) => Tween.After(seconds, action).For(this);

    /// <summary>A second after the player has fallen, offers the revive or, if that is used up, ends the fight.</summary>
    protected void AwaitRevive() => Later(FallenSeconds, () =>
    {
        FightManager fight = FightManager.inst;
        if (fight.State == FightStateType.Over)
            return;

        (mIsActioning, mIsReliving) = (false, !fight.IsPlayerRelived);
        if (mIsReliving)
            fight.State = FightStateType.Relive;
        else
            fight.forceQuitGame();
    });

    /// <summary>Stops acting at the end of the fight and, a moment later, leaves the field.</summary>
    protected void BowOut(Action leave)
    {
        mIsActioning = true;
        Later(BowSeconds, () =>
        {
            mIsActioning = false;
            leave();
        });
    }

    private void OnUpdateForward(EventContext context)
    {
        // A finger that has not left its starting point gives no direction, and turns nobody.
        Vector3 direction = ((Vector3)context.Data!).Flat();
        if (direction.Unit() != Vector3.Zero)
            mTargetRotation = Angles.Facing(direction);
    }
}
