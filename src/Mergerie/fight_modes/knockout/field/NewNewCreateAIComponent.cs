using Mergerie.Fight;

namespace Mergerie.FightModes.Knockout;

/// <summary>Brings the knock-out arena's rivals in, one a step, and ends the fight when the last has fallen.</summary>
public sealed class NewNewCreateAIComponent : Spawner
{
    private const float FinishCheckSeconds = 0.1f;

    private UiComponent? mBloodViewHost;
    private FreeSpots? spots;

    /// <summary>The colour of the next rival's badge.</summary>
    private int mIdxCount = PlayerNewFighter.TitleColor + 1;

    public static int RivalCount =>
        FightManager.inst.mIsFirstFight ? ConfigManager.Fight_3_targetLimit_guide : ConfigManager.Fight_3_targetLimit;

    /// <param name="layout">Says where each rival starts.</param>
    /// <param name="bloodHost">Takes the rivals' titles.</param>
    public void StartCreateAI(StartLayout layout, UiComponent bloodHost)
    {
        mBloodViewHost = bloodHost;
        StartRoutine(CreateRivals(layout.creatPosList));
    }

    public override Vector3 getARandomPos() => (spots ??= new FreeSpots(FightManager.inst.mapScale)).Apart();

    /// <summary>Makes one rival: any monster or, without <paramref name="isMix"/>, an animal that wears no title.</summary>
    public AINewFighter RandomANewAnimal(StartSpot spot, bool isMix, int index, CDifficultConfig config)
    {
        CMonsterConfig? monster = isMix ? ConfigManager.getARandomMonster(includeAll: true) : null;
        SceneObject creature = monster is null
            ? QuarUtils.gen3dAnimal(ConfigManager.getARandomAnimal(), disablePhysical: false)
            : QuarUtils.gen3dMonster(monster, disablePhysical: false);
        PlayerDataModel.Instance.guideMonRecard = creature;
        spot.Place(creature);

        AINewFighter fighter = creature.Add(new AINewFighter { mBloodHost = mBloodViewHost });
        if (monster is null)
        {
            (fighter.mName, fighter.difficultConfig) = ($"animal{index}", config);
            creature.Name += index;
            creature.SetParent(Owner);
        }
        else
        {
            Enrol(fighter);
            fighter.initMonster(monster.idx, config, mIdxCount++);
        }

        return fighter;
    }

    protected override void OnFirstRun() => Listen(FightEvents.ArenaKill, onKillATarget);

    private void onKillATarget()
    {
        // The island shrinks on under the last rival while the revive is on offer, and that is no win for the fallen player.
        Arena arena = Arena.Current;
        if (arena.Player?.IsInvalidStatus() == true && arena.Rivals<AINewFighter>().TrueForAll(rival => rival.Blood <= 0))
            FightManager.inst.forceQuitGame();
        checkFinishGame(Wait.Seconds(FinishCheckSeconds));
    }

    private IEnumerator<Wait> CreateRivals(List<StartSpot> places)
    {
        List<CDifficultConfig> tempers = DrawDifficulties();
        for (int i = 0; i < RivalCount; i++)
        {
            RandomANewAnimal(places[i], isMix: true, i, tempers[i]);
            AnnounceSpawn(isLast: i == RivalCount - 1);
            yield return Wait.Frame;
        }
    }
}
