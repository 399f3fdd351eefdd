using Mergerie.Zoo;

namespace Mergerie.FightModes.Hearts;

/// <summary>The steps of the arena tutorial that are taught on the field, as <c>CurrGuideIDX</c> numbers them.</summary>
public static class Lesson
{
    /// <summary>Ends at the first touch of the joystick.</summary>
    public const int Move = 4;

    /// <summary>Begins at the guide point, and ends with the first lunge.</summary>
    public const int Lunge = 5;

    /// <summary>Brings the rivals in, and ends with the fight. Under the strike rule it shows a tower until a touch.</summary>
    public const int Fight = 6;

    /// <summary>The step that follows the lessons.</summary>
    public const int Afterword = 7;

    public static int Current => Player.CurrGuideIDX;

    /// <summary>
    /// Whether the current step is a lesson that the player can finish. Under the strike rule the earlier numbers are steps of
    /// other pages, and no lunge would ever end them.
    /// </summary>
    public static bool IsDue =>
        ConfigManager.New_func_zoon_enable && Player.MaxUnlockRoom <= 1 && StepOverlay.Row is not null
        && (Current == Fight || (HeartsRules.Lunging && Current is Move or Lunge && HasRow(Lunge) && HasRow(Fight)));

    private static PlayerDataModel Player => PlayerDataModel.Instance;

    private static bool HasRow(int step) => Player.guideConfigDic.ContainsKey(step);
}
