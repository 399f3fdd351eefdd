namespace Mergerie.Zoo;

// The way from the map to the breed area.
public sealed partial class PageGameMainNew
{
    /// <summary>The breed area is shown, and gets the player's touches.</summary>
    public bool isYeWai { get; private set; }

    /// <summary>The DNA repair is shown, which reads the touches itself.</summary>
    public bool isDna { get; private set; }

    /// <summary>The map's scenery.</summary>
    public SceneObject? zoomap { get; init; }

    /// <summary>The rig of the map's camera.</summary>
    public SceneObject? mainlightandCamera { get; init; }

    public void onTouchBreed()
    {
        if (Player.Guide == TutorialStep.GoToTheWild)
        {
            AdvanceTutorial();
            PointAtEgg(0);
        }
        else if (InTutorial && Player.Guide is not (TutorialStep.PickFirstAnimal or TutorialStep.TapSecondEgg))
        {
            return;
        }

        PlayMusic(RES_SOUND_TYPE.BGM_2);
        Bar.m_Guide.Visible = false;
        ShowMapScenery(false);
        Mode = ZooMode.Breed;
        isYeWai = true;
        EnterMeadow();

        // Entering the meadow leaves some 25 MB of scratch that no collection would take while the zoo stays open, and the
        // cut from the map to the meadow hides the 20-odd milliseconds that giving it back takes.
        Runtime.Current.HidesAStall = true;
    }

    private void ShowMapScenery(bool shown)
    {
        mainlightandCamera?.Active = shown;
        zoomap?.Active = shown;
    }
}
