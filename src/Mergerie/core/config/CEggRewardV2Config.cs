namespace Mergerie.Core;

/// <summary>What a reward of the growth arena is.</summary>
public enum REWARD_TYPE
{
    COIN = 1,
    GEM,
    BOX16,
    BOX17,
    BOX18,
    BOX19,
    BOX20,
}

/// <summary>A reward for reaching a mass in the growth arena.</summary>
public sealed class CEggRewardV2Config : ITableRecord
{
    public int map { get; private set; }
    public int mass { get; private set; }

    /// <summary>For a box, the mass of the next box; otherwise, and for the last box, -1.</summary>
    public int nextMass { get; internal set; } = -1;

    /// <summary>A <see cref="REWARD_TYPE"/>, or 0 for a row that only marks where its map begins or ends.</summary>
    public int rewardType { get; private set; }

    public int rewardNum { get; private set; }

    public void parse(TableRow row)
    {
        map = row.Int("map");
        mass = row.Int("mass");
        rewardType = row.Int("reward");
        rewardNum = row.Int("num");
    }
}
