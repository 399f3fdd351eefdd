using Mergerie.Content.Modelling;

namespace Mergerie.Content.Creatures.Monsters;

/// <summary>What grows on monsters. Each piece stands on its origin and points up.</summary>
internal static class Growths
{
    /// <summary>A right horn, which curves out and up.</summary>
    public static Piece Horn(this Sketch m, Vector3 at, Color root, Color tip) => m.Group(at, horn =>
        horn.Tube(Paint.Gradient(root, tip), new(0, 0, 0, 0.27f), new(0.45f, 0.3f, 0, 0.21f), new(0.48f, 0.95f, 0.1f, 0.04f)));

    public static Piece StripedHorn(this Sketch m, Vector3 at, Color first, Color second) => m.StripedTube(
        [first, second],
        [.. Enumerable.Range(0, 7).Select(i => new Vector4(at + new Vector3(0, 0.19f * i, 0), 0.26f - 0.036f * i))]);

    public static Piece Flame(this Sketch m, Vector3 at, Color root, Color tip) => m.Group(at, flame =>
        flame.Tube(
            Paint.Gradient(root, tip),
            new(0, 0.12f, 0, 0.24f), new(0, 0.55f, 0.02f, 0.19f), new(0, 1.02f, -0.18f, 0.03f)));

    public static Piece Coral(this Sketch m, Vector3 at, Color root, Color tip) => m.Group(at, coral =>
    {
        Paint paint = Paint.Gradient(root, tip);
        coral.Tube(paint, new(0, 0, 0, 0.16f), new(0.3f, 0.55f, 0, 0.14f), new(0.32f, 1.2f, 0, 0.13f));
        coral.Tube(paint, new(0.22f, 0.4f, 0, 0.12f), new(0.68f, 0.55f, 0, 0.11f), new(0.86f, 0.95f, 0, 0.12f));
        coral.Limb(paint, new(0.3f, 0.68f, 0), 0.1f, new(-0.04f, 1, 0.05f), 0.11f);
    });

    public static Piece Crystals(this Sketch m, Vector3 at, Color root, Color tip) => m.Group(at, cluster =>
    {
        cluster.Crystal(Paint.Gradient(root, tip), new(0, -0.15f, 0), 0.28f, 1.25f, sides: 5);
        cluster.Crystal(Paint.Gradient(root, tip), new(0.14f, -0.15f, 0), 0.2f, 0.85f, sides: 4)
            .Turn(roll: -34).Trim(0.12f).Mirror();
    });

    /// <summary>A flower that faces up.</summary>
    public static Piece Flower(this Sketch m, Vector3 at, Color petal) => m.Group(at, flower =>
    {
        flower.Ellipsoid(Paint.Along(Vector3.UnitZ, Coat.White, petal), new(0, 0.06f, 0.27f), new(0.2f, 0.07f, 0.26f))
            .Turn(pitch: -14).Around(5);
        flower.Dome(Regalia.Gold, new(0, 0.04f, 0), new(0.17f));
    });

    /// <summary>A scallop's shell, fanned out upright.</summary>
    public static Piece Scallop(this Sketch m, Vector3 at, Color hinge, Color rim) => m.Group(at, shell =>
    {
        for (int rib = -3; rib <= 3; rib++)
        {
            var end = new Vector3(Curves.Heading(90 + 21 * rib) * (1.25f - 0.02f * rib * rib), 0.04f * rib * rib);
            shell.Limb(Paint.Gradient(hinge, rim), default, 0.1f, end, 0.29f).Scale(1, 1, 0.55f);
        }
    });

    /// <summary>A ring of tufts round a face. <paramref name="grow"/> makes one tuft at a place.</summary>
    public static void Mane(this Oval skull, int tufts, float arc, Func<Vector3, int, Piece> grow)
    {
        for (int i = 0; i < tufts; i++)
        {
            var outward = new Vector3(Curves.Heading(90 + arc * (i / (tufts - 1f) - 0.5f)), -0.3f);
            grow(skull.Centre + outward * skull.Radii * 0.85f, i).Aim(outward);
        }
    }

    /// <summary>A row along the spine, between two elevations. <paramref name="grow"/> makes one at a place.</summary>
    public static void Ridge(this Oval back, int count, float from, float to, Func<Vector3, Piece> grow)
    {
        for (int i = 0; i < count; i++)
        {
            float elevation = float.Lerp(from, to, i / (count - 1f));
            grow(back.At(180, elevation, -0.05f)).Scale(1 - 0.12f * i).Aim(back.Normal(180, elevation));
        }
    }

    /// <summary>Stands a piece upright on an ellipsoid, wherever that is.</summary>
    public static Piece Sprout(this Oval on, float yaw, float elevation, Func<Vector3, Piece> grow) =>
        grow(on.At(yaw, elevation)).Aim(on.Normal(yaw, elevation));
}
