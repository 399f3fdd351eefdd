namespace Mergerie.Engine.Particles;

/// <summary>Marks an object with a collider as one that a <see cref="Shatterer"/> breaks when it is within reach.</summary>
public sealed class Breakable : Component;
