/*
 * Draws the particles as they stand at the emitter's clock. Each one keeps only its state at
 * birth, so place, size, angle and color are worked out anew from its age. A spray with a mesh
 * adds that mesh to the pass, and otherwise a sprite turned by SpriteAxes.
 */
using System.Runtime.InteropServices;

namespace Mergerie.Engine.Particles;

public sealed partial class Emitter
{
    public override void Draw(Pass pass)
    {
        if (particles.Count == 0)
            return;

        Matrix4x4 toWorld = spray.InWorld ? Matrix4x4.Identity : Owner.ToWorld;
        // Particles outside the world's space are turned with the owner later, so down is turned
        // back first to keep gravity upright.
        Vector3 down = spray.InWorld ? -Vector3.UnitY : -Vector3.UnitY.Turned(Quaternion.Conjugate(Owner.Rotation));
        foreach (ref readonly Particle particle in CollectionsMarshal.AsSpan(particles))
            Draw(pass, particle, toWorld, down);
    }

    private void Draw(Pass pass, in Particle particle, in Matrix4x4 toWorld, Vector3 down)
    {
        float age = (float)(clock - particle.Born);
        float share = age / particle.Life;
        (Vector3 position, Vector3 velocity) = particle.Fly(age, down * spray.Gravity * particle.Scale, spray.Drag);
        if (spray.Swirl != 0 && !spray.InWorld)
            position = position.Turned(Angles.Around(Vector3.UnitY, spray.Swirl * age));

        position = Vector3.Transform(position, toWorld);
        // The owner's scale counts once: at scale 2 this is 2 × 1 in the world, where Send stored
        // it, and 1 × 2 otherwise.
        float unit = particle.Scale * toWorld.X.Length();
        float size = particle.Size * spray.Growth.At(share) * unit;
        float angle = particle.Angle + particle.Spin * age;
        Color color = Color.Lerp(particle.Color, spray.EndColor ?? particle.Color, share);
        color = color.WithAlpha(color.A * spray.Opacity.At(share));
        if (spray.Mesh is Mesh mesh)
        {
            Matrix4x4 pose = Matrix4x4.CreateFromAxisAngle(particle.Axis, angle * Angles.ToRadians) * Matrix4x4.CreateScale(size);
            pose.Translation = position;
            pass.AddMesh(mesh, pose, Material.Default, color);
            return;
        }

        (Vector3 right, Vector3 up) = SpriteAxes(pass, Vector3.TransformNormal(velocity, toWorld), angle);
        // Without flutter this is 1. The axis sets particles out of step; leaving that aside, a
        // flutter of 2 turns the sprite edge-on at 0.125 seconds.
        float flip = MathF.Cos((age * spray.Flutter + (spray.Flutter > 0 ? particle.Axis.X : 0)) * MathF.Tau);
        position -= pass.Forward * spray.Nearer * unit;
        pass.AddSprite(spray.Sprite, spray.Blend, position, right * size / 2, up * size * spray.Stretch * flip / 2, color);
    }

    private (Vector3 Right, Vector3 Up) SpriteAxes(Pass pass, Vector3 velocity, float degrees)
    {
        (Vector3 right, Vector3 up) = spray.Facing == Facing.Ground ? (Owner.Right, Owner.Forward) : (pass.Right, pass.Up);
        (float sin, float cos) = MathF.SinCos(spray.Facing == Facing.Motion
            ? MathF.Atan2(Vector3.Dot(velocity, right), Vector3.Dot(velocity, up))
            : degrees * Angles.ToRadians);
        // For Motion, up ends along the velocity as seen in the plane: a move straight to the
        // right gives 90°, so up becomes right.
        return (right * cos - up * sin, up * cos + right * sin);
    }
}
