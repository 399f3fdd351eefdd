/*
 * Checks ray and distance queries against colliders placed along the Z axis. Put creates a shape
 * at a given depth, and the static Probe finds it without being handed a world, so the driver
 * field has to be alive while a test runs. Expected distances follow from the shape's size, scale
 * and turn.
 */
using Mergerie.Engine.Collisions;

namespace Mergerie.Tests.Engine.Collisions;

public sealed class ProbeTests : IDisposable
{
    private static readonly Ray Ahead = new(default, Vector3.UnitZ);

    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("sphere", 0, 0, 18)]
    [InlineData("box", 0, 0, 18)]
    [InlineData("box", 0, 45, 17.172f)]
    [InlineData("capsule", 0, 0, 18)]
    [InlineData("capsule", 90, 0, 14)]
    public void ARayMeetsAShapeAsItsObjectIsTurnedAndScaled(string shape, float pitch, float yaw, float distance)
    {
        Collider collider = Put(20, shape switch
        {
            "sphere" => new SphereCollider(1),
            "box" => new BoxCollider(new Vector3(2)),
            _ => new CapsuleCollider(1, 6),
        });
        // Casting before the object changes makes the next cast prove that a later turn and scale
        // are noticed.
        Assert.True(Probe.FirstHit(Ahead, out _));
        (collider.Owner.LocalScale, collider.Owner.Euler) = (new Vector3(2), new Vector3(pitch, yaw, 0));

        Assert.True(Probe.FirstHit(Ahead, out RayHit hit));
        Assert.Equal(distance, hit.Point.Z, 0.01f);
        Assert.False(Probe.FirstHit(Ahead, out _, length: distance - 0.1f));
        Assert.False(Probe.FirstHit(new Ray(new Vector3(3, 0, 0), Vector3.UnitZ), out _));
        // A ray that starts inside a shape does not hit it.
        Assert.False(Probe.FirstHit(new Ray(collider.Owner.Position, Vector3.UnitZ), out _));
        Assert.True(Probe.AnyWithin(default, distance + 0.1f));
        Assert.False(Probe.AnyWithin(default, distance - 0.1f));
    }

    [Fact]
    public void RaysPassOverOtherLayersAndWhatIsSwitchedOffOrShownInTheUi()
    {
        Collider far = Put(50, new SphereCollider(1) { IsTrigger = true });
        Collider near = Put(40, new SphereCollider(1));
        far.Owner.Layer = 21;
        Put(30, new SphereCollider(1)).Enabled = false;
        Put(20, new SphereCollider(1)).Owner.Active = false;
        Put(10, new SphereCollider(1)).Owner.KeepsOffstage = true;
        Put(-10, new SphereCollider(1));
        List<RayHit> hits = [];

        // The farther collider was made first, so the expected order comes from distance, not from
        // creation. Triggers count as hits.
        Probe.AllHits(Ahead, hits);
        Probe.FirstHit(Ahead, out RayHit first);
        Probe.FirstHit(Ahead, out RayHit masked, layers: LayerMask.Of(21));

        Assert.Equal([near, far], hits.Select(hit => hit.Collider));
        Assert.Equal((near, far), (first.Collider, masked.Collider));
    }

    [Fact]
    public void AMeshIsHitOnItsTrianglesAndGivesTheirTextureCoordinates()
    {
        Vector2[] uvs = [new(0, 0), new(1, 0), new(0, 1)];
        Vertex[] corners = [.. uvs.Select(uv => new Vertex(new(uv, 0), default, uv, 0))];
        Put(10, new MeshCollider(new Mesh(corners, [0, 1, 2]))).Owner.LocalScale = new Vector3(4);

        // Divided by the scale of 4, the ray passes (0.25, 0.5), which is also the texture
        // coordinate. The later ray passes (0.75, 0.75), inside the triangle's bounds but beyond
        // its slanted side.
        Assert.True(Probe.FirstHit(new Ray(new Vector3(1, 2, 0), Vector3.UnitZ), out RayHit hit));
        Assert.Equal((10, new Vector2(0.25f, 0.5f)), (hit.Distance, hit.Uv));
        Assert.False(Probe.FirstHit(new Ray(new Vector3(3, 3, 0), Vector3.UnitZ), out _));
    }

    private static Collider Put(float z, Collider collider) => new SceneObject("shape") { Position = new(0, 0, z) }.Add(collider);
}
