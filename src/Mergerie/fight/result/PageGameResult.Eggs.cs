/*
 * Works out how many eggs the fight earned, drains its experience on the level bar, flies stars to
 * the egg and then opens the reward page. Taps on m_touch move mEggStep on, and control runs from
 * ShowEggs through FlyStars to CountEggs, then on the next tap to OpenEggs. The egg count and list
 * set in ShowEggs are what OpenEggs hands over.
 */
using Game;
using Mergerie.Breeding;
using Mergerie.Zoo;

namespace Mergerie.Fight;

// The second view: the fight's experience drains into eggs, and a tap opens them.
public sealed partial class PageGameResult
{
    private const int FewestStars = 10, MostStars = 20;

    private EGG_STEP mEggStep;
    private int mZooV2EggNum = 1;
    private List<int> mFight4_eggList = [];

    private enum EGG_STEP
    {
        INIT,
        SHOW_EGG,
        TOUCH_EGG,
        REWARD,
    }

    private UI_panel_resultEgg Eggs => _ui.m_pnlEgg;

    private void onTouchEmpty()
    {
        // Hidden at once, so that a second tap cannot skip a step while the stars fly; CountEggs
        // shows it again.
        _ui.m_touch.Visible = false;
        mEggStep++;
        if (mEggStep == EGG_STEP.SHOW_EGG)
            ShowEggs();
        else if (mEggStep == EGG_STEP.TOUCH_EGG)
            OpenEggs();
    }

    private void ShowEggs()
    {
        // The tutorial's mask would stay over the eggs and keep the player from collecting them.
        EndTutorial();
        (Panel.Visible, Eggs.Visible, Eggs.m_finger.Visible) = (false, true, false);
        // Lunge and KnockOut start from 0 and so earn the single egg that ForExperience(0) gives;
        // Growth counts its list instead.
        int initExp = Mode == FightMode.Strike ? Fight.mZooV2Exp : 0;
        if (Mode == FightMode.Growth)
            mFight4_eggList = FightEggs.ForMass(Fight.mFight4Weight);
        mZooV2EggNum = Mode == FightMode.Growth ? mFight4_eggList.Count : FightEggs.ForExperience(initExp);

        ShowExperience(initExp);
        Eggs.m_prg_exp.m_prgExp.Value = Fight.mZooV2ExpPercent * 100;
        Eggs.m_killNum.Text = $"{Fight.ResultScore}";
        Eggs.m_killTitle.Text = UIDefine.getTxtByStringIdx(FightTexts.Kills);
        ShowEggCount(0);

        // The tween runs even with nothing to drain, as its end launches the stars. Experience of
        // 0 flies 10 stars, 15 flies 15 and 300 flies 20.
        Tween.Value(initExp, 0, initExp == 0 ? 0.1f : 1, ShowExperience).Eased(Ease.Linear).For(this)
            .Then(() => FlyStars(Math.Clamp(initExp, FewestStars, MostStars)));
    }

    private void ShowExperience(float exp)
    {
        CLevelExp level = ConfigManager.levelDict[ConfigManager.getLevelByExp((int)exp, ROLE_TYPE.PLAYER)];
        Eggs.m_prg_exp.m_lv.Text = $"LV{level.level}";
        float gained = Math.Min(exp, level.endExp) - level.startExp;
        // For a level from 100 to 300, 150 experience fills 50 / 200, or 25. The divisor is at
        // least 1, so a level of no width cannot divide by zero.
        Eggs.m_prg_exp.m_prgExp.Value = gained / Math.Max(1, level.endExp - level.startExp) * 100;
    }

    private void ShowEggCount(float count) => Eggs.m_num.Text = $"x{(int)count}";

    private void FlyStars(int count)
    {
        for (int left = count; left > 0; left--)
        {
            // One star alone carries CountEggs, so the count runs once; with no stars it would not
            // run and m_touch would stay hidden.
            Fight.createAFlyExpUIWithUIPos(Eggs.m_prg_exp.m_lv.RootCenter)
                .flyToCollect(Eggs.m_egg.RootCenter, left == 1 ? CountEggs : null, QuarUtils.Random() * CoinShower.Stagger);
        }
    }

    private void CountEggs() => Tween.Value(0, mZooV2EggNum, 0.5f, ShowEggCount).Eased(Ease.Linear).For(this).Then(() =>
    {
        Eggs.m_finger.Visible = PaysEggs;
        After(0.1f, () => Eggs.m_eggShake.Play());
        _ui.m_touch.Visible = true;
    });

    private void OpenEggs()
    {
        GuideMnger.Instance.finishGuide(GUIDE_STEP.ZOOV2_RESULT_EGG);
        Eggs.m_finger.Visible = Eggs.m_egg.Visible = Eggs.m_num.Visible = false;
        Eggs.TweenAlpha(0, 0.2f);

        PageEggReward reward = _ui.Open<PageEggReward>(UI_page_reward.CreateInstance());
        if (Mode == FightMode.Growth)
            reward.showPageFight4(mFight4_eggList, onTouchClose, HideScore);
        else
            reward.showPage(mZooV2EggNum, onTouchClose, HideScore);
    }

    private void HideScore()
    {
        Eggs.m_prg_exp.Visible = false;
        Eggs.m_hasKill.Page = "no";
    }
}
