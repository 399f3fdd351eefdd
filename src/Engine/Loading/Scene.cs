namespace Mergerie.Engine.Loading;

/// <summary>A recipe for a scene.</summary>
/// <param name="Name">The name by which the game loads it.</param>
/// <param name="Build">Makes its objects, on the main thread. Their components are created once all of it stands.</param>
public sealed record Scene(string Name, Action Build)
{
    /// <summary>Slow work, such as making meshes, for other threads during the load. It must not touch the runtime.</summary>
    public IReadOnlyList<Action> Preparation { get; init; } = [];
}
