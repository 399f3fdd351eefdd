namespace Mergerie.Core;

/// <summary>What a mission counts.</summary>
public enum MISSION_TYPE
{
    INIT,
    MERGE,
    SELL,
    UPGRADE_FENCE,
    UNLOCK_FENCE,
    GET_EGG,
    GET_COIN,
    EAT,
    GET_ANIMAL,
}

/// <summary>One link of the mission chain.</summary>
public sealed class CMissionConfig : ITableRecord
{
    public int idx { get; private set; }

    /// <summary>A <see cref="MISSION_TYPE"/>.</summary>
    public int type { get; private set; }

    /// <summary>The count to reach.</summary>
    public int num { get; private set; }

    public int reward { get; private set; }

    /// <summary>Text id of its type's wording, or 0.</summary>
    public int typeTxt { get; internal set; }

    public void parse(TableRow row)
    {
        idx = row.Int("idx");
        type = row.Int("type");
        num = row.Int("num");
        reward = row.Int("reward");
    }
}

/// <summary>The text id that words the missions of one type.</summary>
public sealed class CMissionTypeConfig : ITableRecord
{
    public int id { get; private set; }
    public int txt { get; private set; }

    public void parse(TableRow row)
    {
        id = row.Int("id");
        txt = row.Int("txt");
    }
}
