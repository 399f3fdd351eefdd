namespace Mergerie.Engine.Loading;

/// <summary>Everything that a game can ask for by name: scenes, and templates, clips and other resources by path.</summary>
public sealed class Catalog
{
    private readonly Dictionary<string, Func<object>> resources = [];
    private readonly Dictionary<string, Scene> scenes = [];

    public IEnumerable<string> Paths => resources.Keys;

    public IEnumerable<Scene> Scenes => scenes.Values;

    /// <summary>Adds a template, named after the last word of its path.</summary>
    public void AddTemplate(string path, Action<SceneObject> build)
    {
        var template = new Template(path[(path.LastIndexOf('/') + 1)..], build);
        Add(path, () => template);
    }

    /// <summary>Adds a resource. <paramref name="load"/> runs at every request, so it keeps whatever is slow to make.</summary>
    public void Add(string path, Func<object> load) => resources.Add(path, load);

    public void Add(Scene scene) => scenes.Add(scene.Name, scene);

    public T? Find<T>(string path) where T : class => resources.GetValueOrDefault(path)?.Invoke() as T;

    public Scene Scene(string name) =>
        scenes.GetValueOrDefault(name) ?? throw new InvalidOperationException($"There is no scene \"{name}\".");
}
