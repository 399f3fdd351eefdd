/*
 * Checks the timing, movement and emission of particles by stepping the game and reading the
 * emitter's count or the drawn quads. The tests put an emitter on the shared owner object, whose
 * position, scale and active state then drive it. The constructor adds a camera, through which the
 * particles are drawn.
 */
using Mergerie.Engine.Particles;

namespace Mergerie.Tests.Engine.Particles;

public sealed class EmitterTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly SceneObject owner = new("effect");

    public EmitterTests() => new SceneObject("camera") { Position = new(0, 0, -500) }.Add<Camera>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABurstWaitsForItsDelayEndsOnTimeAndPlaysAgainWhenSwitchedOn()
    {
        // Speed 2 halves the times: the burst comes at 0.25 s and the last particle is gone by
        // 0.75 s. The waits look at 0.2, 0.3 and 0.8 s.
        Emitter emitter = owner.Add(new Emitter(new Spray { Burst = 5, Delay = 0.5f, Life = (0.5f, 1) }) { Speed = 2 });

        for (int play = 0; play < 2; play++)
        {
            game.Wait(0.2f);
            Assert.Equal(0, emitter.Count);
            game.Wait(0.1f);
            Assert.Equal(5, emitter.Count);
            game.Wait(0.5f);
            Assert.Equal((0, false), (emitter.Count, emitter.IsPlaying));

            owner.Active = false;
            owner.Active = true;
        }
    }

    [Theory]
    [InlineData(false, 50)]
    [InlineData(true, 0)]
    public void ParticlesFlyAtTheirObjectsScaleAndFollowItUnlessTheyAreInTheWorld(bool inWorld, float x)
    {
        owner.LocalScale = new Vector3(10);
        owner.Add(new Emitter(new Spray { Burst = 1, Life = 2, Size = 3, Speed = 8, Gravity = 6, InWorld = inWorld }));
        // Lets the burst leave from the origin before the owner moves; only particles outside the
        // world follow it to x 50.
        game.Step();
        owner.Position = new Vector3(50, 0, 0);
        game.Step(59);

        Bounds sprite = game.Runtime.Draw().Passes[0].QuadCorners.ToArray()
            .Aggregate(Bounds.Empty, (all, corner) => all.Including(corner.Position));

        // After 60 steps, one second, speed 8 and gravity 6 at scale 10 give a height of 80 - 60 /
        // 2 = 50.
        Assert.Equal(0, Vector3.Distance(new Vector3(x, 50, 0), sprite.Center), 0.05f);
        Assert.Equal(30, sprite.Size.X, 0.01f);
    }

    [Fact]
    public void ATrailIsLaidOnlyWhileItsObjectTravels()
    {
        Emitter trail = owner.Add(new Emitter(new Spray { PerUnit = 2, Life = 9, InWorld = true }));
        game.Wait(0.5f);
        owner.Position = new Vector3(100, 0, 0);
        game.Wait(0.5f);
        Assert.Equal(0, trail.Count);

        // A jump of 100 laid nothing, but 10.2 units travelled at 2 per unit make 20 whole
        // particles.
        owner.TweenPosition(new Vector3(110.2f, 0, 0), 0.5f);
        game.Wait(1);
        Assert.Equal(20, trail.Count);
    }

    [Fact]
    public void ParticlesLeaveTheGamesChanceAlone()
    {
        owner.Add(new Emitter(new Spray { Rate = 100, Cone = (0, 180) }));
        game.Wait(0.5f);

        // The first number from the driver's seed must still be the next one drawn.
        Assert.Equal(new Random(new DriverOptions().Seed).NextSingle(), Chance.Value);
    }
}
