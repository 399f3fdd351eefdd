namespace Mergerie.Fight;

/// <summary>Fills the arena's "AI" object with the computer's fighters, and ends the fight when none is left.</summary>
public abstract class Spawner : ListeningComponent
{
    private Routine? finishCheck;

    /// <summary>Every fighter of this fight has been made.</summary>
    public bool mIsGenAllMonster { get; private set; }

    /// <summary>A free place for a fighter to appear, or to come back at.</summary>
    public abstract Vector3 getARandomPos();

    /// <summary>
    /// A difficulty row for each fighter. All begin at level 1, and the rest of the fight's difficulty is dealt out
    /// among them a level at a time.
    /// </summary>
    protected static List<CDifficultConfig> DrawDifficulties()
    {
        int count = ConfigManager.fightMonsterLimit;
        int total = Math.Max(PlayerDataModel.Instance.cellFightDiff, count);
        return [.. Enumerable.Range(0, count).Select(i => DrawRow((total + count - 1 - i) / count))];

        static CDifficultConfig DrawRow(int level) => Chance.Pick(
            ConfigManager.diffDic.GetValueOrDefault(Math.Min(level, ConfigManager.execel_MaxDiff))
            ?? ConfigManager.difficultList);
    }

    /// <summary>Gives a fighter the next name, and takes it in.</summary>
    protected void Enrol(Fighter fighter)
    {
        fighter.mName = FightManager.inst.GiveMeAAIName();
        fighter.Owner.Name += " ->" + fighter.mName;
        fighter.Owner.SetParent(Owner);
    }

    /// <summary>Flashes a fighter in and, a moment later, lets it act.</summary>
    protected void activeFightAi(Fighter fighter)
    {
        fighter.Arena.PlayEffect(EFFECT_TYPE.BORN, fighter.Owner.Position);
        After(ConfigManager.waitBornTime, () => fighter.Enabled = true);
    }

    protected void AnnounceSpawn(bool isLast)
    {
        mIsGenAllMonster |= isLast;
        if (isLast)
            EventManager.Instance.DispatchEvent(FightEvents.AllSpawned);
        EventManager.Instance.DispatchEvent(FightEvents.RefreshRank);
    }

    /// <summary>Looks for survivors after a wait. Kills in quick succession lead to one check.</summary>
    protected void checkFinishGame(Wait wait)
    {
        finishCheck?.Stop();
        finishCheck = After(wait, () =>
        {
            if (mIsGenAllMonster && !Arena.Current.Rivals<Fighter>().Exists(rival => rival.IsMonsterLeft))
                FightManager.inst.State = FightStateType.Over;
            EventManager.Instance.DispatchEvent(FightEvents.RefreshRank);
        });
    }
}
