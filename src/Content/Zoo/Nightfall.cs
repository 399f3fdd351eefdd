using Mergerie.Content.Modelling;
using Mergerie.Content.Scenery;

namespace Mergerie.Content.Zoo;

/// <summary>The bank of dark cloud that hides the land beyond the last venue.</summary>
internal static class Nightfall
{
    public const int Dark = 0x3B3363;

    private const int PuffsInRow = 15;
    private const float PuffSpacing = 30;

    private static readonly Model Clouds = new(
        m =>
        {
            var dice = new Dice(7);
            Color[] tops = [0xB3A8E6, 0x8478C2, 0x5E5399, 0x473E78];
            for (int row = 0; row < tops.Length; row++)
            {
                for (int puff = 0; puff < PuffsInRow; puff++)
                {
                    Vector3 foot = new((puff - PuffsInRow / 2 + row % 2 / 2f) * PuffSpacing, 0, 16 + row * 32 + dice.Spread(6));
                    Paint paint = Paint.Gradient(Color.Lerp(Dark, tops[row], 0.4f), tops[row]);
                    m.Dome(paint, foot, new Vector3(1, 0.8f, 1) * dice.Range(20, 28)).With(Finish.Matte);
                }
            }
        },
        pixelsPerUnit: 1.6f);

    /// <summary>The cover stands in the middle of the venue that it hides. Behind the clouds, the camera's background shows.</summary>
    public static void Build(SceneObject cover) => cover.AddChild("Clouds", Clouds, new Vector3(0, 0, -ZooLayout.HalfLength));
}
