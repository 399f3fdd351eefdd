/*
 * Runs the fight manager in a started zoo: its states and results, the pooling and sharing of
 * effects, and two pieces of arena geometry. The manager is a single shared instance, so each test
 * starts a new game and disposes of it afterwards.
 */
using Game;
using Mergerie.Core;
using Mergerie.Fight;

namespace Mergerie.Tests.Fight;

public sealed class FightManagerTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartZoo();

    private static FightManager Fight => FightManager.inst;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFightEndsOnceAndTakesTheReviveOfferWithIt()
    {
        List<object?> announced = [];
        EventManager.Instance.AddEventListener(FightEvents.StateChanged, context => announced.Add(context.Data));
        Fight.State = FightStateType.Ready;
        UI_page_relive offer = UiRoot.Current.Open<PageGameRelive>(UI_page_relive.CreateInstance())._ui;

        Fight.setResult(1);
        Fight.State = FightStateType.Over;
        // Once a fight is over, neither this change nor the forced quit may announce anything
        // more.
        Fight.State = FightStateType.Relive;
        Fight.forceQuitGame();

        Assert.Equal([FightStateType.Ready, FightStateType.Over], announced);
        Assert.True(Fight.IsWin && offer.IsGone);

        Fight.State = FightStateType.Ready;
        Fight.forceQuitGame();
        // A new Ready clears the earlier win, and quitting without a result counts as a loss with
        // rank 2.
        Assert.Equal((false, 2), (Fight.IsWin, Fight.ResultRank));
    }

    [Fact]
    public void EveryEffectThatPlaysByItselfComesBackAndIsUsedAgain()
    {
        var host = new SceneObject("host");
        // These four do not end by themselves, so they must still hang on the host after the wait,
        // while the others have left it.
        EFFECT_TYPE[] lasting = [EFFECT_TYPE.COIN, EFFECT_TYPE.ADD_ATTACK, EFFECT_TYPE.ADD_SPEED, EFFECT_TYPE.ADD_DEFENCE];
        Dictionary<EFFECT_TYPE, SceneObject> played = Enum.GetValues<EFFECT_TYPE>()
            .ToDictionary(type => type, type => Fight.CreateAndPlayANewEffect(host, Vector3.One, type));

        game.Wait(6);

        Assert.Equal(lasting.Select(type => played[type]), host.Children);
        // The same object comes back, which proves that the finished effect went into the pool.
        Assert.Same(played[EFFECT_TYPE.HIT], Fight.genANewEffect(EFFECT_TYPE.HIT));
        Fight.clearAllRes();
        game.Step();
        Assert.False(played[EFFECT_TYPE.DIE].Exists());
    }

    /// <summary>
    /// A second hit shares the first flash at a distance of 1.5, but not at 2.5 or a quarter of a
    /// second later. A DIE effect is not shared even at the same place and time.
    /// </summary>
    [Theory]
    [InlineData(EFFECT_TYPE.HIT, 1.5f, 0, true)]
    [InlineData(EFFECT_TYPE.HIT, 2.5f, 0, false)]
    [InlineData(EFFECT_TYPE.HIT, 0, 0.25f, false)]
    [InlineData(EFFECT_TYPE.DIE, 0, 0, false)]
    public void ABlowThatLandsOnAStillBrightFlashSharesIt(EFFECT_TYPE type, float apart, float later, bool shares)
    {
        var host = new SceneObject("host");
        SceneObject first = Fight.CreateAndPlayANewEffect(host, Vector3.One, type);
        game.Wait(later);

        SceneObject second = Fight.CreateAndPlayANewEffect(host, Vector3.One + new Vector3(apart, 0, 0), type);

        Assert.Equal(shares, ReferenceEquals(first, second));
        Assert.True(second.Active);
    }

    /// <summary>
    /// The first two enemies are exactly level with or above the player, where a slope would divide
    /// by zero. The third is 1000 to the left and 500 further in y, so the 265 to the edge at x =
    /// 55 add 132.5 to 500. The fourth is past two edges and gets the corner.
    /// </summary>
    [Theory]
    [InlineData(2000, 500, 585, 500)]
    [InlineData(320, -900, 320, 55)]
    [InlineData(-680, 1000, 55, 632.5f)]
    [InlineData(2320, 2600, 585, 1081)]
    public void AnArrowStandsAtTheEdgeEvenForAnEnemyExactlyLevelWithThePlayer(float x, float y, float edgeX, float edgeY) =>
        Near.Equal(new Vector2(edgeX, edgeY), EdgeArrows.calcCrossPoint(new Vector2(320, 500), new Vector2(x, y)));

    [Fact]
    public void ASearchForASpotEndsWhereThereIsNone()
    {
        new SceneObject("rock") { Layer = Layers.Obstacles }.Add(new Mergerie.Engine.Collisions.SphereCollider(500));

        // The huge rock blocks the search everywhere, so it has to give up and still return a
        // point within 130 of the centre.
        Assert.InRange(new FreeSpots().Apart().Length(), 0, 130);
    }
}
