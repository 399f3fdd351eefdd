/*
 * Builds the arena tutorial by joining step groups for a fight mode and numbering the result.
 * PlayerDataModel stores the steps by number and compares their count with the current step, so
 * numbers must run from 1 without gaps.
 */
namespace Mergerie.Core;

/// <summary>The steps of the arena tutorial, for each fight mode that has one.</summary>
internal static class ArenaGuideSteps
{
    /// <summary>
    /// Static fields initialize in textual order, so these two must stay above the step arrays that
    /// read them.
    /// </summary>
    private static readonly Vector2 OnButton = new(230, 39);
    private static readonly Vector2 Hole = new(289, 81);

    private static readonly Step[] Opening =
    [
        new("96", Vector2.Zero, new Vector2(-268, -190), Vector2.Zero),
        new("82", OnButton, new Vector2(-60, -69), new Vector2(293, 81)),
        new("83", OnButton, new Vector2(-60, -80), Hole),
    ];

    private static readonly Step[] LungeLessons = [Lesson("102"), Lesson("106"), Lesson("103")];

    /// <summary>
    /// A property, so the ad flag is read again on each call of For.
    /// </summary>
    private static Step[] Closing =>
    [
        new(ConfigManager.HAS_REWEARD_AD ? "85" : "107", OnButton, new Vector2(-64, -80), new Vector2(272, 81)),
        new("86", OnButton, new Vector2(-60, -80), Hole),
    ];

    /// <summary>
    /// Modes 1 and 3 yield five steps, mode 2 eight, others none.
    /// </summary>
    public static IEnumerable<CGuideConfig> For(int fightMode)
    {
        Step[] steps = fightMode switch
        {
            1 or 3 => [.. Opening, .. Closing],
            2 => [.. Opening, .. LungeLessons, .. Closing],
            _ => [],
        };
        return steps.Select((step, position) => step.Numbered(position + 1));
    }

    private static Step Lesson(string textId) => new(textId, new Vector2(53, -211), new Vector2(27, 124), Hole);

    private sealed record Step(string TextId, Vector2 Finger, Vector2 Tip, Vector2 HoleSize)
    {
        /// <summary>
        /// Step 1 gets lastIdx -1 and guideCom 1; step 4 gets 3 and 2.
        /// </summary>
        public CGuideConfig Numbered(int idx) => new(
            idx, lastIdx: idx == 1 ? -1 : idx - 1, Finger, Tip, tipsEffectOffest: Vector2.Zero, TextId,
            guideComName: "btn", showFinger: true, isShowTips: true, condition: "", guideCom: idx == 1 ? 1 : 2,
            HoleSize, maskPos: Vector2.Zero, CGuideConfig.ETipsViewType.GuideTips);
    }
}
