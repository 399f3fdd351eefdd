/*
 * Breaks the meshes of an object into shards and shows their flight. The constructor fixes each
 * shard's pose and starting motion, and Draw works out where it is from these and the shared age,
 * without changing them. OnUpdate moves that age on and destroys the owner once the life is over.
 */
using Mergerie.Engine.Animation;

namespace Mergerie.Engine.Particles;

/// <summary>The pieces of one broken object: they fly apart, tumble and shrink away, and then its object is destroyed.</summary>
internal sealed class Debris : Visual
{
    private static readonly Keys Shrinking = new((0.55f, 1), (1, 0));
    private static readonly Spread Vigour = (0.6f, 1.2f);
    private static readonly Spread Tumbling = (120, 480);
    private static readonly Vector3 Toss = new(0, 0.5f, 0);

    private readonly List<(Mesh Mesh, Material Material, Matrix4x4 Pose, Particle Flight)> pieces = [];
    private readonly Vector3 pull;
    private readonly float life;
    private float age;

    public Debris(List<MeshView> views, Shatterer blast)
    {
        (pull, life) = (-Vector3.UnitY * blast.Gravity, blast.Seconds);
        Vector3 middle = views.Aggregate(Bounds.Empty, (all, view) => all.Including(view.WorldBounds)).Center;
        foreach (MeshView view in views)
            AddPieces(view, middle, blast);
    }

    public override void Draw(Pass pass)
    {
        Matrix4x4 shrink = Matrix4x4.CreateScale(Shrinking.At(age / life));
        foreach ((Mesh mesh, Material material, Matrix4x4 pose, Particle flight) in pieces)
        {
            // The pose has the shard's middle at the origin, so it shrinks and spins about itself.
            // The flight is added to the translation, not put in its place, because that still
            // holds the mesh's offset from the middle.
            Matrix4x4 toWorld = pose * shrink * Matrix4x4.CreateFromAxisAngle(flight.Axis, flight.Spin * age * Angles.ToRadians);
            toWorld.Translation += flight.Fly(age, pull, 0).Position;
            pass.AddMesh(mesh, toWorld, material, flight.Color);
        }
    }

    protected internal override void OnUpdate()
    {
        age += Time.Delta;
        if (age >= life)
            Owner.Destroy();
    }

    private void AddPieces(MeshView view, Vector3 middle, Shatterer blast)
    {
        // A piece is an open shell, and its inside shows as it tumbles.
        Material material = view.Material with { TwoSided = true };
        foreach (Mesh shard in Shards.Of(view.Mesh))
        {
            Vector3 center = view.Owner.PointToWorld(shard.Bounds.Center);
            // The sum is not brought back to length 1, so speeds differ by side. With a blast
            // along +x, a shard on the +x side gets (2, 0.5, 0) before the random part, and one on
            // the −x side (0, 0.5, 0).
            Vector3 way = (center - middle).Unit() + blast.Direction.Unit() + Toss + Spread.AnyDirection() / 3;
            Particle flight = default(Particle) with
            {
                Start = center,
                Velocity = way * blast.Speed * Vigour.Draw(),
                Axis = Spread.AnyDirection(),
                Spin = Tumbling.Draw(),
                Color = view.Tint,
            };
            // Takes the owner's transform as it is now; the flight's Start puts back the center
            // removed here.
            pieces.Add((shard, material, view.Owner.ToWorld * Matrix4x4.CreateTranslation(-center), flight));
        }
    }
}
