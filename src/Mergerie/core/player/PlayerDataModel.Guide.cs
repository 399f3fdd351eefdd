using Mergerie.Engine.Storage;

namespace Mergerie.Core;

// Progress through the tutorials.
public sealed partial class PlayerDataModel
{
    /// <summary>The value of <see cref="Guide"/> once the breeding tutorial is over.</summary>
    public const int GuideFinished = -1;

    private const string ArenaStepKey = "guideData";
    private const int FirstArenaStep = 1;

    private readonly SavedInt guide = new("guide");
    private readonly SavedInt isFirstGuide = new("IsFirstGuide", 1);
    private readonly SavedInt clearEggGuideNum = new("ClearEggGuideNum");

    /// <summary>The current step of the breeding tutorial.</summary>
    public int Guide { get => guide.Value; set => guide.Value = value; }

    /// <summary>1 until the level-up fight has shown its tutorial.</summary>
    public int IsFirstGudie { get => isFirstGuide.Value; set => isFirstGuide.Value = value; }

    /// <summary>How often the egg-cleaning hint has been shown.</summary>
    public int ClearEggGuideNum { get => clearEggGuideNum.Value; set => clearEggGuideNum.Value = value; }

    /// <summary>The current step of the arena tutorial: a key of <see cref="guideConfigDic"/> until it is over.</summary>
    public int CurrGuideIDX
    {
        get => SaveData.GetInt(ArenaStepKey, FirstArenaStep);
        set => SaveData.SetInt(ArenaStepKey, value);
    }

    /// <summary>The steps of the arena tutorial.</summary>
    public Dictionary<int, CGuideConfig> guideConfigDic { get; } = [];

    /// <summary>Whether a step of the arena tutorial is pending.</summary>
    public bool GetCondition() => ConfigManager.New_func_zoon_enable && guideConfigDic.Count >= CurrGuideIDX;

    /// <summary>Fills <see cref="guideConfigDic"/> for the current fight mode.</summary>
    public void InitConfigGuideData()
    {
        guideConfigDic.Clear();
        foreach (CGuideConfig step in ArenaGuideSteps.For(ConfigManager.New_Fight))
            guideConfigDic[step.idx] = step;
    }

    private void LoadGuide()
    {
        InitConfigGuideData();
        if (MaxUnlockRoom > 1)
            return;

        // Until the first zoo layout has a second venue, the arena tutorials start again at every launch.
        CurrGuideIDX = FirstArenaStep;
        IsFirstGudie = 1;
    }
}
