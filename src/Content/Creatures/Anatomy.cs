using Mergerie.Content.Modelling;

namespace Mergerie.Content.Creatures;

/// <summary>Everything that one whole creature is made of. An upright one does not wear its front legs.</summary>
internal sealed record Anatomy(Torso Torso, Head Head, Pair FrontLegs, Pair RearLegs, Pair? Wings, Model? Tail)
{
    /// <summary>The most pixels that a unit of a creature covers: the merge page in a large window.</summary>
    private const float Closest = 110;

    /// <summary>What circles round a monster.</summary>
    public Model? Aura { get; init; }

    /// <summary>A model of a body part, about the point where it is attached.</summary>
    public static Model Part(Action<Sketch> describe) => new(describe, Closest);

    public void Prepare()
    {
        Model?[] models =
        [
            Torso.Model, Head.Model, Head.Eyelids, FrontLegs.Left, FrontLegs.Right, RearLegs.Left, RearLegs.Right,
            Wings?.Left, Wings?.Right, Tail, Aura,
        ];
        Array.ForEach(models, model => model?.Prepare());
    }
}

/// <summary>A trunk about its centre, and where the right-hand parts join it. One that walks upright has no shoulder.</summary>
internal sealed record Torso(Oval Shape, Vector3 Neck, Vector3? Shoulder, Vector3 Hip, Model Model)
{
    public Vector3 WingRoot => Shape.At(100, 28, -0.15f);

    public Vector3 TailRoot => Shape.At(180, 12, -0.14f);

    public Torso Wearing(Action<Sketch, Oval> dress) => this with
    {
        Model = Anatomy.Part(m =>
        {
            m.Place(Model);
            dress(m, Shape);
        }),
    };
}

/// <summary>A head, with its neck if it has one.</summary>
internal sealed class Head(Oval skull, Eyes eyes, Action<Sketch> describe)
{
    public Model Model { get; } = Anatomy.Part(m =>
    {
        describe(m);
        eyes.DrawOpen(m);
    });

    public Model Eyelids { get; } = Anatomy.Part(eyes.DrawShut);

    public Head Wearing(Action<Sketch, Oval> dress) => new(skull, eyes, m =>
    {
        describe(m);
        dress(m, skull);
    });

    /// <summary>The same head, moved to the top of a neck.</summary>
    public Head OnNeck(Vector3 top, Action<Sketch> neck) =>
        new(skull with { Centre = skull.Centre + top }, eyes with { At = eyes.At + top }, m =>
        {
            neck(m);
            m.Group(top, describe);
        });
}

/// <summary>A right leg or wing and its mirror image.</summary>
/// <param name="reach">From the joint down to the sole; 0 for a limb that does not stand on the ground.</param>
/// <param name="describe">The right-hand one.</param>
internal sealed class Pair(float reach, Action<Sketch> describe)
{
    public float Reach => reach;

    public Model Right { get; } = Anatomy.Part(describe);

    public Model Left { get; } = Anatomy.Part(m => m.Group(default, describe).Scale(-1, 1, 1));
}
