namespace Mergerie.Core;

/// <summary>One step of the arena tutorial. <c>guideTipsContent</c> is a text id in decimal; offsets are in UI units.</summary>
public sealed record CGuideConfig(
    int idx,
    int lastIdx,
    Vector2 fingerOffest,
    Vector2 tipsOffest,
    Vector2 tipsEffectOffest,
    string guideTipsContent,
    string guideComName,
    bool showFinger,
    bool isShowTips,
    string condition,
    int guideCom,
    Vector2 maskWidthHeight,
    Vector2 maskPos,
    CGuideConfig.ETipsViewType viewType)
{
    /// <summary>Which tip view shows the step's text.</summary>
    public enum ETipsViewType
    {
        GuideTips = 1,
        GuideTips1,
    }

    /// <summary>What a step points at; <c>guideComName</c> holds its name.</summary>
    public enum EGuideType
    {
        btn,
    }
}
