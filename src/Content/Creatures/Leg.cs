namespace Mergerie.Content.Creatures;

/// <summary>Tells a <see cref="Stance"/> how far a leg reaches down from its joint; 0 for a claw that is held up.</summary>
internal sealed class Leg(float reach) : Component
{
    public float Reach => reach;
}
