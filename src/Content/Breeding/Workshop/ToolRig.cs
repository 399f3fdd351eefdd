/*
 * Builds the tools for the close-up and hands them to a LiuChengTwo, which gets the camera, the
 * stain mask and the tool objects. The grinder, the brush, the ring and the closing flash start
 * hidden, through Hidden. Looping clips run on child objects, so the parent of each tool stays
 * free to be placed without the animation overwriting it. Models are static and shared, and
 * Prepare asks for their meshes ahead of Build.
 */
using Mergerie.Breeding;
using Mergerie.Content.Effects;
using Mergerie.Content.Modelling;
using Mergerie.Core;
using Mergerie.Engine.Animation;
using Mergerie.Engine.Collisions;
using Mergerie.Engine.Particles;

namespace Mergerie.Content.Breeding;

/// <summary>The grinding wheel, the brush, and the ring that marks their target.</summary>
internal static class ToolRig
{
    private const float Detail = 600;
    /// <summary>
    /// Shared by the disc's outline, the ring from which sparks fly and the collider, so that what
    /// is seen and what touches stay the same size.
    /// </summary>
    private const float DiscRadius = 0.085f;

    /// <summary>The grinder slides along its y axis, and its x axis points away from the shell.</summary>
    private static readonly Vector3 DiscPlace = new(-0.11f, 0.03f, -0.03f);

    private static readonly Model Disc = new(
        m =>
        {
            // The pitch lays the star flat, so that the disc's axis is y, the axis about which
            // Whirl turns it.
            m.Extrude(0xC9CCDE, default, Outline.Star(DiscRadius, 14, 0.86f), 0.012f).Turn(pitch: 90);
            m.Cylinder(0x7C7FA0, default, 0.05f, 0.009f);
            m.Ball(0xFFD84A, new(0, 0.008f, 0.036f), 0.008f).Around(3);
        },
        Detail);

    private static readonly Model Motor = new(
        m =>
        {
            m.Ball(0xFFD84A, new(0.025f, 0, 0), 0.026f);
            m.Limb(0xFFB21E, new(0.04f, -0.03f, 0), 0.028f, new(0.06f, -0.15f, 0), 0.036f);
            m.Limb(0x4B4466, new(0.06f, -0.16f, 0), 0.028f, new(0.072f, -0.24f, 0), 0.025f);
        },
        Detail);

    /// <summary>Its bristles point along z, and reach the shell.</summary>
    private static readonly Model Brush = new(
        m =>
        {
            m.Box(0xF2BE7C, new(0, 0, 0.125f), new(0.2f, 0.1f, 0.04f), 0.019f);
            m.Tube(
                0xF2553D, new(-0.06f, 0, 0.11f, 0.014f), new(-0.04f, 0.015f, 0.065f, 0.016f),
                new(0.04f, 0.015f, 0.065f, 0.016f), new(0.06f, 0, 0.11f, 0.014f));
            // Two rows of tufts that lean apart, from 0.03 to 0.07 off the middle. Seven tufts at
            // steps of 0.028 run from x -0.084 to 0.084, centred on the block.
            foreach (float side in (float[])[-1, 1])
            {
                m.Limb(0xFFF0C8, new(-0.084f, side * 0.03f, 0.14f), 0.012f, new(-0.084f, side * 0.07f, 0.19f), 0.016f)
                    .Repeat(7, new(0.028f, 0, 0));
            }
        },
        Detail);

    private static readonly Model Ring = new(
        m =>
        {
            m.Torus(0xFFD84A, new(0, 0, -0.05f), 0.11f, 0.009f).Turn(pitch: 90).With(Finish.Glow);
            // Thicker than the yellow band and 0.008 nearer the shell, so it shows as a dark
            // outline round it.
            m.Torus(0xC97B14, new(0, 0, -0.042f), 0.11f, 0.013f).Turn(pitch: 90).With(Finish.Glow);
        },
        Detail);

    /// <summary>
    /// Ends after a whole turn, so the loop has no jump.
    /// </summary>
    private static readonly Clip Whirl = new("Whirl", 0.37f, loops: true) { [""] = t => new Pose(Turn: new(0, t * 360, 0)) };

    /// <summary>
    /// Two waves across for one up and down trace a figure of eight. Both close within the clip, so
    /// it repeats smoothly, while the tilt swings between 12 and 28 degrees.
    /// </summary>
    private static readonly Clip Scrub = new("Scrub", 0.6f, loops: true)
    {
        [""] = t => new Pose(
            Move: new(Wave.Sin(t * 2) * 0.045f, Wave.Cos(t) * 0.03f, 0),
            Turn: new(0, 0, 20 + Wave.Sin(t * 2) * 8)),
    };

    /// <summary>
    /// Grows by up to 8% in x and y. With z left at 0, the band keeps its distance from the shell.
    /// </summary>
    private static readonly Clip Throb = new("Throb", 0.7f, loops: true)
    {
        [""] = t => new Pose(Grow: new Vector3(1, 1, 0) * Wave.Sin(t) * 0.08f),
    };

    public static void Prepare() => _ = (Disc.Mesh, Motor.Mesh, Brush.Mesh, Ring.Mesh);

    public static LiuChengTwo Build(SceneObject liucheng, Camera camera)
    {
        SceneObject tools = liucheng.AddChild("Tools");
        SceneObject ring = Hidden(tools, "Ring");
        ring.AddChild("Band", Ring).Add(new Animator(Throb));
        return tools.Add(new LiuChengTwo
        {
            Mask = new StainMask(StainPictures.All, StainMask.CloseUp),
            eggCamera = camera,
            pan = BuildGrinder(Hidden(tools, "Grinder")),
            bu = BuildBrush(Hidden(tools, "Brush")),
            torus = ring,
            Fx_yellow = Hidden(tools, "Done").Emit(
                Sprays.Flash(0xFFF2A5, 0.45f, 0.4f),
                Sprays.Scatter(Sprites.Star, 9, 0.085f, 0.2f, 0xFFD84A) with { Cone = (0, 180), Life = (0.6f, 0.9f) }),
        });
    }

    /// <summary>
    /// Switches the object off before the caller adds anything to it.
    /// </summary>
    private static SceneObject Hidden(SceneObject parent, string name)
    {
        SceneObject child = parent.AddChild(name);
        child.Active = false;
        return child;
    }

    private static ZhuanPanCtr BuildGrinder(SceneObject grinder)
    {
        grinder.AddChild("Motor", Motor, DiscPlace);
        SceneObject axle = grinder.AddChild("Axle", DiscPlace);
        // Turns the axle's y onto the grinder's x, so the disc spins about the axis that points
        // away from the shell.
        axle.LocalEuler = new(0, 0, -90);
        axle.AddChild("Disc", Disc).Add(new Animator(Whirl));
        Spray sparks = Sprays.Sparks(0, 0.2f, 0xFFD84A, Color.White, 0xFF9A3C);
        // On the axle and not on the spinning disc, so the emitter holds still. The cone of 60 to
        // 90 degrees throws the sparks outwards, close to the plane of the disc.
        axle.Emit(sparks with { Rate = 70, Radius = DiscRadius, Cone = (60, 90), Gravity = 2 });
        grinder.Add(new SphereCollider(DiscRadius, DiscPlace) { IsTrigger = true, Meets = LayerMask.Of(Layers.Pieces) });
        grinder.Add(new Body { IsKinematic = true });
        // The inner Add runs first, since the ZhuanPanCtr is constructed with the Shatterer.
        return grinder.Add(new ZhuanPanCtr(grinder.Add(new Shatterer { Speed = 0.6f, Gravity = 3, Seconds = 0.7f })));
    }

    private static SceneObject BuildBrush(SceneObject brush)
    {
        brush.AddChild("Block", Brush).Add(new Animator(Scrub));
        // Just beyond the tips of the bristles, which end at 0.19.
        SceneObject suds = brush.AddChild("Suds", new(0, 0, 0.195f));
        // Points the emitter's y axis back along -z, away from the shell. Foam with a cone of 80
        // to 90 degrees therefore spreads almost flat over it.
        suds.LocalEuler = new(-90, 0, 0);
        var foam = new Spray
        {
            Sprite = Sprites.Puff,
            Colors = [Color.White, 0xE6F7FF],
            Rate = 44,
            Radius = (0.02f, 0.11f),
            Size = (0.06f, 0.1f),
            Life = (0.5f, 0.8f),
            Cone = (80, 90),
            Speed = 0.03f,
            Angle = (0, 360),
            Growth = Sprays.Pop,
            Nearer = 0.03f,
        };
        // Keeps the foam's other settings. The negative gravity set below makes the bubbles rise.
        Spray bubbles = foam with { Sprite = Sprites.Bubble, Rate = 16, Size = (0.035f, 0.08f) };
        suds.Emit(foam, bubbles with { Speed = (0.1f, 0.3f), Gravity = -0.7f, Nearer = 0.2f });
        return brush;
    }
}
