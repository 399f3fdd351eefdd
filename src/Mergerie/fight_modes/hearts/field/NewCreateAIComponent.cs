/*
 * Runs the spawning as a routine: StartCreate draws the difficulties, and for each one has
 * RandomANewAnimal build a fighter at a spot from getARandomPos, announces it and waits. Apart
 * from that, an arena kill leads to a delayed check whether the game is finished.
 */
using Mergerie.Fight;

namespace Mergerie.FightModes.Hearts;

/// <summary>Fills the hearts arena: a fighter every second under the strike rule, one every step under the lunge rule.</summary>
public sealed class NewCreateAIComponent : Spawner
{
    private const float SpawnSeconds = 1, FinishCheckSeconds = 0.1f;

    private readonly FreeSpots spots = new();

    /// <param name="bloodHost">Takes the fighters' bars of hearts.</param>
    public void StartCreateAI(UiComponent bloodHost) => StartRoutine(StartCreate(bloodHost));

    /// <summary>
    /// AIFighter.ComeBack asks the arena's Spawner for a spot too, so this has to work after the
    /// spawning has ended.
    /// </summary>
    public override Vector3 getARandomPos() => spots.Apart();

    protected override void OnCreate() => Listen(FightEvents.ArenaKill, () => checkFinishGame(Wait.Seconds(FinishCheckSeconds)));

    private IEnumerator<Wait> StartCreate(UiComponent bloodHost)
    {
        List<CDifficultConfig> tempers = DrawDifficulties();
        for (int i = 0; i < tempers.Count; i++)
        {
            RandomANewAnimal(getARandomPos(), tempers[i], bloodHost);
            AnnounceSpawn(isLast: i == tempers.Count - 1);
            yield return HeartsRules.Lunging ? Wait.Frame : Wait.Seconds(SpawnSeconds);
        }
    }

    private void RandomANewAnimal(Vector3 birthplace, CDifficultConfig temper, UiComponent bloodHost)
    {
        CMonsterConfig monster = ConfigManager.getARandomMonster(includeAll: false);
        SceneObject creature = QuarUtils.gen3dMonster(monster, disablePhysical: false);
        (creature.Position, creature.Layer) = (birthplace, Layers.Enemy);
        // Each creature replaces the one before, so the tutorial's arrow follows the newest.
        PlayerDataModel.Instance.guideMonRecard = creature;

        // The host must be set before initMonster, which hangs the bar of hearts on it. Under the
        // strike rule the fighter starts disabled, and activeFightAi gets it once it is enrolled.
        AIFighter fighter = creature.Add(new AIFighter { Enabled = HeartsRules.Lunging, mBloodHost = bloodHost });
        fighter.initMonster(monster.idx, temper);
        Enrol(fighter);
        if (!fighter.Enabled)
            activeFightAi(fighter);
    }
}
