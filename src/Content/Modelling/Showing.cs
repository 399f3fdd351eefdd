namespace Mergerie.Content.Modelling;

/// <summary>Puts models on scene objects.</summary>
public static class Showing
{
    /// <summary>Gives the object a <see cref="MeshView"/> for each of the model's materials.</summary>
    public static SceneObject Show(this SceneObject owner, Model model)
    {
        foreach ((Material material, Mesh mesh) in model.Meshes)
            owner.Add(new MeshView(mesh, material));
        return owner;
    }

    /// <summary>A new child that shows a model.</summary>
    public static SceneObject AddChild(this SceneObject parent, string name, Model model, Vector3 localPosition = default) =>
        parent.AddChild(name, localPosition).Show(model);
}
