namespace Mergerie.Fight;

// The names of the computer's fighters.
public sealed partial class FightManager
{
    private readonly Queue<string> listName = [];

    /// <summary>The last name of the table is never drawn.</summary>
    private static List<string> DrawableNames =>
        [.. (ConfigManager.LANGUAGE_CN ? ConfigManager.aiNickNameListCN : ConfigManager.aiNickNameList).SkipLast(1).Distinct()];

    /// <summary>Draws a different name for each fighter of a new fight.</summary>
    public void genFightAINames()
    {
        listName.Clear();
        foreach (string name in QuarUtils.shuffleList(DrawableNames).Take(ConfigManager.fightMonsterLimit))
            listName.Enqueue(name);
    }

    /// <summary>The next name. Once the drawn ones are used up, names may repeat.</summary>
    public string GiveMeAAIName() =>
        listName.TryDequeue(out string? name) ? name : DrawableNames is { Count: > 0 } names ? Chance.Pick(names) : "";
}
