using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;

namespace Mergerie.Content.Zoo;

/// <summary>The bank of night clouds that hides the land beyond the last venue.</summary>
internal static class Nightfall
{
    public const int Dark = 0x3B3363;

    private const float HalfWidth = 215;
    private const float RowDepth = 21;

    /// <summary>Stands the flat puffs up toward the map's camera.</summary>
    private const float Lean = -36;

    private static readonly Color[] Rows = [0xC9C0F2, 0x9D91D9, 0x776BB8, 0x5A4F96, 0x473E78];

    private static readonly Model Clouds = new(
        m =>
        {
            var dice = new Dice(7);
            for (int row = 0; row < Rows.Length; row++)
                AddRow(m, dice, Rows[row], row * RowDepth);
            for (int star = 0; star < 60; star++)
            {
                Vector3 at = new(dice.Spread(HalfWidth), 30, dice.Range(35, 330));
                m.Polygon(0xFFF2A5, at, Outline.Star(dice.Range(2, 4), points: 4, waist: 0.4f))
                    .Turn(pitch: Lean).With(Finish.Glow);
            }
        },
        pixelsPerUnit: 7);

    /// <summary>The cover stands in the middle of the venue that it hides; beyond it is the camera's background.</summary>
    public static void Build(SceneObject cover) => cover.AddChild("Clouds", Clouds, new Vector3(0, 0, -ZooLayout.HalfLength));

    private static void AddRow(Sketch m, Dice dice, Color top, float z)
    {
        Paint paint = Paint.Gradient(Color.Lerp(top, Dark, 0.22f), top);
        for (float x = -HalfWidth; x < HalfWidth; x += dice.Range(17, 27))
            m.Disc(paint, new(x, 15, z + dice.Spread(3)), dice.Range(15, 23)).Turn(pitch: Lean).With(Finish.Glow);
    }
}
