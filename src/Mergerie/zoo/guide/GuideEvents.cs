namespace Mergerie.Zoo;

/// <summary>The names of the tutorials' bus events.</summary>
public static class GuideEvents
{
    /// <summary>The player has done what the breeding tutorial's step asks.</summary>
    public const string Advance = "AddGuide";

    public const string HideHand = "GuideCloseShou";
    public const string ShowHand = "GuideOpenShou";

    /// <summary>Shows the arena tutorial's current step.</summary>
    public const string Open = "Open_Guide";

    /// <summary>Ends the arena tutorial's current step.</summary>
    public const string Close = "Close_Guide";

    /// <summary>Data: the <see cref="GUIDE_STEP"/> that is to be pointed out.</summary>
    public const string Prepare = "NewGuide_prepare";
}
