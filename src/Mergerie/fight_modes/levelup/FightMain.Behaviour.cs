namespace Mergerie.FightModes.LevelUp;

// How the player's fighter fights while the joystick is let go.
public sealed partial class FightMain
{
    private const float ChaseSeconds = 3;

    /// <summary>An attack that has touched nothing for this long becomes a chase.</summary>
    private const float PatienceSeconds = 1;

    /// <summary>The cosine of the angle within which it faces its target.</summary>
    private const float Facing = 0.9f;

    private const float SwayShare = 0.1f;

    private PlayerBehavior mOldState;
    private float _chaseTime;
    private float _attackTime;

    public PlayerBehavior PLAYER_STATE
    {
        get;
        private set
        {
            if (value == field)
                return;

            (mOldState, field) = (field, value);
            _chaseTime = _attackTime = 0;
            if (mOldState == PlayerBehavior.Attack)
            {
                PlayWalk();
                setWeaponColliderEnable(false);
            }
            else if (value == PlayerBehavior.Attack)
            {
                PlayAttack();
            }
        }
    }

    /// <summary>The fighter that it turns to.</summary>
    private FighterScript? _lockTarget { get => field.Exists() ? field : null; set; }

    private void FightAlone()
    {
        switch (PLAYER_STATE)
        {
            case PlayerBehavior.Idle when IsSearchDue():
                SearchTarget();
                break;
            case PlayerBehavior.Lock:
                TakeAim();
                break;
            case PlayerBehavior.Chase:
                Pursue();
                break;
            case PlayerBehavior.Attack:
                Strike();
                break;
        }
    }

    private void SearchTarget()
    {
        float limit = AttackRange;
        foreach (FightAI rival in ListRivals())
        {
            if (rival.Owner.IsActive && !rival.mIsActioning && DistanceTo(rival) < limit)
            {
                limit = DistanceTo(rival);
                LockOn(rival);
            }
        }

        _attackTarget = _lockTarget;
    }

    private void TakeAim()
    {
        if (_lockTarget is not { } target)
        {
            GiveUp();
        }
        else if (DistanceTo(target) > ConfigManager.FightRange)
        {
            PLAYER_STATE = PlayerBehavior.Chase;
        }
        else
        {
            TurnToward(target);
            if (Faces(target, evenAbove: true))
                (_attackTarget, PLAYER_STATE) = (target, PlayerBehavior.Attack);
        }
    }

    private void Pursue()
    {
        _chaseTime += Time.Delta;
        if (_chaseTime > ChaseSeconds)
        {
            GiveUp();
        }
        else if ((mOldState == PlayerBehavior.Lock ? _lockTarget : _attackTarget) is { } target)
        {
            // Only a touch of the fighter that it attacks ends the chase: one that comes of a lock, with no attack
            // begun, runs its time even against its quarry.
            TurnToward(target);
            StepForward();
            if (isCollisionHappenNow(_attackTarget))
                PLAYER_STATE = mOldState;
        }
    }

    private void Strike()
    {
        if (_attackTarget is not { } target)
        {
            GiveUp();
            return;
        }

        if (!Faces(target))
        {
            _attackTarget = null;
            LockOn(target);
            return;
        }

        _attackTime = isCollisionHappenNow(target) ? 0 : _attackTime + Time.Delta;
        if (_attackTime > PatienceSeconds)
        {
            PLAYER_STATE = PlayerBehavior.Chase;
        }
        else
        {
            TurnToward(_lockTarget ?? target, SwayShare);
            TimeWeapon();
        }

        TurnToward(target);
    }

    /// <summary>
    /// Whether it faces the target. Taking aim looks past a difference in height; an attack under way holds only while
    /// the target is in front of it as it stands.
    /// </summary>
    private bool Faces(FighterScript target, bool evenAbove = false)
    {
        Vector3 toTarget = target.Owner.Position - Owner.Position;
        return Vector3.Dot(Owner.Forward, (evenAbove ? toTarget.Flat() : toTarget).Unit()) > Facing;
    }

    private void LockOn(FighterScript target) => (_lockTarget, PLAYER_STATE) = (target, PlayerBehavior.Lock);

    private void GiveUp() => (_attackTarget, _lockTarget, PLAYER_STATE) = (null, null, PlayerBehavior.Idle);
}
