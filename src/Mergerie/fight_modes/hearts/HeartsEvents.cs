namespace Mergerie.FightModes.Hearts;

/// <summary>The names of the bus events that only the hearts arena uses.</summary>
public static class HeartsEvents
{
    /// <summary>Data: the <see cref="NewBuff"/> that a fighter has taken.</summary>
    public const string RecycleBuff = "RecycleBuff";

    /// <summary>A rival is about to lunge at the player.</summary>
    public const string WarnKill = "NewGuide_warnKill";

    /// <summary>Opens the tutorial's current lesson. Data: the scene object that it is about, if there is one.</summary>
    public const string OpenLesson = "FightGuide";

    /// <summary>Data: the widget that the tutorial's hole is to show.</summary>
    public const string PointAtWidget = "FightGuide_1";

    /// <summary>The player has made the lunge that the tutorial asked for.</summary>
    public const string LungePractised = "FightGuide_2";
}
