using Mergerie.Content.Modelling;
using Mergerie.Core;
using Mergerie.Engine.Collisions;

namespace Mergerie.Content.Arenas.Growth;

/// <summary>A tall prop on the field. Fighters walk round its foot, and it turns see-through when it hides the player.</summary>
/// <param name="Model">Its looks.</param>
/// <param name="Foot">The radius of what stands in the way; 0 for something that floats.</param>
internal sealed record Landmark(Model Model, float Foot)
{
    private const float ClosestPixelsPerUnit = 26;
    private const float FootHeight = 30;

    /// <summary>The camera looks along one line, so the prop counts as wider by the player's width.</summary>
    private const float SightMargin = 3;

    public static Landmark Of(Model prop, float scale, float foot, float yaw = 0) =>
        new(new Model(m => m.Place(prop).Scale(scale).Turn(yaw: yaw), ClosestPixelsPerUnit), foot);

    public void AddTo(SceneObject parent, Vector2 at)
    {
        SceneObject landmark = parent.AddChild("Landmark", Model, at.OnGround());
        Bounds bounds = Model.Mesh.Bounds;
        SceneObject detector = landmark.AddChild("Detector");
        detector.Layer = Layers.AlphaDetecter;
        Vector3 size = bounds.Size + new Vector3(SightMargin, 0, 0);
        detector.Add(new BoxCollider(size, bounds.Center) { IsTrigger = true, Meets = default });
        if (Foot == 0)
            return;

        SceneObject foot = landmark.AddChild("Foot");
        foot.Layer = Layers.Obstacles;
        foot.Add(new CapsuleCollider(Foot, FootHeight, new Vector3(0, 2 - FootHeight / 2, 0)));
    }
}
