namespace Mergerie.Fight;

/// <summary>Keeps the slots that are its object's children stocked with timed buffs.</summary>
/// <param name="recycleEvent">The bus event by which a pick-up that was taken comes back.</param>
public abstract class BuffSlots(string recycleEvent) : ListeningComponent
{
    /// <summary>A slot's child that shows while it is empty.</summary>
    public const string EmptyLook = "Props_None";

    private const float RestockSeconds = 15;

    private readonly Dictionary<NEW_BUFF_TYPE, Queue<BuffPickUp>> pools = [];

    public void StartCreateBuff()
    {
        foreach (SceneObject slot in Owner.Children)
            genARandomBuff(slot);
    }

    public void genARandomBuff(SceneObject slot)
    {
        if (Draw(slot) is not { } type)
            return;

        if (!pools.GetOrAdd(type).TryDequeue(out BuffPickUp? buff))
            buff = QuarUtils.gen3dObj(PathOf(type)).Add(NewPickUp(type));

        buff.Owner.SetParent(slot);
        QuarUtils.InitTransform(buff.Owner);
        slot.Find(EmptyLook)?.Active = false;
        buff.reUse();
        buff.showAppearAction();
    }

    public void recycleBuff(BuffPickUp buff)
    {
        SceneObject slot = buff.Owner.Parent!;
        pools.GetOrAdd(buff.mType).Enqueue(buff);
        buff.Owner.Active = false;
        buff.Owner.SetParent(null);
        slot.Find(EmptyLook)?.Active = true;
        After(RestockSeconds, () => genARandomBuff(slot));
    }

    protected abstract BuffPickUp NewPickUp(NEW_BUFF_TYPE type);

    /// <summary>What a slot gets next: any of the three, evenly. Nothing leaves it empty for the rest of the fight.</summary>
    protected virtual NEW_BUFF_TYPE? Draw(SceneObject slot) => NEW_BUFF_TYPE.SPEED + (int)(QuarUtils.Random() * 3);

    protected override void OnFirstRun()
    {
        Listen(recycleEvent, onRecycleBuff);
        StartCreateBuff();
    }

    private static string PathOf(NEW_BUFF_TYPE type) => type switch
    {
        NEW_BUFF_TYPE.SPEED => UIDefine.EF_BUFF_Speed,
        NEW_BUFF_TYPE.DEFENCE => UIDefine.EF_BUFF_Shield,
        _ => UIDefine.EF_BUFF_Attack,
    };

    private void onRecycleBuff(EventContext context) => recycleBuff((BuffPickUp)context.Data!);
}
