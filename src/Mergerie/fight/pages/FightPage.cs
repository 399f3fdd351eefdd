using Game;

namespace Mergerie.Fight;

/// <summary>What every arena's page does: begin clean, offer the revive, show the result, and lead back to the zoo.</summary>
public abstract class FightPage<TUi> : QuarnUIPanelScript<TUi> where TUi : UiComponent
{
    private const float HudFadeSeconds = 0.3f;

    private bool isLeaving;

    /// <summary>The arena's camera. Set by the scene.</summary>
    public Camera mCamera { get; init; } = null!;

    /// <summary>The result page, once it is open.</summary>
    protected UI_page_result? m_PageResult { get; private set; }

    protected static Arena Arena => Arena.Current;

    /// <summary>Where the result page's collect button is, for the tutorial to point at.</summary>
    protected Vector2 CollectButtonPosition =>
        m_PageResult.Exists() ? m_PageResult.m_pnl.Position + m_PageResult.m_pnl.m_btn_collect.Position : Vector2.Zero;

    protected override void Init()
    {
        FightManager.inst.ForgetLastFight();

        // However the fight began, the zoo's page must not live on beside the one that its return will make.
        PlayerDataModel.Instance.mainSceneGameUIPanel?.Destroy();
        PlayerDataModel.Instance.mainSceneGameUIPanel = null;
    }

    /// <summary>Listens for the end of the fight and sets it Ready. A page calls this first, then sets its fight up.</summary>
    protected override void StartNow()
    {
        Listen(FightEvents.StateChanged, context => onGameStateChange((FightStateType)context.Data!));
        Listen(FightEvents.ResultClosed, onCloseResult);
        Listen(FightEvents.Left, onLeaveGame);
        FightManager.inst.State = FightStateType.Ready;
    }

    protected override void FinishNow() => FightManager.inst.clearAllRes();

    /// <summary>The fight is over. When it has settled what it must, this routine calls <see cref="OnGameEnd"/>.</summary>
    protected abstract IEnumerator<Wait> __gameEndLogic();

    protected virtual void onGameStateChange(FightStateType state)
    {
        if (state == FightStateType.Relive)
            _ui.Open<PageGameRelive>(UI_page_relive.CreateInstance());
        else if (state == FightStateType.Over)
            StartRoutine(__gameEndLogic());
    }

    /// <summary>Puts a creature into the arena as the player's fighter.</summary>
    protected static T EnterPlayer<T>(SceneObject creature, T fighter) where T : Fighter
    {
        creature.SetParent(Arena.mPlayer);
        fighter.RoleType = ROLE_TYPE.PLAYER;
        fighter.mName = UIDefine.getTxtByStringIdx(FightTexts.PlayerName);
        return creature.Add(fighter);
    }

    /// <summary>Asks whether the player really wants to leave. The fight goes on underneath.</summary>
    protected void onGamePause()
    {
        if (FightManager.inst.State != FightStateType.Over)
            _ui.Open<PageLeaveGame>(UI_page_leaveGame.CreateInstance());
    }

    /// <summary>Stops the spawner and, unless the player has walked out, opens the result page.</summary>
    protected PageGameResult? OnGameEnd()
    {
        Arena.mAI.Get<Spawner>()?.StopRoutines();
        if (!FightManager.inst.mNeedShowResult)
            return null;

        // The joystick and the counters would show through the result.
        foreach (UiObject part in _ui.Children)
            part.TweenAlpha(0, HudFadeSeconds);

        // The view cuts from the fight to its result, which hides the stall of giving back what the fight has gathered.
        Runtime.Current.HidesAStall = true;
        m_PageResult = UI_page_result.CreateInstance();
        return _ui.Open<PageGameResult>(m_PageResult);
    }

    protected virtual void onLeaveGame() => ReturnToZoo(won: false);

    /// <param name="won">What the first zoo is told of the fight, if anything.</param>
    protected void ReturnToZoo(bool? won)
    {
        if (isLeaving)
            return;

        isLeaving = true;
        PlayerDataModel player = PlayerDataModel.Instance;
        player.PauseGame = false;
        PageLoadSceneHelper.ShowLoadPageForLoadScene(PageLoadSceneHelper.HomeScene, _ui, () =>
        {
            if (ConfigManager.ZooVersion == 1 && won is not null)
                (player.mWaitUnlockAction, player.mWaitUnlockParam) = (true, won.Value);
        });
    }

    private void onCloseResult(EventContext context) => ReturnToZoo(won: (bool)context.Data!);
}
