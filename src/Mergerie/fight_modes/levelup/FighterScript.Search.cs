namespace Mergerie.FightModes.LevelUp;

// What the searches for a target have in common.
public abstract partial class FighterScript
{
    private const float SearchSeconds = 0.1f;

    private readonly List<FightAI> rivals = [];
    private float searchTime;

    /// <summary>Counts a step toward the next search.</summary>
    protected bool IsSearchDue()
    {
        searchTime += Time.Delta;
        if (searchTime < SearchSeconds)
            return false;

        searchTime = 0;
        return true;
    }

    /// <summary>The computer's fighters in the order of their spawning. The list is reused by the next call.</summary>
    protected List<FightAI> ListRivals()
    {
        rivals.Clear();
        Arena.CollectRivals(rivals);
        return rivals;
    }
}
