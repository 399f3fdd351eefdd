using Mergerie.Fight;

namespace Mergerie.FightModes.LevelUp;

/// <summary>Fills the level-up arena with monsters, and ends the fight when the last has fallen for good.</summary>
public sealed class CreateAIComponent : Spawner
{
    private readonly FreeSpots spots = new();

    private static bool IsFirstFight => FightManager.inst.mIsFirstFight;

    public void StartCreateAI(SceneObject playerTsfm) => StartRoutine(SpawnAll(playerTsfm));

    public override Vector3 getARandomPos() => spots.Anywhere();

    /// <summary>A monster or a plain animal of any kind, which starts to act a moment later.</summary>
    public FightAI RandomANewAnimal(Vector3 brithPos, bool isMix, int index)
    {
        FightAI fighter = isMix ? NewMonster(ConfigManager.getARandomMonster(true), brithPos) : NewAnimal(index, brithPos);
        After(ConfigManager.waitBornTime, () => fighter.Enabled = true);
        return fighter;
    }

    /// <summary>A monster of a given row, which acts at once.</summary>
    public FightAI genAnimalForGuide(int monsterIdx, Vector3 pos)
    {
        FightAI monster = NewMonster(ConfigManager.monsterConfig[monsterIdx], pos);
        monster.Enabled = true;
        return monster;
    }

    /// <summary>A monster that does nothing until it is enabled.</summary>
    public FightAI NewMonster(CMonsterConfig row, Vector3 at)
    {
        FightAI monster = QuarUtils.gen3dMonster(row, disablePhysical: false).Add(new FightAI { Enabled = false, IsMix = true });
        monster.initMonster(row.idx, canRelive: ConfigManager.HAS_REWEARD_AD && !IsFirstFight);
        monster.Owner.Position = at;
        Enrol(monster);
        return monster;
    }

    protected override void OnFirstRun() => Listen(FightEvents.Kill, () =>
    {
        // At the end of the frame the victim has decided whether it will come back.
        if (!IsFirstFight)
            checkFinishGame(Wait.EndOfFrame);
    });

    private FightAI NewAnimal(int index, Vector3 at)
    {
        SceneObject creature = QuarUtils.gen3dAnimal(ConfigManager.getARandomAnimal(), disablePhysical: false);
        FightAI animal = creature.Add(new FightAI { Enabled = false, IsMix = false, currentMoveType = MoveType.OccMove });
        animal.initAnimal();
        (animal.mName, creature.Name, creature.Position) = ($"animal{index}", creature.Name + index, at);
        creature.SetParent(Owner);
        return animal;
    }

    private IEnumerator<Wait> SpawnAll(SceneObject player)
    {
        int count = IsFirstFight ? 1 : ConfigManager.fightMonsterLimit;
        for (int i = 0; i < count; i++)
        {
            RandomANewAnimal(IsFirstFight ? spots.getArandomPosAroundPos(player.Position) : getARandomPos(), isMix: true, i);
            AnnounceSpawn(isLast: i == count - 1);
            yield return Wait.Frame;
        }
    }
}
