using Mergerie.Fight;
using Mergerie.Zoo;

namespace Mergerie.FightModes.LevelUp;

/// <summary>The steps of <see cref="GuideHelperV1"/>.</summary>
public enum FIGHT1_GUIDE
{
    INIT = 100,

    /// <summary>Collect a heart and some stars.</summary>
    BLOOD_EXP,

    /// <summary>Fell a monster that does not fight back.</summary>
    GEN_AI1,

    /// <summary>Fell five that do.</summary>
    GEN_AI5,
    DONE,
}

/// <summary>The tutorial of the first level-up fight. Its object's children mark where things appear.</summary>
public sealed partial class GuideHelperV1 : ListeningComponent
{
    /// <summary>The name of its object in the scene.</summary>
    public const string ObjectName = "Guide";

    public const string PlayerMarker = "player", HeartMarker = "buff_blood", DummyMarker = "ai1";

    /// <summary>These two hold a marker for each star and for each monster.</summary>
    public const string StarMarkers = "buff_exp", MonsterMarkers = "ai2";

    private const int PickUpsToCollect = 6;
    private const int MonstersAtTheEnd = 5;
    private const int HeartsTip = 122, StarsTip = 123, AttackTip = 125, LevelsTip = 127;

    // Each step adds a tip to those of the step before.
    private static readonly int[] mTipTextArray1 = [HeartsTip, StarsTip];
    private static readonly int[] mTipTextArray2 = [AttackTip, .. mTipTextArray1];
    private static readonly int[] mTipTextArray3 = [LevelsTip, .. mTipTextArray2];

    private BuffFactoryScript mBuffFacotry = null!;
    private FighterScript mFighter = null!;
    private CreateAIComponent mCreateAi = null!;

    /// <summary>The step's tips have been started, or it is too early for them.</summary>
    private bool mGuideActionDo = true;

    private bool mIsStartMove;
    private bool mCanMove = true;
    private int m_buffNum;
    private int m_killAiNum;

    public FIGHT1_GUIDE mGuideStep { get; private set; }

    private int[] Tips => mGuideStep switch
    {
        FIGHT1_GUIDE.BLOOD_EXP => mTipTextArray1,
        FIGHT1_GUIDE.GEN_AI1 => mTipTextArray2,
        FIGHT1_GUIDE.GEN_AI5 => mTipTextArray3,
        _ => [],
    };

    public void initHelper(BuffFactoryScript fct, FighterScript fiter, UiComponent host, CreateAIComponent aicpt)
    {
        (mBuffFacotry, mFighter, mCreateAi) = (fct, fiter, aicpt);
        ReturnPlayer();
        if (!FightManager.inst.mIsFirstFight)
        {
            Owner.Active = false;
            return;
        }

        fct.StopRoutines();
        GuideMnger.Instance.initForFight1(host);
        mGuideStep = FIGHT1_GUIDE.BLOOD_EXP;
        StartRoutine(TeachPickUps());

        // The arrows wait for this, and the spawner is not going to say it.
        EventManager.Instance.DispatchEvent(FightEvents.AllSpawned);
    }

    public void startMove() => mIsStartMove = true;

    public void stopMove() => mIsStartMove = false;

    /// <summary>A finger that was down when a step ended has to lift before it steers again.</summary>
    public bool canTouchMove() => mCanMove && mIsStartMove;

    /// <summary>The first move of a step swaps its spotlight for its tips.</summary>
    public void keepMove()
    {
        if (!mIsStartMove || mGuideActionDo)
            return;

        mGuideActionDo = true;
        GuideMnger.Instance.showSequenceTipMode(Array.ConvertAll(Tips, UIDefine.getTxtByStringIdx));
    }

    /// <summary>A monster of any kind that stands under this object and does nothing.</summary>
    public void RandomANewAnimal(Vector3 brithPos) =>
        mCreateAi.NewMonster(ConfigManager.getARandomMonster(true), brithPos).Owner.SetParent(Owner);

    protected override void OnFirstRun()
    {
        Listen(LevelUpEvents.PickedUp, () =>
        {
            if (++m_buffNum >= PickUpsToCollect)
                finishGuide(FIGHT1_GUIDE.BLOOD_EXP);
        });
        Listen(FightEvents.Kill, () =>
        {
            m_killAiNum++;
            After(Wait.EndOfFrame, CheckFallen);
        });
    }

    private void CheckFallen()
    {
        if (m_killAiNum == 1)
            finishGuide(FIGHT1_GUIDE.GEN_AI1);
        else if (m_killAiNum == 1 + MonstersAtTheEnd)
            finishGuide(FIGHT1_GUIDE.GEN_AI5);

        if (mGuideStep == FIGHT1_GUIDE.DONE)
            FightManager.inst.State = FightStateType.Over;
    }

    private void finishGuide(FIGHT1_GUIDE step)
    {
        if (step != mGuideStep)
            return;

        mIsStartMove = false;
        EventManager.Instance.DispatchEvent(FightEvents.StopMove);
        GuideMnger.Instance.hideGuideUI();
        if (++mGuideStep != FIGHT1_GUIDE.DONE)
            StartRoutine(mGuideStep == FIGHT1_GUIDE.GEN_AI1 ? TeachAttacking() : TeachFighting());
    }
}
