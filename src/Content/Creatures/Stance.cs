namespace Mergerie.Content.Creatures;

/// <summary>Stands a trunk on whatever legs it has been given, with every foot on the ground.</summary>
internal sealed class Stance(SceneObject rig, Torso torso) : Component
{
    /// <summary>The share of a difference in leg length that tilts the trunk; the legs stretch for the rest.</summary>
    private const float TiltShare = 0.4f;

    private const float BellyClearance = 0.22f;

    /// <summary>A long neck on stilts, or a hat on top, is shrunk to this so that it fits its card.</summary>
    private const float Tallest = 6.1f;

    /// <summary>Must come before the first pose of the animator, which takes what it finds as the rest.</summary>
    public static void Fit(SceneObject rig, Torso torso)
    {
        float front = ReachAt(rig, Joints.LegFR);
        float rear = ReachAt(rig, Joints.LegRR);
        Vector3 shoulder = torso.Shoulder ?? default;

        // With nothing to lean on in front, the hind legs go under the middle.
        Vector3 hip = front > 0 ? torso.Hip : torso.Hip with { Z = torso.Hip.Z * 0.25f };
        float pitch = front > 0 ? MathF.Atan2((rear - front) * TiltShare, shoulder.Z - hip.Z) * Angles.ToDegrees : 0;
        float height = front > 0 ? (front - shoulder.Y + rear - hip.Y) / 2 : rear - hip.Y;

        SceneObject trunk = rig.Child(Joints.Trunk);
        trunk.LocalPosition = new Vector3(0, Math.Max(height, torso.Shape.Radii.Y + BellyClearance), 0);
        trunk.LocalEuler = new Vector3(pitch, 0, 0);
        trunk.Child(Joints.Head).LocalEuler = new Vector3(-pitch, 0, 0);
        Plant(rig, Joints.LegFL, Joints.LegFR, trunk.LocalPosition + shoulder.Turned(trunk.LocalRotation), front);
        Plant(rig, Joints.LegRL, Joints.LegRR, trunk.LocalPosition + hip.Turned(trunk.LocalRotation), rear);

        float crown = trunk.Child(Joints.Head).GetInTree<MeshView>()?.Mesh.Bounds.Max.Y ?? 0;
        rig.LocalScale = new Vector3(Math.Min(1, Tallest / (trunk.LocalPosition.Y + torso.Neck.Y + crown)));
    }

    // A hybrid's parts are attached by a component that runs just before this one.
    protected override void OnFirstRun() => Fit(rig, torso);

    private static float ReachAt(SceneObject rig, string joint) => rig.Find(joint)?.GetInTree<Leg>()?.Reach ?? 0;

    private static void Plant(SceneObject rig, string left, string right, Vector3 at, float reach)
    {
        foreach ((string name, float side) in ((string, float)[])[(left, -1), (right, 1)])
        {
            if (rig.Find(name) is not { } joint)
                continue;

            joint.LocalPosition = at with { X = at.X * side };
            joint.LocalScale = new Vector3(1, reach > 0 ? at.Y / reach : 1, 1);
        }
    }
}
