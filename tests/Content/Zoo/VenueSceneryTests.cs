/*
 * Fills every venue of the zoo, moves the camera to each in turn, and checks both the triangles
 * drawn and that a tap on a creature lands on its fence.
 */
using Mergerie.Core;
using Mergerie.Engine.Collisions;
using Mergerie.Zoo;

namespace Mergerie.Tests.Content.Zoo;

public sealed class VenueSceneryTests
{
    private const int TrianglesOnScreen = 45_000;

    [Fact]
    public void EveryFullVenueIsWithinTheTriangleBudgetAndItsFencesCanBeTapped()
    {
        using GameDriver game = GameDriver.StartZoo(player => player.FillZoo(), new DriverOptions { Width = 540, Height = 960 });
        Camera camera = Camera.Main!;
        Vector3 home = camera.Owner.LocalPosition;
        game.Wait(65);
        for (int venue = 1; venue <= UIDefine.animals.Count; venue++)
        {
            // Venues lie one offset apart along z, so venue 3 is seen from two offsets beyond
            // home.
            camera.Owner.LocalPosition = home + Vector3.UnitZ * (venue - 1) * ZooMap.ZooRoomOffset;
            int triangles = game.Runtime.Draw().Passes[0].Meshes.ToArray().Sum(draw => draw.Mesh.TriangleCount);
            Assert.InRange(triangles, 1, TrianglesOnScreen);

            foreach (ZooRoomCell fence in game.Map.Venue(venue).Owner.AllInTree<ZooRoomCell>())
            {
                Ray tap = camera.ScreenRay(game.PointOf(fence.Creature!.Owner, camera));
                Assert.True(Probe.FirstHit(tap, out var hit));
                // The first hit must be this creature's own fence; a neighbour or scenery in front
                // of it fails the test.
                Assert.Same(fence.Owner, hit.Object);
            }
        }
    }
}
