using Mergerie.Content.Modelling;
using Mergerie.Core;
using Mergerie.Engine.Collisions;
using Mergerie.Fight;

namespace Mergerie.Content.Arenas;

/// <summary>The fittings of a walled, square arena round the origin. Its points are (x, z).</summary>
internal static class SquareField
{
    private const float Solid = 20;

    /// <summary>A slot that has been emptied shows a dull peg.</summary>
    public static Model EmptySlot { get; } =
        new(m => m.Cylinder(Paint.Gradient(0x9A9BB5, 0xDADCE8), default, 1.5f, 0.4f, bevel: 0.25f), pixelsPerUnit: 15);

    public static Vector2[] InEachQuarter(float x, float z) => [new(x, z), new(x, -z), new(-x, -z), new(-x, z)];

    /// <summary>Makes an object a round obstacle.</summary>
    public static void Block(SceneObject obstacle, Vector2 at, float radius)
    {
        (obstacle.Position, obstacle.Layer) = (at.OnGround(), Layers.Obstacles);
        obstacle.Add(new CapsuleCollider(radius, Solid + 2 * radius, Vector3.Zero));
    }

    /// <summary>Adds the four walls, whose faces are <paramref name="reach"/> from the middle.</summary>
    public static void Enclose(SceneObject map, float reach, int layer)
    {
        for (int side = 0; side < 4; side++)
        {
            var wall = new SceneObject("Wall", map) { Layer = layer, Euler = new Vector3(0, side * 90, 0) };
            var size = new Vector3(2 * (reach + Solid), Solid, Solid);
            wall.Add(new BoxCollider(size, new Vector3(0, Solid / 2, reach + Solid / 2)));
        }
    }

    /// <summary>Adds a slot for timed buffs.</summary>
    public static void AddSlot(SceneObject slots, Vector2 at, string name = "Slot") =>
        slots.AddChild(name, at.OnGround()).AddChild(BuffSlots.EmptyLook, EmptySlot);
}
