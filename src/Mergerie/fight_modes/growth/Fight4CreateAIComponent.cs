using Mergerie.Breeding;
using Mergerie.Fight;

namespace Mergerie.FightModes.Growth;

/// <summary>Keeps the growth arena stocked with smaller, equal and bigger fighters, in fixed numbers.</summary>
public sealed class Fight4CreateAIComponent : Spawner
{
    private const int PlacementRetries = 31;
    private const float ArrivalScale = 0.2f, ArrivalSeconds = 0.35f;

    private PlayerFighter4 mPlayerST = null!;
    private UiComponent? mBloodViewHost;
    private Routine? topUp;

    private static Fight4Map Map => FightManager.inst.mapFight4ST!;

    private static List<AIFighter4> Rivals => Arena.Current.Rivals<AIFighter4>();

    /// <summary>How many fighters of a class there are to be.</summary>
    public static int QuotaOf(SizeClass sizeClass)
    {
        IReadOnlyList<int> ratio = ConfigManager.Fight_4_size_ratio;
        return (int)MathF.Ceiling(ratio[sizeClass.Index] * ConfigManager.Fight_4_monster_num / (float)ratio.Sum());
    }

    /// <summary>A stage's least mass; but the bigger class stays ahead of a player who has outgrown the last map.</summary>
    public static int getInitWightByStage(int stage, int playerMass)
    {
        int least = ConfigManager.getInitWeightByStage(stage);
        bool staysAhead = !ConfigManager.Fight_4_game_tick
            && stage == Map.mNowStage + 1 && Map.mNowStage >= ConfigManager.maxMapStage && least < playerMass;
        return staysAhead
            ? (int)Math.Min(ConfigManager.Fight_4_mass_max, (long)ConfigManager.Fight_4_max_egg_price_ratio * playerMass)
            : least;
    }

    /// <summary>Brings every fighter's body back after a stage change, at the size of its new class.</summary>
    public static void scaleAllAiToCurrentSize(float srcScale, float time, Ease easeType)
    {
        foreach (AIFighter4 rival in Rivals)
            rival.PopBack(srcScale, rival.BodyScaleSize, time, easeType);
    }

    public static Vector3 getArandomPosAroundPos(Vector3 c) =>
        new FreeSpots(FightManager.inst.mapScale).getArandomPosAroundPos(c);

    /// <summary>Fills the arena, and keeps it full from now on.</summary>
    /// <param name="playerST">The fighter whose mass the others are measured by.</param>
    /// <param name="bloodHost">Takes the fighters' labels.</param>
    public void StartCreateAI(PlayerFighter4 playerST, UiComponent bloodHost)
    {
        (mPlayerST, mBloodViewHost) = (playerST, bloodHost);
        Listen(FightEvents.ArenaKill, ScheduleTopUp);
        Listen(GrowthEvents.StageChangeStarted, RemoveOutgrown);
        Listen(GrowthEvents.StageChangeEnded, ScheduleTopUp);
        TopUp();
    }

    public override Vector3 getARandomPos() => Map.getARandomPos();

    /// <summary>A fighter of the stage's species, with a given mass at a given place.</summary>
    public AIFighter4 genAnimalForGuide(int mass, Vector3 pos)
    {
        (int First, int Second) parents = ConfigManager.getRandomAnimalParentByStage(Map.mNowStage);
        SceneObject creature = getARandomAnimalData(parents.First, parents.Second);
        creature.Position = pos;
        AIFighter4 fighter = creature.Add(new AIFighter4 { mBloodHost = mBloodViewHost });
        Enrol(fighter);
        fighter.initParentColor(parents);
        fighter.initMonster(mass, mPlayerST.Mass);
        return fighter;
    }

    /// <summary>A hybrid of two species or, when the draw is refused, their monster.</summary>
    private static SceneObject getARandomAnimalData(int p1, int p2)
    {
        HybridDraw? hybrid = DataManager.Instance.RandomNowPlayerAnimalDataV2(p1, p2);
        if (hybrid is null && ConfigManager.getMonsterByParent(p1, p2) is { } monster)
            return QuarUtils.gen3dMonster(monster, disablePhysical: false);

        hybrid ??= DataManager.Instance.RandomNowPlayerAnimalData(p1, p2);
        return QuarUtils.genComposeAnimal(hybrid.Data, Layers.Enemy, disablePhysical: false);
    }

    private static void RemoveOutgrown()
    {
        foreach (AIFighter4 rival in Rivals.Where(rival => !rival.mIsDie && rival.StageOffsetOrigin != rival.StageOffset))
            rival.Owner.Destroy();
    }

    /// <summary>Several kills in one step lead to one top-up.</summary>
    private void ScheduleTopUp()
    {
        topUp?.Stop();
        topUp = After(Wait.EndOfFrame, TopUp);
    }

    private void TopUp()
    {
        RemoveOutgrown();
        List<AIFighter4> living = Rivals.FindAll(rival => !rival.mIsDie);
        foreach (SizeClass sizeClass in SizeClass.All)
        {
            int present = living.Count(rival => rival.StageOffsetOrigin == sizeClass.Offset);
            for (int missing = QuotaOf(sizeClass) - present; missing > 0; missing--)
                createAMonster(sizeClass);
        }
    }

    private void createAMonster(SizeClass sizeClass)
    {
        int mass = getInitWightByStage(Map.mNowStage + sizeClass.Offset, mPlayerST.Mass);
        AIFighter4 fighter = genAnimalForGuide(mass, getARandomPos());
        fighter.Owner.LocalScale = new Vector3(sizeClass.Least);
        fighter.PopBack(ArrivalScale, sizeClass.Least, ArrivalSeconds, Ease.BackOut);

        for (int retries = 0; !fighter.fixNavmeshPosition(); retries++)
        {
            if (retries == PlacementRetries)
            {
                Log.Error("@@ cant find a valid postion");
                return;
            }

            fighter.Owner.Position = getARandomPos();
        }
    }
}
