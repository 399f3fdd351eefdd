using Mergerie.Core;
using Mergerie.Zoo;

namespace Mergerie.Breeding;

/// <summary>The steps of the breeding tutorial that are about eggs.</summary>
public static class EggSteps
{
    public const int PickFirstEgg = 7;
    public const int CleanFirstEgg = 8;
    public const int FirstSpin = 9;
    public const int TakeFirstPrize = 10;
    public const int SpinAgain = 11;
    public const int SecondSpin = 12;
    public const int TakeSecondPrize = 13;
    public const int LeaveWheel = 14;
    public const int PickSecondEgg = 15;
    public const int CleanSecondEgg = 16;

    public static int Current => PlayerDataModel.Instance.Guide;

    public static bool IsRunning => Current >= 0;

    /// <summary>Whether an action may go ahead. In the tutorial it may only at a step of its own, which it then completes.</summary>
    public static bool Pass(params ReadOnlySpan<int> steps)
    {
        if (!steps.Contains(Current))
            return !IsRunning;

        EventManager.Instance.DispatchEvent(GuideEvents.Advance);
        Analytics.Track("guide", ("guidestep", Current));
        return true;
    }
}
