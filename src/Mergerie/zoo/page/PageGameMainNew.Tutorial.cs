using Game;

namespace Mergerie.Zoo;

// The page's side of the breeding tutorial.
public sealed partial class PageGameMainNew
{
    /// <summary>While this holds, each operation serves only its own steps.</summary>
    private static bool InTutorial => Tutorial.IsRunning;

    /// <summary>The player has done what the step asks.</summary>
    public static void AdvanceTutorial()
    {
        EventManager.Instance.DispatchEvent(GuideEvents.Advance);
        TrackTutorialStep();
    }

    /// <summary>Shows the bottom bar's hand.</summary>
    public void PointAtTheWild()
    {
        Bar.m_Guide.Visible = true;
        Bar.m_t1.Play();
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
            < TutorialStep.SpinWheel => TutorialStep.GoToTheWild,

            // The first egg is used up half-way through this step, when it is shaken.
            TutorialStep.SpinWheel when Player.GetZooV3EggDataByID("0").id >= 0 => TutorialStep.GoToTheWild,
            _ => TutorialStep.TapSecondEgg,
        };

        if (Player.Guide == TutorialStep.GoToTheWild)
            PointAtTheWild();
        else if (Player.Guide != TutorialStep.TapFence)
            onTouchBreed();
        TrackTutorialStep();
        _ui.Open<PageMainGuide>(UI_Panel_Main_Guide.CreateInstance());
    }

    /// <summary>Greys the buttons that the tutorial's step refuses.</summary>
    private void ShowWhichButtonsWork()
    {
        Bar.m_btnLock.Greyed = Bar.m_btnBreed.Greyed = BreedPanel.m_btnClose.Greyed = InTutorial;
        Bar.m_btnZoo.Greyed = InTutorial && Tutorial.Step != TutorialStep.GoToTheWild;
        BreedPanel.m_btn_breed.Greyed = InTutorial && Tutorial.Step != TutorialStep.Merge;
    }
}
