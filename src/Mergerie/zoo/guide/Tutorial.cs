namespace Mergerie.Zoo;

/// <summary>Where the breeding tutorial stands, and its gate for the operations that complete a step.</summary>
public static class Tutorial
{
    /// <summary>One of <see cref="TutorialStep"/>, while it runs.</summary>
    public static int Step => PlayerDataModel.Instance.Guide;

    public static bool IsRunning => Step >= 0;

    /// <summary>Whether an action may go ahead: in the tutorial, only at a step of its own, which it completes.</summary>
    public static bool Pass(params ReadOnlySpan<int> steps)
    {
        if (!steps.Contains(Step))
            return !IsRunning;

        PageGameMainNew.AdvanceTutorial();
        return true;
    }
}
