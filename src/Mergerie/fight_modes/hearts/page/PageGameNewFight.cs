using Mergerie.Fight;

namespace Mergerie.FightModes.Hearts;

/// <summary>The page of the hearts arena: it sets the fight up, under either rule, and sees it through.</summary>
public sealed partial class PageGameNewFight : RankedFightPage
{
    /// <summary>The scene object whose children are the healing towers.</summary>
    public const string TowersRoot = "BLOOD";

    /// <summary>The scene object that marks where the tutorial sends the player.</summary>
    public const string GuidePoint = "GuideEffect";

    public static readonly Vector3 StartingPlace = new(17.2f, 0, -21.6f);

    private SceneObject newAnimal = null!;

    /// <summary>Set by the scene.</summary>
    public required SceneObject mBLOODTOWER { get; init; }

    protected override int FighterCount => ConfigManager.fightMonsterLimit + 1;

    /// <summary>The creature of the last merge; before any, the player's monster.</summary>
    public static SceneObject genComposeAnimal(int layer)
    {
        FightManager fight = FightManager.inst;
        if (fight.mComposeAnimalData is { } hybrid)
            return QuarUtils.genComposeAnimal(hybrid.Data, layer, disablePhysical: false);

        CMonsterConfig? monster =
            fight.mComposeParent is (int first, int second) ? ConfigManager.getMonsterByParent(first, second) : null;
        return QuarUtils.gen3dMonster(monster ?? FightManager.PlayerMonster, disablePhysical: false);
    }

    public static void PauseGame() => Player.PauseGame = true;

    protected override void StartNow()
    {
        base.StartNow();
        Owner.Add(new Joystick(_ui.m_rocker, mCamera) { Begins = OnRockerTouchBegin, Ends = OnRockerTouchEnd });
        Owner.Add(new EdgeArrows(_ui.m_arrowPnl, CountRivalsOnTheField));
        ListenForLessons();
        startFight();
    }

    protected override void ShowOutcome()
    {
        PageGameResult? result = OnGameEnd();
        if (!ConfigManager.New_func_zoon_enable)
            result?.initResult(FightManager.inst.IsWin ? genComposeAnimal(Layers.Ui) : null);
    }

    private static int CountRivalsOnTheField()
    {
        int count = 0;
        for (int i = 0; i < Arena.mAI.Children.Count; i++)
            count += Arena.mAI.Children[i].Active ? 1 : 0;
        return count;
    }

    private void startFight()
    {
        CMonsterConfig monster = FightManager.PlayerMonster;
        bool hasZoo = ConfigManager.New_func_zoon_enable;
        newAnimal = hasZoo ? QuarUtils.gen3dMonster(monster, disablePhysical: false) : genComposeAnimal(QuarUtils.KeepLayer);
        if (hasZoo)
            newAnimal.Position = StartingPlace;
        EnterPlayer(newAnimal, new PlayerFighter { mBloodHost = _ui.m_bloodView }).initMonster(monster.idx, config: null);
        FightManager.inst.genFightAINames();
        EventManager.Instance.DispatchEvent(FightEvents.RefreshRank);

        if (Lesson.IsDue && Lesson.Current == Lesson.Move)
            EventManager.Instance.DispatchEvent(HeartsEvents.OpenLesson, guideSceneEffect);
        else
            StartCreateAI();

        // The joystick itself stands at rest under the hint, which shows only the hand that drags it.
        _ui.m_guide.m_pad.Page = "no";
        ShowMoveHint();
    }

    /// <summary>Brings the rivals in, unless they have come already.</summary>
    private void StartCreateAI()
    {
        if (FightManager.inst.State != FightStateType.Ready)
            return;

        Arena.mAI.Require<NewCreateAIComponent>().StartCreateAI(_ui.m_bloodView);
        FightManager.inst.State = FightStateType.Fight;
        foreach (NewBloodTower tower in mBLOODTOWER.AllInTree<NewBloodTower>())
            tower.initTower(_ui.m_bloodView);
    }
}
