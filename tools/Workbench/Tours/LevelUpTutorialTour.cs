using Mergerie.Fight;
using Mergerie.FightModes.LevelUp;

namespace Mergerie.Workbench.Tours;

/// <summary>The three steps of the level-up fight's tutorial, which the game itself never switches on.</summary>
public sealed class LevelUpTutorialTour : Tour
{
    public override void Run(Studio studio)
    {
        GameDriver game = studio.StartZoo();
        FightManager.inst.mIsFirstFight = true;
        game.EnterLevelUp();
        game.PlayLevelUpTutorial(step => studio.Save($"levelup-tutorial-{step - FIGHT1_GUIDE.INIT}"));
    }
}
