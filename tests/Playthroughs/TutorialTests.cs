/*
 * Plays the whole tutorial from an empty start by following the hand, then disturbs it with
 * restarts, misplaced animals and random touches. StartAnew opens a new game and waits for the
 * zoo; PlayTutorial goes on to a given step or to the end. The current step is static in Tutorial,
 * and the tests read it to see where the player stands. A restart does not resume at the exact
 * step but at the start of a stretch that can be replayed.
 */
using Game;
using Mergerie.Core;
using Mergerie.Zoo;
using static Mergerie.Zoo.TutorialStep;

namespace Mergerie.Tests.Playthroughs;

/// <summary>A new player, from an empty data folder, who does nothing but follow the hand.</summary>
public sealed class TutorialTests
{
    [Fact]
    public void OneHandAndOneSentenceLeadThroughEveryStepIntoTheGameProper()
    {
        using GameDriver game = StartAnew();
        List<int> steps = [];
        HashSet<string> sentences = [];
        game.PlayTutorial(beforeMove: () =>
        {
            steps.Add(Tutorial.Step);
            // Single fails both when no instruction is shown and when two are shown at once.
            UiObject sentence = game.AllShown<UiText>().Single(IsInstruction);
            Assert.True(sentences.Add(sentence.Text), $"\"{sentence.Text}\" is said twice.");
        });

        // One entry for each move, not for each step: step 3 takes four moves, and step 12 passes
        // without one.
        Assert.Equal([0, 1, 2, 3, 3, 3, 3, 4, 5, 6, 7, 8, 9, 10, 11, 13, 14, 15, 16], steps);
        IEnumerable<int> tracked = game.Tracked("guide").Select(step => (int)step["guidestep"]!);
        Assert.Equal([0, 3, 3, 4, 5, 6, 7, 8, 9, 10, 12, 13, 15, 16, 17], tracked);
        Assert.Equal((1, 2), (game.Player.CreaturesIn(1).Count(), game.Player.AniNum));
        // A late signal to advance must not move a finished tutorial.
        EventManager.Instance.DispatchEvent(GuideEvents.Advance);
        Assert.Equal(PlayerDataModel.GuideFinished, game.Player.Guide);

        game.WashEgg();
        game.ShakeEgg();
        game.TakePrize();
        game.LeaveWheel();
        game.LeaveThePlatform();
        // No hand may turn up again in ordinary play, nor the guide after the kill below.
        Assert.Empty(game.Hands());
        game.OpenWarehouse();
        game.RestartZoo(killed: true);
        Assert.Null(game.FindShown<UI_Panel_Main_Guide>());

        // An instruction is either inside the shaking group of the egg page or the child of an
        // object named tip.
        bool IsInstruction(UiText text) => text.IsWithin(game.EggPage().m_yaohuangzu) || text.Parent!.Name == "tip";
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARestartAtAnyStepGoesBackToTheStartOfItsStretchAndCanBeFinished(bool killed)
    {
        // The index is the step at which the game ends, the value the step at which it resumes: 5
        // goes back to 3, 9 to 6 and 10 on to 15.
        int[] resumesAt = [0, 0, 0, 3, 3, 3, 6, 6, 6, 6, 15, 15, 15, 15, 15, 15, 15];
        // Each step gets its own new game, with the step as seed, so that one restart cannot
        // affect the next.
        foreach ((int step, int resumed) in resumesAt.Index())
        {
            using GameDriver game = StartAnew(seed: step);
            game.PlayTutorial(until: step);
            Assert.Equal(step, Tutorial.Step);

            // An hour earns a popup of coins, once there is a creature to earn them.
            game.RestartZoo(away: TimeSpan.FromHours(killed ? 0 : 1), killed);
            Assert.Equal(resumed, Tutorial.Step);
            game.PlayTutorial();
        }
    }

    /// <summary>
    /// The times fall just after the shake and well into what follows. The step is still SpinWheel
    /// in both, so only the restart moves it on.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.1f, false)]
    [InlineData(4, true)]
    public void ARestartAfterTheFirstEggIsShakenGoesOnWithTheSecond(float seconds, bool killed)
    {
        using GameDriver game = StartAnew();
        game.PlayTutorial(until: SpinWheel);
        game.Wait(1);
        game.FollowHand();
        game.Wait(seconds);
        Assert.Equal(SpinWheel, Tutorial.Step);

        game.RestartZoo(killed: killed);
        Assert.Equal(TapSecondEgg, Tutorial.Step);
        game.PlayTutorial();
    }

    [Fact]
    public void TheHandFindsTheFreeAnimalWhicheverSlotsThePlayerTries()
    {
        using GameDriver game = StartAnew();
        game.PassConsent();
        game.Wait(1);
        UI_panel_breed2 meadow = game.BreedPanel();
        Assert.True(meadow.m_TiShi.IsShown);
        game.DragToSlot(2, left: true);
        // The second animal takes the same slot and sends the first back, so the free animal is
        // not the one the hand would first point to.
        game.DragToSlot(1, left: true);
        game.Step(2);
        Assert.Equal((PickFirstAnimal, false), (Tutorial.Step, meadow.m_TiShi.IsShown));

        game.FollowHand();
        // One more move fills the other slot, which shows that the hand pointed to the animal
        // still free.
        Assert.Equal(Merge, Tutorial.Step);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAnimalLetGoUnderAButtonComesBackToWhereItCanBeTakenAgain(bool underMergeButton)
    {
        using GameDriver game = StartAnew();
        game.PassConsent();
        game.Wait(1);
        UI_panel_breed2 meadow = game.BreedPanel();
        UiObject button = underMergeButton ? meadow.m_btn_breed : meadow.m_btnClose;
        // PointOf turns the animal's place in the world into a screen point through the meadow's
        // camera.
        game.Press(game.PointOf(game.FreeAnimals()[^1].Owner, game.Zoo.yewaiCam));
        game.MoveTo(UiRoot.ToScreen(button.RootCenter), seconds: 0.3f);
        game.Release();

        // The step can be reached only if the dropped animal can be picked up again.
        game.PlayTutorial(until: Merge);
        Assert.Equal(Merge, Tutorial.Step);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NoStrayTouchLeavesItStuck(int seed)
    {
        using GameDriver game = StartAnew(seed);
        // The same seed drives the game and the touches, so a failing run can be repeated.
        var whim = new Random(seed);
        game.PassConsent();
        while (Tutorial.IsRunning)
        {
            // From the very moment that a step begins, while things are still on the move.
            int step = Tutorial.Step;
            // Up to 60 touches for a step, fewer if one of them moves the tutorial on.
            for (int touches = 0; touches < 60 && Tutorial.Step == step; touches++)
                TouchAnywhere();
            // Following the hand must still finish the step after the stray touches, which also
            // keeps the outer loop going forward.
            game.PlayTutorial(until: step + 1);
        }

        Assert.Single(game.Player.CreaturesIn(1));

        void TouchAnywhere()
        {
            // About one touch in four is a quick drag, the rest are taps.
            if (whim.Next(4) == 0)
                game.Drag(Anywhere(), Anywhere(), seconds: 0.05f);
            else
                game.Tap(Anywhere());
        }

        // NextSingle gives values from 0 up to but not including 1, so the points stay on the
        // screen.
        Vector2 Anywhere() => new Vector2(whim.NextSingle(), whim.NextSingle()) * Screen.Size;
    }

    private static GameDriver StartAnew(int seed = 1)
    {
        GameDriver game = GameDriver.StartGame(new DriverOptions { Seed = seed });
        game.WaitForZoo();
        return game;
    }
}
