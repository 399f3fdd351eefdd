/*
 * Builds the cleaning scene under one object and returns a CleaningRig that holds its parts. The
 * eggtoll branch carries the room, the egg's holder and the camera, and the liucheng branch the
 * gun and the tools; both start switched off. The cheer and the burst hang on the shop itself, so
 * they can play while either branch is off. Prepare asks for the meshes and stain pictures that
 * Build and the tools use, so that the work is done beforehand.
 */
using Mergerie.Breeding;
using Mergerie.Content.Effects;
using Mergerie.Content.Modelling;
using Mergerie.Engine.Particles;

namespace Mergerie.Content.Breeding;

/// <summary>The egg close-up, built round the egg's middle and to its scale: half a unit fills half the screen.</summary>
internal static class Workshop
{
    /// <summary>Out of every other camera's sight, yet near the origin, where small things keep their precision.</summary>
    private static readonly Vector3 Place = new(0, -60, -400);

    private static readonly Color[] Festive = [0xFFD84A, 0xFF8FBA, 0x6FD0FF, 0x8FE060, Color.White];

    public static void Prepare()
    {
        // Reading All makes the brushes, which are otherwise painted at first use.
        _ = (WorkshopRoom.Model.Mesh, StainPictures.All);
        GunRig.Prepare();
        ToolRig.Prepare();
    }

    public static CleaningRig Build(SceneObject area)
    {
        SceneObject shop = area.AddChild("Workshop", Place);
        SceneObject eggtoll = shop.AddChild("eggtoll", WorkshopRoom.Model);
        SceneObject liucheng = shop.AddChild("liucheng");
        eggtoll.AddChild("Egg");
        eggtoll.Active = liucheng.Active = false;
        return new CleaningRig
        {
            eggtoll = eggtoll,
            liucheng = liucheng,
            Gun = GunRig.Build(liucheng),
            Tools = ToolRig.Build(liucheng, BuildCamera(eggtoll)),
            Good = BuildCheer(shop),
            Burst = BuildBurst(shop),
        };
    }

    /// <summary>An object whose emitters wait to be played, with the shatterer that they go with.</summary>
    public static Shatterer Blast(SceneObject at, Shatterer shatterer, params Spray[] sprays)
    {
        // The emitters wait for a call because the object itself may stay active. With no sprays,
        // just the shatterer is added.
        foreach (Spray spray in sprays)
            at.Add(new Emitter(spray) { PlaysWhenShown = false });
        return at.Add(shatterer);
    }

    private static Camera BuildCamera(SceneObject eggtoll)
    {
        SceneObject eye = eggtoll.AddChild("EggCamera", new(0, 0.5f, -2.65f));
        // Position is used in place of a fixed point because the shop stands far from the origin.
        // The egg is about 2.7 away, well between the near and far limits of 0.5 and 8.
        eye.LookAt(eggtoll.Position + new Vector3(0, 0.02f, 0));
        return eye.Add(new Camera { FieldOfView = 36, Near = 0.5f, Far = 8, Background = 0x7FD0C8 });
    }

    private static SceneObject BuildCheer(SceneObject shop)
    {
        SceneObject good = shop.AddChild("Good").Emit(
            Sprays.Flash(Color.White, 1.3f, 0.5f) with { Sprite = Sprites.Ring },
            Sprays.Scatter(Sprites.Star, 14, 0.13f, 0.55f, 0xFFD84A, Color.White) with { Life = (0.8f, 1.1f), Nearer = 0.4f });
        // Hidden as a whole until it is wanted, whereas the burst's object stays active and its
        // emitters wait.
        good.Active = false;
        return good;
    }

    private static Shatterer BuildBurst(SceneObject shop) => Blast(
        shop.AddChild("Burst"),
        new Shatterer { Speed = 1.1f, Gravity = 3, Seconds = 1 },
        Sprays.Flash(0xFFF2A5, 2.2f, 0.6f) with { Sprite = Sprites.Rays, Spin = 40 },
        Sprays.Flash(Color.White, 1.1f, 0.45f),
        Sprays.Scatter(Sprites.Confetti, 46, 0.07f, 0.7f, Festive)
            with
        { Life = (0.9f, 1.4f), Cone = (0, 150), Gravity = 1.5f, Flutter = 3 },
        Sprays.Scatter(Sprites.Star, 12, 0.16f, 0.6f, 0xFFD84A) with { Cone = (0, 180) });
}
