using Mergerie.Engine.Collisions;
using Mergerie.Fight;

namespace Mergerie.FightModes.Hearts;

// The lunge rule: a lunge is put on record with its target, and hits when the two touch while the record stands.
public abstract partial class BaseFighter
{
    public const float LungeSeconds = 0.2f;

    /// <summary>Only the lunge rule has one.</summary>
    public AimArrow? arrow { get; private set; }

    private static List<RecordAttackTime> Records => FightManager.inst.recordTimeList;

    public static RecordAttackTime? GetLastRecord(SceneObject trans)
    {
        for (int i = Records.Count - 1; i >= 0; i--)
        {
            if (Records[i].trans == trans)
                return Records[i];
        }

        return null;
    }

    public static void RemoveTransTransRecord(SceneObject trans) => Records.RemoveAll(record => record.trans == trans);

    /// <summary>Dashes straight ahead by its reach, and hits the target if it meets it on the way.</summary>
    public Tween LungeAt(Fighter target)
    {
        Records.Add(new RecordAttackTime(Owner, Time.UnscaledNow, target.Owner));
        Later(LungeSeconds, () => RemoveTransTransRecord(Owner));
        return DashTo(Owner.Position + Owner.Forward * ChangeAttackRange, LungeSeconds);
    }

    protected override void OnContactBegin(Contact contact) => OnContactStay(contact);

    protected override void OnContactStay(Contact contact)
    {
        SceneObject touched = contact.Other.Owner;
        if (HeartsRules.Lunging && LungeHits(touched) && touched.Get<BaseFighter>() is { } target)
            attackTarget(target);
    }

    /// <summary>Of two fighters that lunge at each other, the one that began first hits.</summary>
    private bool LungeHits(SceneObject touched) =>
        GetLastRecord(Owner) is { } mine && mine.attackTarget == touched
        && (GetLastRecord(touched) is not { } theirs || theirs.attackTarget != Owner || mine.timeRecord < theirs.timeRecord);

    private void SetArrow()
    {
        if (HeartsRules.Lunging)
            (arrow ??= new AimArrow(this)).SetReach(ChangeAttackRange);
    }
}
