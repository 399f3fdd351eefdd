/*
 * Fills the result panel in, with initResult branching on the fight's outcome. A win poses a 3D
 * model and runs its animation as a routine; a loss plays the panel's own transitions, and in
 * KnockOut also grants a share of the price. Both branches reach afterResultAction, which opens
 * the way to the eggs when the zoo pays in them. ShowCoins displays a sum and starts its payment,
 * while buyPrice is kept for PayAndClose to read when the player collects.
 */
using Game;
using Mergerie.Engine.Animation;
using Mergerie.Zoo;

namespace Mergerie.Fight;

// The first view: win or loss, the winner's pose, the coins and the score.
public sealed partial class PageGameResult
{
    /// <summary>The coins shown.</summary>
    private int buyPrice;

    /// <summary>Fills the page in.</summary>
    /// <param name="cloneSRC">The creature to show after a win, in place of the player's monster.</param>
    public void initResult(SceneObject? cloneSRC)
    {
        // Ends a tutorial step that the arena's page may still be showing, before this page offers
        // its own.
        EventManager.Instance.DispatchEvent(GuideEvents.Close);
        bool hasAd = ConfigManager.HAS_REWEARD_AD;
        Panel.m_btn_collect.Title = Panel.m_btn_collect_1.Title =
            UIDefine.getTxtByStringIdx(hasAd ? FightTexts.CollectDouble : FightTexts.Collect);
        Panel.m_hasAd.Page = hasAd ? "yes" : "no";
        if (ConfigManager.LANGUAGE_CN)
            Panel.m_language.Page = "cn";

        if (Fight.IsWin)
            ShowWin(cloneSRC ?? QuarUtils.gen3dMonster(FightManager.PlayerMonster, disablePhysical: true));
        else
            ShowLoss();
        initRankDataList();
    }

    private void ShowWin(SceneObject winner)
    {
        Panel.m_result.Page = "win";
        (Fight.mIsFirstFight ? Panel.m_win1 : Panel.m_win).Play();

        QuarUtils.ResetGobjLayerInt(winner, Layers.Ui);
        Panel.m_animal.View = new ModelView(winner);
        (winner.LocalEuler, winner.LocalPosition, winner.LocalScale) = (new(0, -140, 0), new(0, 0, -300), new(40));
        StartRoutine(Celebrate(winner.GetInTree<Animator>()!));

        SceneObject ribbons = Resources.Instantiate(UIDefine.EF_caidaiPath, winner.Parent);
        QuarUtils.ResetGobjLayerInt(ribbons, Layers.Ui);
        (ribbons.LocalPosition, ribbons.LocalScale) = (new(0, 0, -400), new(100));

        buyPrice = Player.GetSucAniPrice();
        // The fallback applies to the coins alone and leaves buyPrice as it is, so PayAndClose has
        // to repeat the same choice.
        ShowCoins(buyPrice > 0 ? buyPrice : Fight.ResultReward);
    }

    /// <summary>The winner strikes once, starting slowly, and then eases into a walk.</summary>
    private IEnumerator<Wait> Celebrate(Animator mAnimalAnimator)
    {
        mAnimalAnimator.Play("Attack");
        mAnimalAnimator.Speed = 0;
        Tween windUp = Tween.Value(0, 1, 0.9f, speed => mAnimalAnimator.Speed = speed).Eased(Ease.SineIn).For(this);
        // Taps and the tutorial wait for the wind-up of 0.9 seconds, not for the whole strike, so
        // the player may move on while the creature is still striking.
        yield return Wait.Until(() => !windUp.IsAlive);

        afterResultAction();
        OfferTutorial();
        // Progress here is that of the strike; fading to the walk before it reaches 1 would cut
        // the blow short.
        yield return Wait.Until(() => mAnimalAnimator.Progress >= 1);

        mAnimalAnimator.CrossFade("Walk", 0.1f);
        Tween.Value(0.1f, 1, 1, speed => mAnimalAnimator.Speed = speed).Eased(Ease.Linear).For(this);
    }

    private void ShowLoss()
    {
        Panel.m_dieDes.Text = "";
        // Set before ShowConsolation runs, because ShowCoins may turn it back to "yes".
        Panel.m_reward.Page = "no";
        Panel.m_result.Page = "die";
        Panel.m_dieRotate.Play();
        Panel.m_die.Play(() =>
        {
            afterResultAction();
            // Only Lunge offers its step here, once the transition has ended. KnockOut does so in
            // ShowConsolation, and a lost Strike offers none.
            if (Mode == FightMode.Lunge)
                OfferTutorial();
        });

        if (Mode == FightMode.KnockOut)
            ShowConsolation();
    }

    /// <summary>A fighter that was knocked out gets a share of the prize, by its rank.</summary>
    private void ShowConsolation()
    {
        // A rank beyond the table takes its last share: with five shares, rank 8 becomes 5 and
        // reads index 4. A rank below 1 is logged and then reads index 0.
        int rank = Math.Min(Fight.ResultRank, ConfigManager.Fight_3_rank_reward.Count);
        if (rank < 1)
            Log.Warning($"ERROR 1 rank {rank}");

        // Rounded up, so a share of 0.25 in a price of 90 gives 23.
        buyPrice = (int)MathF.Ceiling(ConfigManager.Fight_3_rank_reward[Math.Max(rank, 1) - 1] * Player.GetSucAniPrice());
        ShowCoins(buyPrice);
        OfferTutorial();
        if (PaysCoins && buyPrice > 0)
            (Panel.m_panel_reward.Y, Panel.m_panel_rewardBtn.Visible) = (Panel.m_list.Y + 100, true);
    }

    /// <summary>Coins that will not be paid are not shown.</summary>
    private void ShowCoins(int amount)
    {
        Panel.m_rewardNum.Text = $"{amount}";
        Panel.m_reward.Page = amount > 0 && PaysCoins && ConfigManager.New_func_zoon_enable ? "yes" : "no";
        if (PaysCoins)
            onBatchAddCoinMoney(amount);
    }

    /// <summary>
    /// Money rises when the coin carrying the callback lands, not when the sum is shown.
    /// </summary>
    private void onBatchAddCoinMoney(int addMony) =>
        CoinShower.Fly(addMony, _ui.Size / 2, CoinShower.FightCounter, () => Player.Money += addMony);

    private void afterResultAction()
    {
        if (PaysEggs)
            Panel.m_touchCTN.Visible = _ui.m_touch.Visible = true;
    }

    /// <summary>The kills and, in a game without the zoo, the place.</summary>
    private void initRankDataList()
    {
        // The pattern joins both modes before the && applies, so an enabled zoo hides the place in
        // Lunge as well as in KnockOut.
        bool showsRank = Mode is FightMode.Lunge or FightMode.KnockOut && !ConfigManager.New_func_zoon_enable;
        Panel.m_list.ItemRenderer = onCellRenderRank;
        Panel.m_list.ItemCount = showsRank ? 2 : 1;
    }

    private void onCellRenderRank(int index, UiObject item)
    {
        var cell = (UI_cell_result)item;
        // With a limit of 9, a win after 9 kills gives 9 + 1 - 9 = 1, and a loss after 6 kills
        // gives 9 + 1 - 6 + 1 = 5.
        int rank = ConfigManager.fightMonsterLimit + 1 - Player.totalKillNum + (Fight.IsWin ? 0 : 1);
        (cell.m_type.Page, cell.m_num.Text) = index == 0 ? ("score", $"{Fight.ResultScore}") : ("rank", $"{rank}");
    }
}
