/*
 * Models the nest and builds the slot objects that stand in it. SlotPlace serves both: the model
 * puts a soft shadow under the place where BuildSlots hangs a slot, so the two stay in step. OnRim
 * bends twigs and leaves round the same oval, given by Radii.
 */
using Mergerie.Breeding;
using Mergerie.Content.Effects;
using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;
using Mergerie.Engine.Animation;

namespace Mergerie.Content.Breeding;

/// <summary>The great nest of twigs and straw, and the places of its eight eggs.</summary>
internal static class Nest
{
    private const int EggsInARow = 4;
    private const float LandingDelay = 1.5f;

    private static readonly Color[] Twigs = [0x9C6236, 0xC48A4A, 0xE0B062, 0xB47740, 0xF2CE7E];

    public static Vector2 Radii => new(57, 39);

    public static Model Model { get; } = new(
        m =>
        {
            // The fixed seed gives the same nest on each build. Draws are taken in order, so one
            // more draw in AddTwig changes the twigs after it and the leaves too.
            var dice = new Dice(4);
            m.Disc(Paint.Radial(0xFFE49A, 0xC8923F), new(0, 3.1f, 0), Radii.X).Scale(1, 1, Radii.Y / Radii.X).With(Finish.Matte);
            m.Torus(Paint.Gradient(0x6B4429, 0xA9703C), new(0, 4, 0), 48, 5).Scale(Radii.X / 48, 1, Radii.Y / 48);
            for (int i = 0; i < 32; i++)
                AddTwig(m, dice, i / 32f, Twigs[i % Twigs.Length]);
            for (int i = 0; i < 9; i++)
                m.Leaf(Paint.Gradient(0x3E9E4F, 0x9BE65E), OnRim(i / 9f + 0.03f, 2, 9), 11, 6, 2, 1).Turn(yaw: dice.Spread(180));
            // Shadows lie at 3.3, just above the straw at 3.1, so that the straw does not hide
            // them.
            for (int i = 0; i < EggNest.Capacity; i++)
                m.Shadow(SlotPlace(i) with { Y = 3.3f }, 13, 0.3f);
        },
        pixelsPerUnit: 3);

    public static void Prepare() => _ = (Model.Mesh, MergePlatform.Model.Mesh);

    /// <summary>The slots "1" to "8", front row first. Each holds the effect with which an egg arrives.</summary>
    public static SceneObject BuildSlots(SceneObject area, Vector3 place)
    {
        SceneObject eggs = area.AddChild("eggs", place);
        for (int i = 0; i < EggNest.Capacity; i++)
        {
            // Names count from 1, so slot 0 is "1". The ripple and the stars wait for
            // LandingDelay, which is also how long the sparkles last, so they follow on without a
            // gap.
            eggs.AddChild($"{i + 1}", SlotPlace(i)).AddChild("Landing").Emit(
                Sprays.Rising(Sprites.Sparkle, 18, 7, 9, Color.White, 0xFFE36E) with { Duration = LandingDelay },
                Sprays.Ripple(Color.White, 44) with { Delay = LandingDelay },
                Sprays.Scatter(Sprites.Star, 9, 8, 20, 0xFFD84A, Color.White) with { Delay = LandingDelay, Nearer = 14 })
                .Active = false;
        }

        return eggs;
    }

    private static Vector3 SlotPlace(int slot)
    {
        // Runs from -1.5 to 1.5 along a row. Outer eggs sit nearer the middle line, to follow the
        // oval: slot 0 lands at (-36, 9, -14.75), slot 1 at (-12, 9, -17.25), and slot 5, behind
        // it, at (-12, 9, 15.25).
        float across = slot % EggsInARow - 1.5f;
        float along = 17.5f - MathF.Abs(across) * 2.5f;
        return new(across * 24, 9, slot < EggsInARow ? -along - 1 : along - 1);
    }

    /// <summary>A twig that winds over the rim, from the outside in or the other way.</summary>
    private static void AddTwig(Sketch m, Dice dice, float turns, Color bark)
    {
        // The sign decides which end lies outside the rim: at 1 the first end is pushed out by 5
        // and the last pulled in by 4, at -1 the reverse.
        float lean = dice.Pick([-1f, 1f]);
        float offset = dice.Spread(3.5f);
        m.Tube(
            bark,
            new Vector4(OnRim(turns - 0.06f, offset + 5 * lean, dice.Range(3, 7)), 1),
            new Vector4(OnRim(turns, offset, dice.Range(8, 10)), 1.6f),
            new Vector4(OnRim(turns + 0.06f, offset - 4 * lean, dice.Range(3, 8)), 0.9f));
    }

    private static Vector3 OnRim(float turns, float outward, float height) =>
        (new Vector2(Wave.Sin(turns), Wave.Cos(turns)) * (Radii + new Vector2(outward))).OnGround(height);
}
