namespace Mergerie.Breeding;

/// <summary>The objects and values that the main scene sets out for the breed area.</summary>
public sealed class BreedScene : Component
{
    public const string Name = "BreedArea";

    /// <summary>The meadow. The eggs and animals are not part of it, and live on while it is switched off.</summary>
    public required SceneObject yewaiMap { get; init; }

    public required Camera yewaiCam { get; init; }

    /// <summary>The parent of the egg slots.</summary>
    public required SceneObject eggs { get; init; }

    /// <summary>The parent of the free material animals.</summary>
    public required SceneObject anis { get; init; }

    /// <summary>Where the animals wander: its children are two opposite corners.</summary>
    public required SceneObject size { get; init; }

    /// <summary>The (least, most) shares of the stain texture's width from which stains take their x, in turn.</summary>
    public required Vector2[] range { get; init; }

    public required CleaningRig Cleaning { get; init; }
}
