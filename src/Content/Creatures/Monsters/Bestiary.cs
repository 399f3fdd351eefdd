using Mergerie.Content.Modelling;

namespace Mergerie.Content.Creatures.Monsters;

/// <summary>The fifteen monsters: the best of both parents in a coat of their own, with something extra.</summary>
internal static partial class Bestiary
{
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
            Vector2 around = Curves.Heading(120 * i) * 2.3f;
            m.Group(new(around.X, 1.4f + 1.1f * i, around.Y), glint =>
            {
                Paint paint = Paint.By(point => Color.Lerp(Coat.White, color, Math.Min(1, point.Length() * 5)));
                Vector2[] outline = Outline.Star(0.3f, points: 4, waist: 0.34f);
                glint.Extrude(paint, default, outline, 0.02f);
                glint.Extrude(paint, default, outline, 0.02f).Turn(yaw: 90);
            }).With(Finish.Glow);
        }
    });
}
