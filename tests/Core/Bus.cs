using Mergerie.Core;

namespace Mergerie.Tests.Core;

/// <summary>Eavesdrops on the game's event bus.</summary>
public static class Bus
{
    /// <summary>A list that grows by "name data initiator" with each of these events.</summary>
    public static List<string> Record(params string[] names)
    {
        List<string> heard = [];
        foreach (string name in names)
            EventManager.Instance.AddEventListener(name, e => heard.Add($"{e.Name} {e.Data} {e.Initiator}".TrimEnd()));

        return heard;
    }
}
