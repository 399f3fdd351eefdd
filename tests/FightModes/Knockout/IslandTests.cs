/*
 * Checks the island on which knockout fights take place: how it shrinks, how a point beyond its
 * edge is brought back, when a fighter falls and where everyone starts. Distances are given as
 * multiples of Edge, so that the cases hold for the round and the square shape alike. Tests about
 * shrinking let the island run over game time, the others ask it or StartLayout directly or play a
 * single step.
 */
using Mergerie.Fight;
using Mergerie.FightModes.Knockout;

namespace Mergerie.Tests.FightModes.Knockout;

/// <summary>The island's shapes, its shrinking, and the places on it where the fighters start.</summary>
public sealed class IslandTests : KnockoutTest
{
    [Theory]
    [InlineData(false, 0.6f, 90)]
    [InlineData(true, 0.45f, 60)]
    public void ItShrinksEvenlyToATenthAndStays(bool isFirstFight, float from, float seconds)
    {
        // Set before entering, since it decides the starting scale and the duration.
        FightManager.inst.mIsFirstFight = isFirstFight;
        Game.EnterKnockout();
        // With the fighters switched off, nobody falls and ends the fight before the shrinking is
        // done.
        Arena.Current.mAI.Active = Arena.Current.mPlayer.Active = false;

        Game.Wait(seconds / 2);
        // Even shrinking puts the halfway scale midway: (0.6 + 0.1) / 2 = 0.35 after 45 seconds.
        Assert.Equal((from + 0.1f) / 2, Island.Owner.LocalScale.X, tolerance: 0.003f);
        Game.Wait(seconds / 2 + 5);
        Assert.Equal(0.1f, FightManager.inst.mapScale, tolerance: 0.0002f);
    }

    /// <summary>
    /// The round island pulls a point in along its radius: (0.9, -1.2) is 1.5 long and becomes
    /// (0.6, -0.8). The square one limits each axis by itself.
    /// </summary>
    [Theory]
    [InlineData(Round, 0.9f, 0, 0.9f, 0)]
    [InlineData(Round, 0.9f, -1.2f, 0.6f, -0.8f)]
    [InlineData(Square, 0.9f, -0.9f, 0.9f, -0.9f)]
    [InlineData(Square, -1.4f, 0.2f, -1, 0.2f)]
    [InlineData(Square, 0.2f, 1.4f, 0.2f, 1)]
    public void APointOutsideIsBroughtToTheEdge(int shape, float x, float z, float insideX, float insideZ)
    {
        Enter(shape);
        Vector3 inside = Island.checkBound(new Vector3(x, 0, z) * Edge, out bool isOut);

        Assert.Equal(0, Vector3.Distance(new Vector3(insideX, 0, insideZ) * Edge, inside), tolerance: 0.01f);
        Assert.Equal((x, z) != (insideX, insideZ), isOut);
        Assert.DoesNotContain(Enumerable.Range(0, 100), _ => Island.IsOutBound(Island.getARandomPos()));
    }

    /// <summary>
    /// With x and z both outside, only x is brought back to the edge and z stays at -1.1.
    /// </summary>
    [Theory]
    [InlineData(1.2f, -1.1f, 1, -1.1f)]
    [InlineData(-0.5f, 1.1f, -0.5f, 1)]
    public void OffTheSquareIslandOnlyTheFirstSideCrossedIsClosed(float x, float z, float brinkX, float brinkZ)
    {
        Enter(Square);
        Put(Me, x * Edge, z * Edge);

        Game.Step();

        Assert.Equal(new Vector2(brinkX, brinkZ) * Edge, Me.Owner.LocalPosition.XZ());
        Assert.False(Me.IsFighting);
    }

    [Theory]
    [InlineData(Round)]
    [InlineData(Square)]
    public void APlayerWhomNobodyTouchesFallsWhenTheEdgePasses(int shape)
    {
        Enter(shape);
        Put(Me, Edge - 1);
        // Sets the shrinking going; the edge passes the player, 1 unit inside, between 1.5 and 2
        // seconds later.
        Island.Enabled = true;

        Game.Wait(1.5f);
        Assert.True(Me.IsFighting);
        Game.Wait(0.5f);
        Assert.False(Me.IsFighting);
    }

    [Theory]
    [InlineData(false, 9)]
    [InlineData(false, 5)]
    [InlineData(true, 9)]
    [InlineData(true, 5)]
    public void EveryoneStartsApartAndFacingTheOthers(bool inCircle, int rivals)
    {
        Game.EnterKnockout();
        var layout = new StartLayout(SceneObject.Named(StartLayout.Root)!, rivals, inCircle);
        StartSpot[] spots = [layout.mPlayPos, .. layout.creatPosList];

        Assert.Equal(rivals + 1, spots.Length);
        Assert.All(spots, spot =>
        {
            Vector3 facing = Vector3.UnitZ.Turned(Angles.Euler(0, spot.Yaw, 0));
            // In a circle they face the centre; otherwise x is dropped and they face straight
            // across along z.
            Assert.InRange(Angles.Between(facing, inCircle ? -spot.Position : -spot.Position with { X = 0 }), 0, 0.1f);
            // The single match is the spot itself, at distance zero, so no other lies within 8
            // units.
            Assert.Single(spots, other => Vector3.Distance(other.Position, spot.Position) < 8);
            Assert.False(Island.IsOutBound(spot.Position * 1.5f));
        });
    }
}
