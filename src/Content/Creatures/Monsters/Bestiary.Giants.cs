/*
 * Describes three hybrids on the heavy bodies: two start from a complete gorilla and one from a
 * complete hippo. Each method picks a coat, builds the parents in it or in a variant of it, and
 * returns the body's anatomy with some parts replaced. Bestiary.All runs the methods, and
 * CreatureRig later hangs the parts on the joints of whichever torso was kept.
 */
using Mergerie.Content.Creatures.Animals;
using Mergerie.Content.Modelling;

namespace Mergerie.Content.Creatures.Monsters;

// The children of the gorilla and the hippo.
internal static partial class Bestiary
{
    /// <summary>
    /// Only the front legs are the crab's, in a hotter coat that keeps the gorilla's Dark and Iris.
    /// CreatureRig mounts a leg whose Reach is 0 on a Claw joint, which the attack clip turns as
    /// well; a Reach above 0 gets no such joint.
    /// </summary>
    private static Anatomy Magmaclaw()
    {
        var coat = new Coat(0x54404F, 0xFFB070, 0x35283A, 0x8F2A28, 0xFF5A1F);
        Anatomy gorilla = new Gorilla(coat).Whole;
        return gorilla with
        {
            Torso = gorilla.Torso.Wearing((m, body) =>
            {
                m.Spot(Paint.Gradient(0xFF4A1F, 0xFFD23F), body, new(0, -26), new(41, 43), layer: 2);
                body.Ridge(3, 66, 5, at => m.Crystals(at, 0xF0402F, 0xFFD23F).Scale(1.25f));
                body.Sprout(92, 34, at => m.Crystals(at, 0xF0402F, 0xFFD23F).Scale(0.8f)).Mirror();
            }),
            Head = gorilla.Head.Wearing((m, skull) =>
            {
                m.Horn(skull.At(84, 38, -0.08f), 0xF0402F, 0xFFE27A).Scale(1.15f).Mirror();
                m.Flame(skull.At(0, 80, 0.1f), 0xFF5A1F, 0xFFF08A).Scale(1.5f, 1.1f, 1.5f);
            }),
            FrontLegs = new Crab(coat with { Main = 0xFF5A1F, Light = 0xFFF08A, Mark = 0x8F2A28 }).FrontLegs,
            Aura = Glints(0xFF8A1F),
        };
    }

    /// <summary>
    /// The hippo's head wears the body's colours the other way round: the body's Light, 0x7FC8F5,
    /// becomes its Main, and the body's Main, 0xEAF6FF, its Light.
    /// </summary>
    private static Anatomy Frosttusk()
    {
        var coat = new Coat(0xEAF6FF, 0x7FC8F5, 0xA8CFF5, 0x2F6FB5, 0x2F9FF0);
        Anatomy gorilla = new Gorilla(coat).Whole;
        return gorilla with
        {
            Torso = gorilla.Torso.Wearing((m, body) =>
            {
                body.Ridge(3, 62, 5, at => m.Crystals(at, 0x3FA9F5, 0xD3FBFF).Scale(1.2f));
                body.Sprout(98, 42, at => m.Crystals(at, 0x3FA9F5, 0xD3FBFF).Scale(0.9f)).Mirror();
            }),
            Head = new Hippo(coat with { Main = 0x7FC8F5, Light = 0xEAF6FF, Mark = 0x4F9FE8 }).Head.Wearing((m, skull) =>
            {
                m.Crystals(skull.At(0, 78), 0x3FA9F5, Coat.White);
                // The tusks stand at fixed coordinates, not at a point asked of the skull, so they
                // need placing again by hand if the head changes.
                m.Horn(new(0.8f, 0, 1.45f), 0xD3EAFF, Coat.White).Scale(0.85f).Turn(pitch: 22).Mirror();
                skull.Mane(9, 300, (at, _) => m.Flame(at, 0xD3EAFF, Coat.White).Scale(1.6f, 0.75f, 1.3f));
            }),
            Aura = Glints(0x8FE6FF),
        };
    }

    private static Anatomy Gemdrake()
    {
        var coat = new Coat(0x2FC98A, 0xFFF0B0, 0x17966F, 0x14604F, 0xFFB81F);
        // This bat lends only its wings. The head comes from a second bat in the unchanged coat,
        // so a new Mark here does not touch it. Setting Wings is also what makes CreatureRig add
        // the wing joints.
        var bat = new Bat(coat with { Mark = 0x9A5CF0 });
        Anatomy hippo = new Hippo(coat).Whole;
        return hippo with
        {
            Torso = hippo.Torso.Wearing((m, back) => back.Ridge(3, 80, 28, at => m.Crystals(at, 0x9A4CF0, 0xFFB3F0))),
            Head = new Bat(coat).Head.Wearing((m, skull) =>
            {
                m.Horn(skull.At(40, 62, -0.08f), 0xF5A31A, 0xFFF0B0).Scale(0.6f, 0.9f, 0.8f).Mirror();
                skull.Sprout(0, 40, at => m.Crystal(Paint.Gradient(0xE5388F, 0xFFB3F0), at, 0.22f, 0.4f));
            }),
            Wings = new Pair(0, m => m.Place(bat.Wings.Right).Scale(1.2f).Turn(roll: 14)),
            Tail = Anatomy.Part(m =>
            {
                // The tail thins from 0.55 at the root through 0.34 to 0.15 at its tip.
                m.Tube(coat.Fur, new(0, -0.15f, 0.1f, 0.55f), new(0, -0.25f, -0.8f, 0.34f), new(0, 0.35f, -1.45f, 0.15f));
                // The crystals sit almost on the tube's last point, (0, 0.35, -1.45), so the two
                // positions have to move together.
                m.Crystals(new(0, 0.4f, -1.47f), 0x9A4CF0, 0xFFB3F0).Scale(0.8f).Turn(pitch: -30);
            }),
            Aura = Glints(0xE08AFF),
        };
    }
}
