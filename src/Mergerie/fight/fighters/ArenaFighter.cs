namespace Mergerie.Fight;

/// <summary>A fighter of the hearts, knock-out or growth arena, which share a state machine and their kill event.</summary>
public abstract partial class ArenaFighter : Fighter
{
    /// <summary>The player's has no states.</summary>
    public NewFSMSystem mFSMSystem { get; } = new();

    /// <summary>Where the fighter's head-up panel goes. Set by whoever creates the fighter.</summary>
    public UiComponent? mBloodHost { get; set; }

    /// <summary>A strike, bump or bite is under way.</summary>
    public bool mIsAttacking { get; set; }

    /// <summary>Seconds left in which a revived player is left alone.</summary>
    public float playerReivalTime { get; protected set; }

    protected static float playReivalMaxTime => 2;

    /// <summary>Tells the arena that this fighter has fallen. It may be its own killer.</summary>
    public void AnnounceFall(Fighter killer) => EventManager.Instance.DispatchEvent(FightEvents.ArenaKill, Owner, killer.Owner);

    protected override void OnFirstRun()
    {
        Listen(FightEvents.ArenaKill, onKillATarget);
        Listen(FightEvents.StateChanged, context => onGameStateChange((FightStateType)context.Data!));
    }

    /// <summary>This fighter has felled another.</summary>
    protected abstract void OnKilled(ArenaFighter victim);

    /// <summary>This fighter has fallen.</summary>
    protected abstract void OnFallen();

    protected abstract void onGameStateChange(FightStateType state);

    /// <summary>Changes the count of the fallen and has the page show it; only the player's fighter tells its kills.</summary>
    protected void CountFallen(int change)
    {
        PlayerDataModel.Instance.totalKillNum += change;
        EventManager.Instance.DispatchEvent(FightEvents.RefreshKillCount, RoleType == ROLE_TYPE.PLAYER ? KillNum : null);
    }

    private void onKillATarget(EventContext context)
    {
        // Every listener of the kill is to see the fighters as they were, so nobody changes before the end of the frame.
        ArenaFighter victim = ((SceneObject)context.Data!).Require<ArenaFighter>();
        After(Wait.EndOfFrame, () =>
        {
            if (victim == this)
                OnFallen();
            else if (context.Initiator == Owner)
                OnKilled(victim);
            mFSMSystem.Forget(victim);
        });
    }
}
