namespace Mergerie.Engine.Loading;

/// <summary>A recipe for a scene object: a builder that fills in a new, empty root.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Builds an instance, whose local pose is the template's. Its components are created once it is whole.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Instantiate(parent, null);

    /// <summary>Builds an instance at a place in the world.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Instantiate(parent, root => (root.Position, root.Rotation) = (position, rotation));

    private SceneObject Instantiate(SceneObject? parent, Action<SceneObject>? place)
    {
        var root = new SceneObject(name, parent) { Layer = 0 };
        Runtime.Current.World.Assemble(() =>
        {
            build(root);
            place?.Invoke(root);
        });
        return root;
    }
}
