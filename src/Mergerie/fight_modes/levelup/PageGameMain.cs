/*
 * Runs a level-up fight from setup to result. Init finds the scene's helper and builds the
 * tutorial overlay; StartNow then registers the listeners and calls StartFight, which creates the
 * player's fighter and either hands the enemy spawner to the tutorial or starts it at once. Init
 * has to come first, because steering and tutorial both use mGuideHelper. mPlayerST is null until
 * StartFight sets it, and __gameEndLogic reads the final experience from it.
 */
using Game;
using Mergerie.Fight;
using Mergerie.Zoo;

namespace Mergerie.FightModes.LevelUp;

/// <summary>The page of the level-up fight. It starts the fight, steers the player's fighter, and settles the result.</summary>
public sealed partial class PageGameMain : FightPage<UI_Main>
{
    /// <summary>The step of the arena tutorial that points at the result's collect button.</summary>
    private const int CollectStep = 4;

    private StepOverlay overlay = null!;
    private GuideHelperV1 mGuideHelper = null!;

    public FightMain mPlayerST { get; private set; } = null!;

    private static FightManager Fight => FightManager.inst;

    private static PlayerDataModel Player => PlayerDataModel.Instance;

    /// <summary>Sets the page up and starts the fight once more.</summary>
    public void ResetGame()
    {
        // StartNow registers the listeners again, so the old ones have to go first, or an event
        // would be handled twice.
        StopListening();
        Init();
        StartNow();
    }

    protected override void Init()
    {
        base.Init();
        Fight._view = _ui.m_effectPanel;
        mGuideHelper = SceneObject.Named(GuideHelperV1.ObjectName)!.Require<GuideHelperV1>();
        overlay = new StepOverlay(_ui) { InArena = true };
        InitHud();
    }

    protected override void StartNow()
    {
        ListenForHud();
        ListenForSteering();
        Listen(_ui.m_ReturnButton.Clicked, onGamePause);
        Listen(GuideEvents.Open, OpenGuide);
        Listen(GuideEvents.Close, CloseGuide);
        Listen(LevelUpEvents.AdoptCreature, context => Adopt((SceneObject)context.Data!));
        base.StartNow();
        StartFight();
    }

    protected override IEnumerator<Wait> __gameEndLogic()
    {
        GuideMnger.Instance.releaseForFight1();
        (Fight.mZooV2Exp, Fight.mZooV2ExpPercent) = (mPlayerST.NowExp, mPlayerST.NowExpPercent);
        _ui.m_exp.Visible = _ui.m_rocker.Visible = false;
        yield return Wait.EndOfFrame;

        // The position is read only after refreshRank, so that setResult gets the final order and
        // not an older one.
        refreshRank();
        Fight.setResult(ranking.PlayerRankData.pos);
        OnGameEnd();
    }

    /// <summary>Walking out of this fight is not reported as a loss.</summary>
    protected override void onLeaveGame() => ReturnToZoo(won: null);

    private static void Adopt(SceneObject creature)
    {
        creature.SetParent(Arena.mPlayer);
        QuarUtils.InitTransform(creature);
    }

    private void StartFight()
    {
        Fight.genFightAINames();
        Fight.State = FightStateType.Fight;

        CMonsterConfig monster = FightManager.PlayerMonster;
        mPlayerST = EnterPlayer(QuarUtils.gen3dMonster(monster, disablePhysical: false), new FightMain());
        mPlayerST.initMonster(monster.idx, canRelive: true);
        mPlayerST.NowExp = 0;

        CreateAIComponent spawner = Arena.mAI.Require<CreateAIComponent>();
        if (Fight.mIsFirstFight)
            StartTutorial(spawner);
        else
            spawner.StartCreateAI(mPlayerST.Owner);
    }

    private void StartTutorial(CreateAIComponent spawner)
    {
        BuffFactoryScript mBuffFactory = SceneObject.Named(BuffFactoryScript.ObjectName)!.Require<BuffFactoryScript>();
        // The spawner is handed over unstarted, as only the ordinary fight calls StartCreateAI
        // here. The tutorial also sets one monster as left and hides the return button.
        mGuideHelper.initHelper(mBuffFactory, mPlayerST, _ui.m_mGuideHost, spawner);
        (mLeftMonsterNum, _ui.m_ReturnButton.Visible) = (1, false);
    }

    private void OpenGuide()
    {
        // Only the row whose idx is 4 gets the collect button's position; the others get
        // Vector2.Zero.
        if (Player.GetCondition())
            overlay.GuideUI(row => row.idx == CollectStep ? CollectButtonPosition : Vector2.Zero);
    }

    private void CloseGuide()
    {
        if (overlay.IsShown)
            overlay.CloseGuide();
    }
}
