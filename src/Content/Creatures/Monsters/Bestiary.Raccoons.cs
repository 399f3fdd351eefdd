/*
 * Describes four hybrids with a raccoon for a parent. Two keep the raccoon's body and borrow a
 * head and either wings or front legs; the other two set its head and tail on a crab or a bat.
 * Each anatomy is finished here, colours and ornaments included, and CreatureRig reads it without
 * knowing which animal a part came from.
 */
using Mergerie.Content.Creatures.Animals;
using Mergerie.Content.Modelling;

namespace Mergerie.Content.Creatures.Monsters;

// The children of a raccoon.
internal static partial class Bestiary
{
    private static Anatomy Candytuft()
    {
        var coat = new Coat(0xFFC2E2, 0xFFFFFF, 0x7FD8F5, 0xB07CF0, 0x9A5CF0);
        var flamingo = new Flamingo(coat);
        Color[] floss = [0x9FE6FF, 0xFFF3A8, 0xD3B3FF];
        return new Raccoon(coat).Whole with
        {
            Head = flamingo.Head.Wearing((m, skull) =>
            {
                m.StripedHorn(skull.At(0, 55), Coat.White, 0xFF5C9A).Scale(1.15f).Turn(pitch: 24);
                // The index picks the colour by remainder: puffs 0, 1 and 2 take blue, cream and
                // lilac, and puff 3 starts again at blue. Adding a colour to floss needs no change
                // here.
                skull.Mane(9, 270, (at, i) => m.Ball(floss[i % floss.Length], at - new Vector3(0, 0, 0.1f), 0.42f));
            }),
            Wings = flamingo.Wings,
            Aura = Glints(0xFF9AC8),
        };
    }

    /// <summary>
    /// Three coats meet here: navy for the crab's body, gold for its claws and brown for the
    /// raccoon's head and tail. The navy one shares just its Iris with the brown by reference; its
    /// other colours must be changed by hand.
    /// </summary>
    private static Anatomy CaptainPinch()
    {
        var coat = new Coat(0xD9894A, 0xFFF1D6, 0x6B3A2A, 0x2B2433, 0x3FC98F);
        var raccoon = new Raccoon(coat);
        return new Crab(new Coat(0x33509E, 0xFFF1D6, 0x243670, 0x2B2433, coat.Iris)).Whole with
        {
            FrontLegs = new Crab(coat with { Main = 0xFFC533, Mark = 0xE8901A }).FrontLegs,
            Head = raccoon.Head.Wearing((m, skull) =>
            {
                m.PirateHat(skull.At(0, 80, -0.28f), 0x2F2F52).Scale(1.1f).Turn(pitch: -10, roll: -7);
                m.Torus(0xE5384F, new(0, -0.15f, 0.3f), 0.75f, 0.2f);
            }),
            Tail = raccoon.Tail,
            Aura = Glints(Regalia.Gold),
        };
    }

    /// <summary>
    /// Gold is put in part by part: as Light on the gorilla's front legs and as Main on the
    /// raccoon's tail. The head and body keep the plain blue coat.
    /// </summary>
    private static Anatomy Stormfist()
    {
        var coat = new Coat(0x3F8FF0, 0xE3F3FF, 0x2450B5, 0x1E2F70, 0xFFD23F);
        var gorilla = new Gorilla(coat);
        Anatomy raccoon = new Raccoon(coat).Whole;
        return raccoon with
        {
            FrontLegs = new Gorilla(coat with { Light = Regalia.Gold }).FrontLegs,
            Head = gorilla.Head.Wearing((m, skull) =>
            {
                m.Bolt(skull.At(80, 44, -0.1f)).Turn(roll: -14).Mirror();
                // The puffs are drawn 0.2 behind the points that the mane supplies, since forward
                // is positive Z.
                skull.Mane(9, 300, (at, i) => m.Ball(Paint.Gradient(0xC9D8F5, Coat.White), at - new Vector3(0, 0, 0.2f), 0.52f));
            }),
            Tail = new Raccoon(coat with { Main = Regalia.Gold, Light = 0xFFE680 }).Tail,
            Aura = Glints(0xFFF08A),
        };
    }

    /// <summary>
    /// Torso, front legs and wings stay the bat's, with a green Mark. The raccoon's parts use the
    /// shared coat, whose Mark is dark violet.
    /// </summary>
    private static Anatomy Hexwing()
    {
        var coat = new Coat(0x9A6CE8, 0xF3E8FF, 0x4A2F8F, 0x2B2433, 0x7CF06A);
        var raccoon = new Raccoon(coat);
        Anatomy bat = new Bat(coat with { Mark = 0x3FCF8F }).Whole;
        return bat with
        {
            Torso = bat.Torso.Wearing((m, body) => m.Star(Regalia.Gold, body.At(0, -14, 0.05f), 0.32f).Turn(pitch: 14)),
            Head = raccoon.Head.Wearing((m, skull) => m.WizardHat(skull.At(0, 84, -0.14f), 0x35286E).Turn(pitch: -10, roll: 6)),
            RearLegs = raccoon.RearLegs,
            Tail = raccoon.Tail,
            Aura = Glints(0x8FFF8A),
        };
    }
}
