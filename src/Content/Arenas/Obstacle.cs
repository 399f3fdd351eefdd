using Mergerie.Content.Modelling;

namespace Mergerie.Content.Arenas;

/// <summary>Something round that stands in the fighters' way, at (x, z).</summary>
internal sealed record Obstacle(Model Look, Vector2 At, float Radius);
