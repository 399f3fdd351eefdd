using Mergerie.Zoo;

namespace Mergerie.Workbench.Tours;

/// <summary>A new player's first minutes: a picture before every move that the tutorial asks for.</summary>
public sealed class TutorialTour : Tour
{
    public override void Run(Studio studio)
    {
        GameDriver game = studio.StartGame();
        game.WaitForZoo();
        int pictures = 0;
        game.PlayTutorial(until: TutorialStep.AwaitSecondPrize, Save);
        game.Wait(1);
        Save();
        game.PlayTutorial(beforeMove: Save);
        game.Wait(1);
        studio.Save($"tutorial-{++pictures:00}-over");

        void Save() => studio.Save($"tutorial-{++pictures:00}-step-{Tutorial.Step}");
    }
}
