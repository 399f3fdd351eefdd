using Game;
using Mergerie.Fight;

namespace Mergerie.FightModes.Growth;

/// <summary>The growth arena's page. Outlasting the clock or reaching the mass cap wins; being eaten loses.</summary>
public sealed class PageGameNewFight4 : FightPage<UI_Page_newFight4>
{
    private const int WinnersRank = 1;
    private const float ResultDelay = 0.5f;

    private PlayerFighter4 player = null!;
    private Panel_combo combo = null!;
    private int extensions;
    private bool isAtCap;

    public GrowthClock Clock { get; private set; } = null!;

    private static FightManager Fight => FightManager.inst;

    protected override void StartNow()
    {
        base.StartNow();
        CreatePlayer();
        Fight.genFightAINames();
        Arena.mAI.Require<Fight4CreateAIComponent>().StartCreateAI(player, _ui.m_bloodView);

        Owner.Add(new Joystick(_ui.m_rocker, mCamera));
        combo = _ui.m_combo.SceneObject.Add<Panel_combo>();
        Clock = new GrowthClock(_ui.m_clock);
        Clock.Set(ConfigManager.Fight_4_time);
        AddListener();
        Fight.State = FightStateType.Fight;
    }

    protected override void OnUpdate()
    {
        // A player who is being eaten, or has been, cannot be saved by the clock.
        if (Fight.State != FightStateType.Fight || isAtCap || player.IsInvalidStatus())
            return;

        Clock.Run();
        if (Clock.SecondsLeft == 0)
            OnTimeOut();
    }

    protected override IEnumerator<Wait> __gameEndLogic()
    {
        _ui.m_hud.Visible = _ui.m_rocker.Visible = _ui.m_bloodView.Visible = false;

        // A bite that was under way still counts.
        yield return Wait.Seconds(ResultDelay);
        (Fight.ResultScore, Fight.mFight4Weight) = (player.KillNum, player.MaxMass);
        OnGameEnd();
    }

    private static void Pause(bool paused)
    {
        PlayerDataModel.Instance.PauseGame = paused;
        Fight.State = paused ? FightStateType.Pause : FightStateType.Fight;
    }

    private static void Win()
    {
        PlayerDataModel.Instance.PauseGame = false;
        Fight.setResult(WinnersRank);
        Fight.State = FightStateType.Over;
    }

    private void CreatePlayer()
    {
        CMonsterConfig monster = FightManager.PlayerMonster;
        ConfigManager.getParentByMonster(monster, out int first, out int second);
        SceneObject creature = QuarUtils.gen3dMonster(monster, disablePhysical: false);
        player = EnterPlayer(creature, new PlayerFighter4 { mBloodHost = _ui.m_bloodView });
        player.Owner.Forward = -Vector3.UnitZ;
        player.initParentColor((first, second));
        player.initMonster(ConfigManager.Fight_4_defaultMass, ConfigManager.Fight_4_defaultMass);
        Fight4Map.initClearSightPlayer(player.Owner);
    }

    private void AddListener()
    {
        Listen(_ui.m_ReturnButton.Clicked, onGamePause);
        Listen(FightEvents.StartMove, () => _ui.m_guide.Visible = false);
        Listen(FightEvents.ArenaKill, OnKill);
        Listen(GrowthEvents.StageChangeStarted, () => Clock.Add(ConfigManager.Fight_4_stage_up_add_time));
        Listen(GrowthEvents.Flash, () => _ui.m_flash.Play());
        Listen(GrowthEvents.TimeAccepted, OnTimeAccepted);
        Listen(GrowthEvents.TimeDeclined, Win);
        Listen(GrowthEvents.ReachedMax, OnReachedMax);
    }

    private void OnKill(EventContext context)
    {
        if (context.Initiator == player.Owner)
            combo.AddCombo();
    }

    private void OnTimeOut()
    {
        if (extensions >= ConfigManager.Fight_4_time_out_limit)
        {
            Win();
            return;
        }

        Pause(true);
        _ui.Open<PageAddTime>(UI_page_addTime.CreateInstance());

        // The arena stands still behind the page, which hides the stall of giving back the scratch that its crowd has left.
        Runtime.Current.HidesAStall = true;
    }

    private void OnTimeAccepted()
    {
        extensions++;
        Clock.Add(ConfigManager.Fight_4_time_out_add_time);
        Pause(false);
    }

    private void OnReachedMax()
    {
        if (isAtCap || Fight.State == FightStateType.Over)
            return;

        // The fight is won now, so a rival at the cap must not eat the player while the page is up.
        isAtCap = Fight.godLikeTemp = true;
        Fight.setResult(WinnersRank);
        _ui.Open<PageReachMax>(UI_page_reachmax.CreateInstance());
    }
}
