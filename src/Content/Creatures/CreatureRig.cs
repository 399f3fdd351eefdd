using Mergerie.Breeding;
using Mergerie.Content.Modelling;
using Mergerie.Core;
using Mergerie.Engine.Animation;
using Mergerie.Engine.Collisions;

namespace Mergerie.Content.Creatures;

/// <summary>
/// The scene objects of a creature. Its root has the body and the box; the root's only child is the view, which the game
/// scales and hides, with the animator, the shadow, the weapon sphere and the joints that the parts hang from.
/// </summary>
internal static class CreatureRig
{
    private const string View = "View";

    // A computer fighter strikes from ten units away, so the sphere has to reach its victim's box from there.
    private const float WeaponRadius = 4.4f;

    private static readonly Vector3 BoxSize = new(3.2f, 5, 3.6f);

    private static readonly Model Swipe = Anatomy.Part(m => m.Tube(
        Paint.Along(Vector3.UnitZ, 0xFFB21E, 0xFFF6C8),
        new(-1.9f, 0.5f, 0.3f, 0.02f), new(-1.1f, 0.25f, 1.3f, 0.2f), new(0, 0, 1.7f, 0.3f), new(1.1f, -0.25f, 1.3f, 0.2f),
        new(1.9f, -0.5f, 0.3f, 0.02f)).With(Finish.Glow));

    /// <summary>An animal or a monster, complete.</summary>
    public static void BuildWhole(SceneObject root, Anatomy anatomy)
    {
        SceneObject rig = BuildFrame(root, anatomy);
        foreach ((string joint, Action<SceneObject> build) in Parts(anatomy))
        {
            if (FindJoint(rig, joint) is { } mount)
                build(mount.AddChild("Part"));
        }

        if (anatomy.Aura is not null)
            Enliven(rig.Parent!.AddChild("Aura", anatomy.Aura), Fidgets.Circle);
        Stance.Fit(rig, anatomy.Torso);
    }

    /// <summary>A trunk and its tail, waiting for the parts of a hybrid.</summary>
    public static void BuildBody(SceneObject root, Anatomy anatomy)
    {
        SceneObject rig = BuildFrame(root, anatomy);
        root.Add(new AnimalsBodyComponent
        {
            bodyAnim = root.Child(View),
            head = FindJoint(rig, Joints.Head),
            legFL = FindJoint(rig, Joints.LegFL),
            legFR = FindJoint(rig, Joints.LegFR),
            legRL = FindJoint(rig, Joints.LegRL),
            legRR = FindJoint(rig, Joints.LegRR),
            wingL = FindJoint(rig, Joints.WingL),
            wingR = FindJoint(rig, Joints.WingR),
        });
        root.Add(new Stance(rig, anatomy.Torso));
    }

    /// <summary>The builder of each part that a creature has, by the joint that it belongs on.</summary>
    public static IEnumerable<(string Joint, Action<SceneObject> Build)> Parts(Anatomy anatomy)
    {
        yield return (Joints.Head, part => BuildHead(part, anatomy.Head));
        yield return (Joints.LegRL, part => BuildLeg(part, anatomy.RearLegs.Left, anatomy.RearLegs.Reach));
        yield return (Joints.LegRR, part => BuildLeg(part, anatomy.RearLegs.Right, anatomy.RearLegs.Reach));
        yield return (Joints.LegFL, part => BuildLeg(part, anatomy.FrontLegs.Left, anatomy.FrontLegs.Reach));
        yield return (Joints.LegFR, part => BuildLeg(part, anatomy.FrontLegs.Right, anatomy.FrontLegs.Reach));
        if (anatomy.Wings is { } wings)
        {
            yield return (Joints.WingL, part => Enliven(part.Show(wings.Left), Fidgets.FlapLeft));
            yield return (Joints.WingR, part => Enliven(part.Show(wings.Right), Fidgets.FlapRight));
        }
    }

    private static SceneObject BuildFrame(SceneObject root, Anatomy anatomy)
    {
        root.Add(new Body());
        root.Add(new BoxCollider(BoxSize, new(0, BoxSize.Y / 2, 0)));

        SceneObject view = root.AddChild(View);
        view.Add(new Animator(Gaits.Walk, Gaits.Attack) { SwitchSeconds = 0.1f, CullWhenUnseen = true });
        SceneObject rig = view.AddChild(Joints.Rig);
        Vector3 radii = anatomy.Torso.Shape.Radii;
        view.AddChild("Shadow").Add(new BlobShadow(radii.X + 1, radii.Z + 1));
        view.AddChild("BUFF", new(0, 0.5f, 0));
        view.AddChild(Joints.Swipe, Swipe, new(0, 2, 0.6f)).Active = false;
        view.AddChild("Weapon", new(0, 2, WeaponRadius)).Add(new SphereCollider(WeaponRadius)
        {
            IsTrigger = true,
            Enabled = false,
            Meets = LayerMask.Of(Layers.Player, Layers.Enemy),
        });
        AddJoints(rig, anatomy);
        return rig;
    }

    private static void AddJoints(SceneObject rig, Anatomy anatomy)
    {
        Torso torso = anatomy.Torso;
        SceneObject trunk = rig.AddChild(Joints.Trunk, torso.Model);
        trunk.AddChild(Joints.Head, torso.Neck);
        rig.AddChild(Joints.LegRL);
        rig.AddChild(Joints.LegRR);
        if (torso.Shoulder is not null)
        {
            rig.AddChild(Joints.LegFL);
            rig.AddChild(Joints.LegFR);
        }

        if (anatomy.Wings is not null)
        {
            trunk.AddChild(Joints.WingL, torso.WingRoot with { X = -torso.WingRoot.X });
            trunk.AddChild(Joints.WingR, torso.WingRoot);
        }

        if (anatomy.Tail is not null)
            Enliven(trunk.AddChild("Tail", anatomy.Tail, torso.TailRoot), Fidgets.Wag);
    }

    private static void BuildHead(SceneObject part, Head head)
    {
        part.Show(head.Model).AddChild(Joints.Eyelids, head.Eyelids).Active = false;
        Enliven(part, Fidgets.LookAbout);
    }

    private static void BuildLeg(SceneObject part, Model model, float reach)
    {
        part.Add(new Leg(reach));
        (reach > 0 ? part : part.AddChild(Joints.Claw)).Show(model);
    }

    // Creatures that appear together must not blink in step, yet their looks must take nothing from the game's chance.
    private static void Enliven(SceneObject part, Clip fidget)
    {
        SceneObject creature = part.GetAbove<Body>()?.Owner ?? part;
        float phase = (creature.SiblingIndex + Time.Step % 97) * 0.382f % 1;
        part.Add(new Animator(fidget) { Progress = phase, CullWhenUnseen = true });
    }

    private static SceneObject? FindJoint(SceneObject rig, string name) => rig.Find(name) ?? rig.Child(Joints.Trunk).Find(name);
}
