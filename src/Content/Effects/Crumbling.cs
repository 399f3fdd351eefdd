using Mergerie.Content.Modelling;
using Mergerie.Engine.Animation;

namespace Mergerie.Content.Effects;

/// <summary>
/// An eaten fighter falls apart into toy bricks that bounce away. Each brick is a white view of its own, for the game to tint
/// with a parent's colour.
/// </summary>
internal static class Crumbling
{
    private const int Bricks = 12;
    private const float Seconds = 1.15f;

    private static readonly Model Brick = new(m => m.Box(Hues.White, default, Vector3.One, 0.18f), pixelsPerUnit: 30);
    private static readonly Keys Size = new((0, 0.5f), (0.1f, 1), (0.75f, 1), (1, 0));
    private static readonly Clip Tumble = new("default", Seconds) { ["Brick"] = Bounce, ["Path"] = RollOut };

    public static void Build(SceneObject root)
    {
        for (int i = 0; i < Bricks; i++)
        {
            // One clip serves every brick, each turned and scaled its own way.
            SceneObject way = root.AddChild("Way");
            way.LocalEuler = new Vector3(0, i * 360f / Bricks, 0);
            way.LocalScale = new Vector3(0.9f + i * 5 % Bricks * 0.08f);
            SceneObject lane = way.AddChild("Lane");
            lane.LocalEuler = new Vector3(-(i * 7 % 4) * 3, 0, 0);
            lane.AddChild("Path").AddChild("Brick", Brick).LocalEuler = new Vector3(0, i * 50, 0);
        }

        root.Add(new Animator(Tumble));
        root.Emit(Sprays.Ripple(Hues.White, 15), Sprays.Dust(7, 3.6f, 3));
    }

    private static Pose RollOut(float t) => new(Move: new(0, 0, 0.4f + 4 * Ease.CubicOut.At(t)));

    private static Pose Bounce(float t)
    {
        const float Peak = 0.2f;
        float height = t < Peak ? float.Lerp(0.4f, 1, Ease.QuadOut.At(t / Peak)) : 1 - Ease.BounceOut.At((t - Peak) / 0.65f);
        float roll = 360 * Ease.QuadOut.At(t);
        return new Pose(Move: new(0, 0.5f + 3.6f * height, 0), Turn: new(roll, 0, 0), Grow: new(Size.At(t) - 1));
    }
}
