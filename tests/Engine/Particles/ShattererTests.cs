/*
 * Breaks one of three stars and checks which ones are hit, what the pieces add up to and that they
 * vanish. Star builds each with a sphere collider, and Area measures meshes so that the whole can
 * be compared with its pieces.
 */
using Mergerie.Content.Effects;
using Mergerie.Content.Modelling;
using Mergerie.Engine.Collisions;
using Mergerie.Engine.Particles;

namespace Mergerie.Tests.Engine.Particles;

public sealed class ShattererTests
{
    [Fact]
    public void WhatIsBreakableAndWithinReachFliesApartAndLeavesNothingBehind()
    {
        using var game = new GameDriver();
        new SceneObject("camera") { Position = new(0, 0, -100) }.Add<Camera>();
        SceneObject near = Star(2);
        SceneObject far = Star(9);
        SceneObject sturdy = Star(0);
        near.Add<Breakable>();
        far.Add<Breakable>();
        int objects = game.Runtime.World.All().Count();

        // Colliders have radius 1, so the star at 2 begins within the reach of 1.5 and the star at
        // 9 does not. The one at 0 is in reach but not Breakable.
        new SceneObject("gun").Add(new Shatterer { Radius = 1.5f }).BreakAround(default);
        game.Wait(0.3f);
        Assert.Equal((false, true, true), (near.Active, far.Active, sturdy.Active));
        (far.Active, sturdy.Active) = (false, false);
        // The other stars are hidden by now, so these draws are pieces alone.
        MeshDraw[] pieces = game.Runtime.Draw().Passes[0].Meshes.ToArray();
        Assert.True(pieces.Length > 3);
        Assert.Equal(Area(Tokens.Star.Mesh), pieces.Sum(piece => Area(piece.Mesh)), 0.01f);

        game.Wait(1);
        // The one extra object is the gun.
        Assert.Equal(objects + 1, game.Runtime.World.All().Count());
    }

    private static float Area(Mesh mesh) => mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
        .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2);

    private static SceneObject Star(float x)
    {
        SceneObject star = new SceneObject("star") { Position = new(x, 0, 0) }.Show(Tokens.Star);
        star.Add(new SphereCollider(1));
        return star;
    }
}
