using Mergerie.Content.Modelling;

namespace Mergerie.Content.Creatures.Monsters;

/// <summary>The fifteen monsters: the best of both parents in a coat of their own, with something extra.</summary>
internal static partial class Bestiary
{
    private static readonly Material Sheen = Finish.Glow with { TwoSided = true };

    /// <summary>By the name of the template, in the order of the monster table.</summary>
    public static IEnumerable<(string Name, Anatomy Anatomy)> All => new Func<Anatomy>[]
    {
        Crownlet, Sunplume, Coralhorn, Bloomback, Moonglider, Candytuft, CaptainPinch, Stormfist, Hexwing, Pearlwing,
        Twirlypotamus, Magmaclaw, Frosttusk, Emberwing, Gemdrake,
    }.Select(describe => (describe.Method.Name, describe()));

    /// <summary>Three glints to circle a monster, which mark it out as a prize even from far away.</summary>
    private static Model Glints(Color color) => Anatomy.Part(m =>
    {
        for (int i = 0; i < 3; i++)
        {
            Vector2 around = Curves.Heading(120 * i) * 2.6f;
            m.Group(new(around.X, 1.2f + 0.9f * i, around.Y), glint =>
            {
                Paint paint = Paint.By(point => Color.Lerp(Coat.White, color, Math.Min(1, point.Length() * 5)));
                glint.Polygon(paint, default, Outline.Star(0.32f, points: 4, waist: 0.34f)).Turn(pitch: 90).Around(3);
            }).With(Sheen);
        }
    });
}
