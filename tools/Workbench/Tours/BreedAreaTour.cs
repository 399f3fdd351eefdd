namespace Mergerie.Workbench.Tours;

/// <summary>The meadow.</summary>
public sealed class BreedAreaTour : Tour
{
    public override void Run(Studio studio)
    {
        GameDriver game = studio.StartZoo(player => Array.ForEach([13, 24, 35, 6, 7], animal => player.AddAnimalForZooV2(animal, 1)));
        game.Tap(game.Zoo._ui.m_mainBtm.m_btnZoo);
        game.Wait(3);
        studio.Save("breed-meadow");
    }
}
