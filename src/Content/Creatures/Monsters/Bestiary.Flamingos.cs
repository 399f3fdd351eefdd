/*
 * Describes three hybrids, each as a copy of one parent's complete anatomy in which a with
 * expression swaps or decorates some parts and adds an aura. Parts that the expression leaves out
 * stay as that parent has them. Bestiary.All calls these methods and takes each method's own name
 * as the template's name, so renaming one renames its template.
 */
using Mergerie.Content.Creatures.Animals;
using Mergerie.Content.Modelling;

namespace Mergerie.Content.Creatures.Monsters;

// The children of a flamingo.
internal static partial class Bestiary
{
    /// <summary>
    /// The head alone comes from the crab. Its coat changes just Main and Mark, so Light, Dark and
    /// Iris still match the flamingo body.
    /// </summary>
    private static Anatomy Pearlwing()
    {
        var coat = new Coat(0xD9C2FF, 0xFFFFFF, 0x3FCFD8, 0x8A5CC8, 0xB05CF0);
        Anatomy flamingo = new Flamingo(coat).Whole;
        return flamingo with
        {
            Torso = flamingo.Torso.Wearing((m, body) =>
                m.Line(Regalia.Gold, body, 0.06f, new(-62, 25), new(0, -12), new(62, 25))),
            Head = new Crab(coat with { Main = 0xFFB8DC, Mark = 0xF580C0 }).Head.Wearing((m, face) =>
            {
                m.Scallop(face.At(180, 30, -0.1f), 0x8A5CF0, 0x6FE8E0).Scale(1.5f).Turn(pitch: -10);
                m.Ball(Paint.Gradient(0xE0D0FF, Coat.White), face.At(0, 62, 0.17f), 0.27f);
            }),
            Aura = Glints(0xA8F0F0),
        };
    }

    /// <summary>
    /// The borrowed legs bring their own Reach, which CreatureRig hands to the stance through a
    /// Leg. The wings hang from the hippo torso's WingRoot, and have a coat of their own with a
    /// white Main.
    /// </summary>
    private static Anatomy Twirlypotamus()
    {
        var coat = new Coat(0xFFA8C0, 0xFFEAF0, 0xF0709F, 0xB5407A, 0x3FA9F5);
        var hippo = new Hippo(coat);
        var flamingo = new Flamingo(coat);
        return hippo.Whole with
        {
            Torso = hippo.Torso.Wearing((m, waist) =>
            {
                m.Tutu(waist, -0.22f, 0.62f, 0xA070FF);
                m.Tutu(waist, -0.04f, 0.42f, 0x6FD0FF).Turn(yaw: 180).Trim(0.12f);
            }),
            Head = hippo.Head.Wearing((m, skull) =>
            {
                m.Crown(skull.At(0, 80, -0.06f), 0x6FD0FF).Scale(0.62f).Trim(0.12f);
                m.Halo(skull.At(0, 88, 0.85f));
            }),
            FrontLegs = flamingo.FrontLegs,
            RearLegs = flamingo.RearLegs,
            Wings = new Flamingo(coat with { Main = Coat.White, Mark = 0xE0D0FF }).Wings,
            Aura = Glints(0xFFC2E2),
        };
    }

    private static Anatomy Emberwing()
    {
        var coat = new Coat(0xF0402F, 0xFFE27A, 0xFFA51F, 0x7A2430, 0xFFC21F);
        var flamingo = new Flamingo(coat);
        return new Bat(coat).Whole with
        {
            Head = flamingo.Head.Wearing((m, skull) =>
            {
                skull.Ridge(4, 112, 35, at => m.Flame(at, 0xFF7A1F, 0xFFF08A).Scale(1.35f));
                skull.Sprout(100, 18, at => m.Flame(at, 0xFF7A1F, 0xFFF08A).Scale(0.75f)).Mirror();
            }),
            RearLegs = flamingo.RearLegs,
            Tail = Anatomy.Part(m =>
            {
                // The tail's origin lies on the torso's TailRoot, so the three flames spring from
                // one point: this one in the middle, and the next at yaw 36, doubled by its mirror
                // image.
                m.Flame(default, 0xFF5A1F, 0xFFF08A).Scale(2.1f).Turn(pitch: -52);
                m.Flame(default, 0xFF5A1F, 0xFFF08A).Scale(1.7f).Turn(pitch: -72, yaw: 36).Mirror();
            }),
            Aura = Glints(0xFFA51F),
        };
    }
}
