namespace Mergerie.Engine.Particles;

/// <summary>How one particle set out. All else follows from its age, so one that is never drawn costs nothing.</summary>
/// <param name="Scale">The size of the emitter's unit, in the space in which the particle lives.</param>
/// <param name="Axis">What a mesh tumbles about.</param>
internal readonly record struct Particle(
    double Born,
    float Life,
    Vector3 Start,
    Vector3 Velocity,
    float Scale,
    float Size,
    float Angle,
    float Spin,
    Vector3 Axis,
    Color Color)
{
    /// <summary>The place and velocity at an age, under a steady pull and a drag.</summary>
    public (Vector3 Position, Vector3 Velocity) Fly(float age, Vector3 pull, float drag)
    {
        if (drag <= 0)
            return (Start + Velocity * age + pull * (age * age / 2), Velocity + pull * age);

        Vector3 terminal = pull / drag;
        float left = MathF.Exp(-drag * age);
        return (Start + terminal * age + (Velocity - terminal) * ((1 - left) / drag), terminal + (Velocity - terminal) * left);
    }
}
