using Mergerie.Engine.Navigation;
using Mergerie.Fight;

namespace Mergerie.FightModes.LevelUp;

/// <summary>Strews the arena with stars of experience, and has every fallen fighter drop a heart and more stars.</summary>
public sealed class BuffFactoryScript : ListeningComponent
{
    /// <summary>The name of its object in the scene.</summary>
    public const string ObjectName = "BuffFactory";

    private const float SpawnSeconds = 2;
    private const int StarsPerLevel = 5;

    private readonly FreeSpots spots = new() { Blockers = LayerMask.Of(Layers.Obstacles) };
    private readonly Dictionary<BUFF_TYPE, Queue<BuffScript>> pools = [];

    /// <summary>The pick-ups made in this fight. At the limit none appears any more, not even from the pools.</summary>
    private int mCount;

    private bool IsExhausted => mCount >= ConfigManager.maxBuffLimit;

    public void StartCreateBuff() => StartRoutine(Strew());

    public void genABuff(BUFF_TYPE type) => genABuffForGuide(type, spots.Anywhere());

    public void genABuffForGuide(BUFF_TYPE type, Vector3 pos) => genAbuffWishPos(type, pos, pos);

    /// <summary>A pick-up that flies from <paramref name="srcPos"/> to <paramref name="pos"/>.</summary>
    public void genAbuffWishPos(BUFF_TYPE type, Vector3 pos, Vector3 srcPos)
    {
        if (IsExhausted)
            return;

        if (!pools.GetOrAdd(type).TryDequeue(out BuffScript? pickUp))
        {
            string path = type == BUFF_TYPE.EXP ? UIDefine.EF_expItemPath : UIDefine.EF_bloodItemPath;
            pickUp = QuarUtils.gen3dObj(path).Add(new BuffScript { mType = type });
            mCount++;
        }

        pickUp.Owner.SetParent(Owner);
        pickUp.reUse();
        pickUp.showAppearAction(srcPos, pos);
    }

    public void recycleBuff(BuffScript buff)
    {
        // One that is still in flight must not arrive, and be pooled a second time.
        Tween.KillAll(buff.Owner);
        pools.GetOrAdd(buff.mType).Enqueue(buff);
        buff.Owner.Active = false;
        buff.Owner.SetParent(null);
    }

    protected override void OnFirstRun()
    {
        Listen(FightEvents.Kill, context => DropLoot(((SceneObject)context.Data!).Require<FighterScript>()));
        Listen(LevelUpEvents.RecyclePickUp, context => recycleBuff((BuffScript)context.Data!));
        Listen(FightEvents.StateChanged, context => onGameStateChange((FightStateType)context.Data!));
    }

    private static int Draw(IReadOnlyList<int> range) => Chance.Range(range[0], range[1]);

    private void onGameStateChange(FightStateType state)
    {
        if (state == FightStateType.Fight)
        {
            mCount = 0;
            StopRoutines();
            StartCreateBuff();
        }
        else if (state == FightStateType.Over)
        {
            Owner.AllInTree<BuffScript>().ForEach(recycleBuff);
            StopRoutines();
        }
    }

    private IEnumerator<Wait> Strew()
    {
        while (FightManager.inst.State != FightStateType.Over)
        {
            genABuff(BUFF_TYPE.EXP);
            yield return Wait.Seconds(SpawnSeconds);
        }
    }

    private void DropLoot(FighterScript victim)
    {
        if (IsExhausted || FightManager.inst.State == FightStateType.Over)
            return;

        Drop(BUFF_TYPE.BLOOD, Draw(ConfigManager.KillGenBloodItem), victim.Owner.Position);
        Drop(BUFF_TYPE.EXP, Draw(ConfigManager.KillGenExpItem) + StarsPerLevel * victim.Level, victim.Owner.Position);
    }

    private void Drop(BUFF_TYPE type, int count, Vector3 from)
    {
        for (int i = 0; i < count; i++)
        {
            // Beside a wall the search may give up on a spot that nobody could reach.
            Vector3 spot = spots.getArandomPosAroundPos(from);
            genAbuffWishPos(type, WalkableArea.NearestFreePoint(spot, float.MaxValue) ?? spot, from);
        }
    }
}
