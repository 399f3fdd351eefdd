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

        new SceneObject("gun").Add(new Shatterer { Radius = 1.5f }).BreakAround(default);
        game.Wait(0.3f);
        Assert.Equal((false, true, true), (near.Active, far.Active, sturdy.Active));
        (far.Active, sturdy.Active) = (false, false);
        MeshDraw[] pieces = game.Runtime.Draw().Passes[0].Meshes.ToArray();
        Assert.True(pieces.Length > 3);
        Assert.Equal(Tokens.Star.Mesh.TriangleCount, pieces.Sum(piece => piece.Mesh.TriangleCount));

        game.Wait(1);
        Assert.Equal(objects + 1, game.Runtime.World.All().Count());
    }

    private static SceneObject Star(float x)
    {
        SceneObject star = new SceneObject("star") { Position = new(x, 0, 0) }.Show(Tokens.Star);
        star.Add(new SphereCollider(1));
        return star;
    }
}
