/*
 * Models the platform in one sketch round its own middle: a shadow, two stacked steps, a glowing
 * strip, two mirrored pedestals and two mossy domes. AddStep and AddPedestal add their shapes to
 * the sketch that they are handed, so the result is a single model.
 */
using Mergerie.Content.Modelling;

namespace Mergerie.Content.Breeding;

/// <summary>The stone platform: two pedestals on a plinth. The animals on them are drawn by the merge panel.</summary>
internal static class MergePlatform
{
    /// <summary>
    /// With a foot radius of 17, a pedestal covers 19.2 to 53.2 from the middle, just inside the
    /// upper step's half width of 54. The glowing strip reaches 22, so its ends vanish under the
    /// pedestals.
    /// </summary>
    private const float PedestalX = 36.2f;

    public static Model Model { get; } = new(
        m =>
        {
            m.Shadow(new(4, 0.2f, -2), 34, 0.45f).Scale(2.1f, 1, 1);
            AddStep(m, Paint.Gradient(0x8F8CAE, 0xBDBBD2), new(116, 46), 1);
            AddStep(m, Paint.Gradient(0xA9A6C4, 0xDCDAE8), new(108, 38), 3);
            m.Box(0x8BEAF5, new(0, 4.5f, 0), new(44, 0.4f, 2.2f)).With(Finish.Glow);
            AddPedestal(m, -PedestalX, 0x58C4FA);
            AddPedestal(m, PedestalX, 0xFF8FBA);
            m.Dome(Paint.Gradient(0x4FAE48, 0x9BE065), new(-53, 1.5f, 17), new(6, 3.4f, 5));
            m.Dome(Paint.Gradient(0x4FAE48, 0x9BE065), new(51, 1, -19), new(7, 3.2f, 4.5f));
        },
        pixelsPerUnit: 11);

    /// <summary>
    /// The outline is drawn upright, and the pitch of 90 lays it flat, which turns size.Y into
    /// depth.
    /// </summary>
    private static void AddStep(Sketch m, Paint stone, Vector2 size, float height) =>
        m.Extrude(stone, new(0, height, 0), Outline.RoundedRectangle(size.X, size.Y, size.Y * 0.45f, 6), 3, 0.9f)
            .Turn(pitch: 90).With(Finish.Matte);

    private static void AddPedestal(Sketch m, float x, Color rune) => m.Group(new(x, 0, 0), pedestal =>
    {
        pedestal.Cone(Paint.Gradient(0x8F8CAE, 0xF1EFF8), new(0, 3, 0), 17, 5, 15.5f, 1.2f).With(Finish.Matte);
        pedestal.Ring(rune, new(0, 8.1f, 0), 11.4f, 13).With(Finish.Glow);
        pedestal.Disc(Paint.Radial(Color.White, Color.Lerp(rune, Color.White, 0.55f)), new(0, 8.1f, 0), 11.4f).With(Finish.Glow);
        pedestal.Ball(rune, new(0, 5.6f, -16), 1.4f).Around(10);
    });
}
