/*
 * Builds the mud on an egg as separate clods, each a small dome bent round the shell. The meshes
 * are made once for each kind of egg and shared by every egg that Coat covers, while the objects,
 * colliders and components are new each time. Prepare makes a kind's meshes ahead of time; without
 * it the first Coat of that kind does the work. Middle places both mesh and collider, so the two
 * stay together.
 */
using Mergerie.Breeding;
using Mergerie.Content.Scenery;
using Mergerie.Engine.Collisions;
using Mergerie.Engine.Particles;

namespace Mergerie.Content.Breeding;

/// <summary>The clods of mud. Neighbours by number make a cap or a belt.</summary>
internal static class EggMud
{
    /// <summary>How far a clod spreads round the shell, in radians.</summary>
    private const float Spread = 0.385f;

    /// <summary>Wider than a clod looks, so that the jet need only come near.</summary>
    private const float Reach = 0.15f;

    private const float CloseUp = 300;

    private static readonly Material Wet = new() { Gloss = 0.9f };
    private static readonly Color[] Browns = [0xB07A44, 0x9E6A3A, 0xBF8A50];

    /// <summary>
    /// The inner call makes a plain version of the same clod, 9 sides by 2 rings, which stands in
    /// for the 30 by 5 one when the egg is small on the screen.
    /// </summary>
    private static readonly Lazy<Mesh[]>[] Clods = [.. Enumerable.Range(0, EggDirt.Kinds).Select(kind => new Lazy<Mesh[]>(() =>
        [.. Enumerable.Range(0, EggDirt.MudPieces(kind)).Select(i => Clod(kind, i, 30, 5, Clod(kind, i, 9, 2, null)))]))];

    public static void Prepare(int kind) => _ = Clods[kind].Value;

    public static void Coat(SceneObject soil, int kind)
    {
        foreach ((int index, Mesh mesh) in Clods[kind].Value.Index())
        {
            SceneObject clod = soil.AddChild("Mud");
            clod.Add(new MeshView(mesh, Wet));
            clod.Add(new SphereCollider(Reach, EggShell.PointAt(Middle(kind, index))) { IsTrigger = true });
            clod.Add<Breakable>();
            clod.Add<NiCengItem>();
        }
    }

    private static Vector3 Middle(int kind, int index) => EggShell.Spiral(index, EggDirt.MudPieces(kind));

    private static Mesh Clod(int kind, int index, int sides, int rings, Mesh? coarser)
    {
        // The seed depends on kind and index alone, so the fine and the plain mesh draw the same
        // twist, thickness and brown, and swapping them does not change the clod.
        var dice = new Dice(kind * 100 + index);
        Quaternion toPlace = Angles.Facing(Middle(kind, index));
        (float twist, float thickness, Color brown) = (dice.Range(0, MathF.Tau), dice.Range(0.026f, 0.04f), dice.Pick(Browns));
        (Vertex[] vertices, int[] indices) = EggShell.Grid(sides, rings, at =>
        {
            // A dome, seen from its top (y = 0) to its rim (y = 1), bent round the shell.
            float around = at.X * MathF.Tau;
            (float outward, float height) = MathF.SinCos(at.Y * MathF.PI / 2);
            // Whole numbers of waves, 3 and 5, make the outline meet itself after a full turn. The
            // factor stays within 0.78 and 1.22.
            float lobes = 1 + 0.12f * MathF.Sin(around * 3 + twist) + 0.1f * MathF.Sin(around * 5 - twist);
            var side = new Vector3(-MathF.Cos(around), MathF.Sin(around), 0);
            (float off, float along) = MathF.SinCos(outward * Spread * lobes);
            Vector3 way = (side * off + Vector3.UnitZ * along).Turned(toPlace);
            Vector3 up = EggShell.NormalAt(way);
            // The rim is sunk 0.002 into the shell so that no gap shows. There the cosine may come
            // out a hair below zero, which the Max keeps from the square root.
            return new Vertex(
                EggShell.PointAt(way) + up * (thickness * height - 0.002f),
                (up * (height + 0.25f) + side.Turned(toPlace) * outward * 0.6f).Unit(),
                default,
                Color.Lerp(0x744626, brown, MathF.Sqrt(Math.Max(0, height))).Packed);
        });
        return new Mesh(vertices, indices) { Coarser = coarser, CoarserBelowPixelsPerUnit = CloseUp };
    }
}
