namespace Mergerie.Zoo;

// The page's side of the breeding tutorial.
public sealed partial class PageGameMainNew
{
    /// <summary>While this holds, each operation serves only its own steps.</summary>
    private static bool InTutorial => Player.Guide >= 0;

    /// <summary>The player has done what the step asks.</summary>
    public static void AdvanceTutorial()
    {
        EventManager.Instance.DispatchEvent(GuideEvents.Advance);
        TrackTutorialStep();
    }

    private static void TrackTutorialStep() => Analytics.Track("guide", ("guidestep", Player.Guide));

    /// <summary>An unfinished tutorial goes back to the start of the stretch in which it was left.</summary>
    private void ResumeTutorial()
    {
        if (!InTutorial)
            return;

        Player.Guide = Player.Guide switch
        {
            < TutorialStep.TapFence => TutorialStep.PickFirstAnimal,
            < TutorialStep.GoToTheWild => TutorialStep.TapFence,
            < TutorialStep.TakeFirstPrize => TutorialStep.GoToTheWild,
            _ => TutorialStep.TapSecondEgg,
        };

        if (Player.Guide == TutorialStep.GoToTheWild)
            PointAtTheWild();
        else if (Player.Guide != TutorialStep.TapFence)
            onTouchBreed();
        TrackTutorialStep();
    }

    /// <summary>Shows the bottom bar's hand.</summary>
    public void PointAtTheWild()
    {
        _ui.m_mainBtm.m_Guide.Visible = true;
        _ui.m_mainBtm.m_t1.Play();
    }
}
