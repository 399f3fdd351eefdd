/*
 * Builds the gun, its jet and the splatter where the jet strikes. A mount at Muzzle is turned so
 * that its y axis points to Impact; the gun model lies on the negative side of that axis and the
 * jet on the positive side. Build makes the splatter first, because the jet's FireShuiQiang needs
 * it, and the WaterGun last, because it takes both the gun's animator and the jet. Distances and
 * timings derive from Muzzle, Impact, JetSpeed and the warm-up time, so the parts keep together
 * when one of these changes.
 */
using Mergerie.Breeding;
using Mergerie.Content.Effects;
using Mergerie.Content.Modelling;
using Mergerie.Engine.Animation;
using Mergerie.Engine.Particles;

namespace Mergerie.Content.Breeding;

/// <summary>The water gun with its jet. It stands at its muzzle and shoots along its y axis, at the front of the egg.</summary>
internal static class GunRig
{
    private const float JetSpeed = 1.9f;

    private static readonly Vector3 Muzzle = new(0.2f, -0.23f, -0.6f);
    /// <summary>
    /// Just in front of the shell, whose radius is 0.25. From Muzzle it is about 0.47 away, which
    /// is Length.
    /// </summary>
    private static readonly Vector3 Impact = new(0, 0.03f, -0.26f);
    private static readonly Color[] Water = [0x8FE0FF, Color.White, 0x58C4FA];

    private static readonly Model Gun = new(
        m =>
        {
            m.Cylinder(0xFFD84A, new(0, -0.04f, 0), 0.026f, 0.04f, 0.01f);
            m.Limb(0x6FD0FF, new(0, -0.04f, 0), 0.019f, new(0, -0.15f, 0), 0.024f);
            m.Torus(Color.White, new(0, -0.095f, 0), 0.024f, 0.009f);
            m.Limb(Paint.Gradient(0xF2553D, 0xFF9A70), new(0, -0.15f, 0), 0.04f, new(0, -0.27f, 0), 0.048f);
            m.Torus(0xFFD84A, new(0, -0.19f, 0), 0.041f, 0.008f).Repeat(2, new(0, -0.03f, 0));
            m.Limb(0x58C4FA, new(0.06f, -0.18f, 0), 0.032f, new(0.068f, -0.25f, 0), 0.038f);
            m.Limb(0xFFD84A, new(-0.03f, -0.25f, 0), 0.026f, new(-0.12f, -0.29f, 0), 0.028f);
            m.Torus(Color.White, new(-0.055f, -0.205f, 0), 0.028f, 0.007f).Turn(pitch: 90);
        },
        pixelsPerUnit: 700);

    private static readonly Model Stream = new(
        m => m.Limb(Paint.Gradient(0xD9F6FF, ((Color)0x6FD0FF).WithAlpha(0.6f)), default, 0.012f, new(0, Length, 0), 0.028f)
            .With(Finish.Glass),
        pixelsPerUnit: 500);

    /// <summary>
    /// Modelled in white and about one unit across, since Clods supplies the browns and a size of
    /// 0.05 to 0.1.
    /// </summary>
    private static readonly Model Clod = new(
        m =>
        {
            m.Ellipsoid(Color.White, default, new(0.5f, 0.34f, 0.4f));
            m.Ball(Color.White, new(0.3f, 0.2f, 0.1f), 0.28f);
        },
        pixelsPerUnit: 40);

    private static readonly Clip Rest = new(WaterGun.RestClip, 2, loops: true)
    {
        [""] = t => new Pose(Move: new(0, -0.03f + Wave.Sin(t) * 0.008f, 0), Turn: new(0, 0, -10)),
    };

    private static readonly Clip Kick = new(WaterGun.SprayClip, 0.12f, loops: true)
    {
        [""] = t => new Pose(Move: new(0, -Wave.Hop(t) * 0.006f, 0), Turn: new(0, 0, Wave.Sin(t) * 0.8f)),
    };

    /// <summary>
    /// Time runs from 0 to 1 over a clip, so the gun draws back slowly at first and has gone 0.55
    /// at the end. The length comes from WaterGun, which keeps both on the same time.
    /// </summary>
    private static readonly Clip Leave = new(WaterGun.LeaveClip, WaterGun.LeaveSeconds, loops: false)
    {
        [""] = t => new Pose(Move: new(0, -t * t * 0.55f, 0)),
    };

    /// <summary>The stream reaches out to the egg as the pressure builds, and then throbs.</summary>
    private static readonly Clip Gush = new("Gush", 60, loops: false)
    {
        [""] = t => new Pose(Grow: new(
            Wave.Sin(t * 540) * 0.15f, MathF.Pow(Math.Min(1, t * 60 / FireShuiQiang.WarmUpSeconds), 2) * 0.98f - 0.98f, 0)),
    };

    private static float Length => Vector3.Distance(Muzzle, Impact);

    /// <summary>
    /// A property, so that Clod's mesh is asked for when a gun is built and not when this type is
    /// initialised.
    /// </summary>
    private static Spray Clods => new()
    {
        Mesh = Clod.Mesh,
        Colors = [0xB07A44, 0x8A5630, 0x9E6A3A],
        Burst = 7,
        At = new(0, 0, -0.06f),
        Size = (0.05f, 0.1f),
        Cone = (20, 100),
        Speed = (0.7f, 1.3f),
        Gravity = 4,
        Spin = (-400, 400),
        Life = (0.5f, 0.7f),
        Growth = Sprays.Shrink,
    };

    public static void Prepare() => _ = (Gun.Mesh, Stream.Mesh, Clod.Mesh);

    public static WaterGun Build(SceneObject liucheng)
    {
        SceneObject mount = liucheng.AddChild("WaterGun", Muzzle);
        // Muzzle to Impact is (-0.2, 0.26, 0.34). Whatever hangs on the mount can then treat y as
        // the line of fire.
        mount.LocalRotation = Curves.Swing(Vector3.UnitY, Impact - Muzzle);
        // The animator sits on the child, so sway and recoil move the gun but leave the mount, and
        // with it the jet's aim, at rest.
        Animator gun = mount.AddChild("Gun", Gun).Add(new Animator(Rest, Kick, Leave) { SwitchSeconds = 0.15f });
        // Hangs on liucheng and not on the mount, so the splatter keeps its upright axes however
        // the gun is aimed.
        Shatterer blast = Workshop.Blast(
            liucheng.AddChild("Splatter", Impact),
            new Shatterer { Radius = 0.02f, Speed = 0.75f, Gravity = 3.5f, Seconds = 0.8f },
            Sprays.Scatter(Sprites.Dot, 12, 0.03f, 0.25f, 0x8A5630) with { Cone = (0, 180), Gravity = 3, Nearer = 0.2f },
            Clods);

        SceneObject jet = BuildJet(mount);
        jet.Add(new FireShuiQiang(blast));
        return mount.Add(new WaterGun(gun, jet));
    }

    private static SceneObject BuildJet(SceneObject mount)
    {
        // A drop lives for the time it takes to cover Length, about 0.25 seconds at a speed of
        // 1.9, and so ends at the egg. Drops set out at half the warm-up.
        var drops = new Spray
        {
            Sprite = Sprites.Drop,
            Facing = Facing.Motion,
            Colors = Water,
            Rate = 70,
            Size = (0.025f, 0.05f),
            Stretch = 1.5f,
            Cone = (0, 7),
            Speed = JetSpeed,
            Life = Length / JetSpeed,
            Delay = FireShuiQiang.WarmUpSeconds / 2,
        };
        // Starts from the drops' settings, moved to the far end of the stream. It waits for the
        // whole warm-up, when Gush has brought the stream to its full length. The foam below
        // inherits the place and the delay.
        Spray splash = drops with
        {
            At = new(0, Length, 0),
            Rate = 80,
            Stretch = 1,
            Cone = (75, 130),
            Speed = (0.5f, 1.1f),
            Life = (0.35f, 0.6f),
            Gravity = 3,
            Growth = Sprays.Shrink,
            Nearer = 0.12f,
            Delay = FireShuiQiang.WarmUpSeconds,
        };
        Spray foam = splash with { Sprite = Sprites.Puff, Rate = 26, Size = 0.09f, Speed = 0.2f, Life = 0.2f };

        SceneObject jet = mount.AddChild("Jet").Emit(drops, splash, foam);
        // Gush squeezes the stream to 2% of its length at first. Halfway through the warm-up it
        // stands at about 27%, since the growth is squared.
        jet.AddChild("Stream", Stream).Add(new Animator(Gush));
        jet.Active = false;
        return jet;
    }
}
