/*
 * Holds talent levels by type and turns them into bonuses. LoadTalents must fill the dictionary
 * before Init reads it, or the level tables miss their talent adjustment.
 */
namespace Mergerie.Core;

public sealed partial class PlayerDataModel
{
    private readonly Dictionary<EBuffType, SkillDataCache> telentDic = [];

    /// <summary>Applies the talents that change the level tables.</summary>
    public void Init()
    {
        if (GetTelentLevel(EBuffType.exp_Redurce) > 0)
            ConfigManager.genLevelExpUseful(affectByTelent: true);
    }

    /// <summary>
    /// A talent without an entry counts as level 0, so its bonus is 0.
    /// </summary>
    public int GetTelentLevel(EBuffType talent) => telentDic.GetValueOrDefault(talent)?.currLevel ?? 0;

    /// <summary>The talent's bonus as a share: 0.1 is ten percent.</summary>
    public float GetTelentAddBuff(EBuffType talent) =>
        ConfigManager.skillConfig.TryGetValue((int)talent, out CSkillConfig? row) ? row.effect / 100 * GetTelentLevel(talent) : 0;

    /// <summary>
    /// If two stored entries share an idx, the later one wins.
    /// </summary>
    private void LoadTalents()
    {
        foreach (SkillDataCache talent in SavedJson.ReadList<SkillDataCache>("skillData", talent => talent.currLevel >= 0))
            telentDic[(EBuffType)talent.idx] = talent;
    }
}
