/*
 * Describes five hybrids with a giraffe for a parent. In three of them the giraffe gives the body
 * and another animal the head; in the other two it gives only the head. A shared local coat keeps
 * the parents' parts in one palette, and its with variants recolour single parts. The method names
 * matter, because Bestiary.All turns them into template names.
 */
using Mergerie.Content.Creatures.Animals;
using Mergerie.Content.Modelling;

namespace Mergerie.Content.Creatures.Monsters;

// The children of a giraffe.
internal static partial class Bestiary
{
    /// <summary>
    /// Each parent has its own Mark, so the raccoon's head and tail are marked in blue, while the
    /// giraffe's body and neck take orange. OnNeck joins the raccoon's head to a neck that the
    /// giraffe draws, with the head's offset 1.25 up.
    /// </summary>
    private static Anatomy Crownlet()
    {
        var coat = new Coat(0xFFE9B5, 0xFFFFFF, 0x3F7FF0, 0x27408F, 0x3FA9F5);
        var raccoon = new Raccoon(coat);
        var giraffe = new Giraffe(coat with { Mark = 0xFFA51F });
        return giraffe.Whole with
        {
            Torso = giraffe.Torso.Wearing((m, back) => m.Cape(back, 0xE5384F)),
            Head = raccoon.Head.OnNeck(new(0, 1.25f, 0), giraffe.DrawNeck).Wearing((m, skull) =>
            {
                m.Crown(skull.At(0, 84, -0.1f), 0xE5384F).Scale(1.1f).Turn(roll: 8);
                // These beads are placed from the head part's origin, which lies on the torso's
                // Neck, so they stay low while the crown follows the skull.
                m.Ball(Coat.White, new(0, 0.02f, 0.56f), 0.24f).Trim(0.12f).Around(9);
            }),
            Tail = raccoon.Tail,
            Aura = Glints(Regalia.Gold),
        };
    }

    /// <summary>
    /// In the mane, flames with an even index get a scale of 1.15 and odd ones 0.85, so long and
    /// short alternate; the second Scale then shapes them all alike.
    /// </summary>
    private static Anatomy Sunplume()
    {
        var coat = new Coat(0xFF9A3C, 0xFFF4C9, 0xF5503C, 0xB5372E, 0xFFC21F);
        return new Flamingo(coat).Whole with
        {
            Head = new Giraffe(coat).Head.Wearing((m, skull) => skull.Mane(11, 290, (at, i) =>
                m.Flame(at, 0xFFB81F, 0xFFF08A).Scale(i % 2 == 0 ? 1.15f : 0.85f).Scale(1.35f, 1, 0.8f))),
            Aura = Glints(0xFFC21F),
        };
    }

    /// <summary>
    /// The giraffe's head takes the coat's Iris colour, 0xFF6F91, as its Mark, which sets it apart
    /// from the crab's body.
    /// </summary>
    private static Anatomy Coralhorn()
    {
        var coat = new Coat(0x3FD6C6, 0xF0FFF4, 0x1E9FB8, 0x1B6480, 0xFF6F91);
        Anatomy crab = new Crab(coat).Whole;
        return crab with
        {
            Torso = crab.Torso.Wearing((m, shell) => shell.Sprout(135, 48, at => m.Coral(at, 0xFFA53C, 0xFFE27A)).Mirror()),
            Head = new Giraffe(coat with { Mark = 0xFF6F91 }).Head.Wearing((m, skull) =>
            {
                m.Coral(skull.At(90, 62, -0.05f), 0xFF5C86, 0xFFB3C4).Scale(1.25f).Mirror();
                m.Star(0xFFB81F, skull.At(0, 50, 0.04f), 0.26f).Turn(pitch: -50, roll: 12);
            }),
            Aura = Glints(0x8FF0FF),
        };
    }

    /// <summary>
    /// The hippo's head goes straight onto the giraffe torso's Neck: without OnNeck and DrawNeck,
    /// as in Crownlet, no giraffe neck is drawn under it.
    /// </summary>
    private static Anatomy Bloomback()
    {
        var coat = new Coat(0x8FDB5E, 0xF6FFD6, 0x3FA850, 0x2E7040, 0xE8603C);
        Anatomy giraffe = new Giraffe(coat).Whole;
        return giraffe with
        {
            Torso = giraffe.Torso.Wearing((m, back) =>
            {
                back.Sprout(180, 55, at => m.Flower(at, 0xFF5C9A).Scale(2.1f));
                back.Sprout(95, 22, at => m.Flower(at, 0xFFA53C)).Trim(0.12f).Mirror();
                back.Sprout(135, 8, at => m.Flower(at, 0x8FB8FF).Scale(0.8f)).Trim(0.12f).Mirror();
            }),
            Head = new Hippo(coat).Head.Wearing((m, skull) =>
            {
                skull.Sprout(0, 66, at => m.Flower(at, 0xFF5C9A).Scale(1.15f));
                skull.Sprout(84, 24, at => m.Flower(at, 0xFFA53C).Scale(0.85f)).Trim(0.12f).Mirror();
                // Only the right antler is written out, and Mirror gives the left. The stem ends
                // at (0.66, 2.5), and the two leaves below are centred 0.29 outside and 0.36
                // inside that tip, so moving the tip means moving them too.
                m.Tube(0x8A5630, new(0.3f, 1.55f, 0, 0.12f), new(0.42f, 2.1f, -0.05f, 0.09f), new(0.66f, 2.5f, 0, 0.07f))
                    .Mirror();
                m.Ellipsoid(coat.Mark, new(0.95f, 2.62f, 0), new(0.38f, 0.2f, 0.08f)).Turn(roll: 20).Mirror();
                m.Ellipsoid(coat.Main, new(0.3f, 2.48f, 0), new(0.15f, 0.3f, 0.07f)).Turn(roll: 20).Mirror();
            }),
            Aura = Glints(0xFF9AC8),
        };
    }

    /// <summary>
    /// Two coats differ from the shared one: the bat's head and wings get a violet Mark, and the
    /// giraffe's body a pale yellow Mark with a golden Dark.
    /// </summary>
    private static Anatomy Moonglider()
    {
        var coat = new Coat(0x4C58C9, 0xCFD8FF, 0x2F3494, 0x232466, 0xFFD23F);
        var bat = new Bat(coat with { Mark = 0x8A6FF0 });
        return new Giraffe(coat with { Mark = 0xFFE680, Dark = 0xFFD23F }).Whole with
        {
            Head = bat.Head.Wearing((m, skull) =>
            {
                m.Crescent(skull.At(0, 70, 0.68f));
                m.Star(0xFFE680, skull.At(0, 38, 0.02f), 0.2f).Turn(pitch: -38);
            }),
            Wings = bat.Wings,
            Aura = Glints(0xFFE680),
        };
    }
}
