namespace Mergerie.Engine.Collisions;

/// <summary>A meeting of two solid colliders, as one of them sees it: the other one, and where they touch.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point);
