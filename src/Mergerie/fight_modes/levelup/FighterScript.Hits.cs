using Mergerie.Engine.Collisions;
using Mergerie.Fight;

namespace Mergerie.FightModes.LevelUp;

// Blows dealt and taken, and whom the fighter has lately touched.
public abstract partial class FighterScript
{
    private const float ChancePerLevel = 0.05f;
    private const float ContactSeconds = 0.5f;

    private readonly List<SphereCollider> mWeaponColliderList = [];

    /// <summary>Set for as long as a touch lasts, and wiped twice a second.</summary>
    private readonly Dictionary<SceneObject, CColliderValueBool> mCollisionDict = [];

    private float mCollisionHelperTIme;

    /// <summary>The fighter that it is after.</summary>
    public FighterScript? _attackTarget
    {
        get => field.Exists() ? field : null;
        set
        {
            if ((value ?? field) is { } target)
                FightManager.inst.setAttackInfo(Owner, target.Owner, isAdd: value is not null);
            if (value is null && field is not null)
                mCollisionDict.GetValueOrDefault(field.Owner)?.bValue = false;
            field = value;
        }
    }

    public bool isReadyPlayer() => RoleType == ROLE_TYPE.PLAYER;

    /// <summary>A blow has landed. Its damage is still to come.</summary>
    public abstract void BeAttacked(FighterScript attacker);

    /// <summary>Whether its body or its weapon has touched a fighter within the last half second.</summary>
    public bool isCollisionHappenNow(FighterScript? other) =>
        other is not null && mCollisionDict.GetValueOrDefault(other.Owner)?.bValue == true;

    public void setWeaponColliderEnable(bool enable)
    {
        foreach (SphereCollider weapon in mWeaponColliderList)
            weapon.Enabled = enable;
    }

    /// <summary>Arms the weapon for just those moments of the attack in which a blow lands.</summary>
    public void TimeWeapon() =>
        setWeaponColliderEnable(mAnimator.IsPlaying(AttackClip) && mStatCfg.isValidFightTime(mAnimator.Progress % 1));

    /// <summary>What an attacker's higher level adds to the chance of a hit, and of its victim's flight.</summary>
    protected float LevelEdgeOf(FighterScript attacker) => Math.Max(0, (attacker.Level - Level) * ChancePerLevel);

    protected override void OnTriggerBegin(Collider other) =>
        ReceiveBlow(other.Owner, other.Owner.Position, shielded: IsBuffValid(NEW_BUFF_TYPE.DEFENCE));

    protected override void OnContactBegin(Contact contact) => ReceiveBlow(contact.Other.Owner, contact.Point, shielded: false);

    protected override void OnTriggerStay(Collider other) => NoteContact(other.Owner);

    protected override void OnContactStay(Contact contact) => NoteContact(contact.Other.Owner);

    protected override void OnLateUpdate()
    {
        mCollisionHelperTIme += Time.Delta;
        if (mCollisionHelperTIme <= ContactSeconds)
            return;

        mCollisionHelperTIme = 0;
        foreach (CColliderValueBool contact in mCollisionDict.Values)
            contact.bValue = false;
    }

    private void ReceiveBlow(SceneObject weapon, Vector3 at, bool shielded)
    {
        if (mIsActioning || mIsReliving || !mBodyView.IsActive || !weapon.IsActive || weapon.Layer != Layers.Weapons)
            return;
        if (weapon.GetAbove<FighterScript>() is not { mIsActioning: false, mIsDie: false } attacker)
            return;

        int hurt = attacker.AttackDamage;
        if (isReadyPlayer())
            hurt = shielded ? 0 : RoundUp((1 - Talent(EBuffType.hurt_Redurce)) * hurt);

        FightManager.inst.SetHurt(attacker.Owner, Owner, hurt, attacker.HitRatio + LevelEdgeOf(attacker));
        PlayEffect(EFFECT_TYPE.HIT, at);
    }

    private void NoteContact(SceneObject other)
    {
        if (other.Layer is Layers.Player or Layers.Enemy && !mIsReliving && !mIsActioning)
            mCollisionDict.GetOrAdd(other).bValue = true;
    }
}
