namespace Mergerie.Engine.Loading;

/// <summary>Changes the scene. A change happens between two steps, and spares the objects that survive loads.</summary>
public static class Scenes
{
    /// <summary>The name of the scene in play; empty before the first.</summary>
    public static string Current => Runtime.Current.Scenes.Current;

    /// <summary>Changes to a scene before the next step, however long that takes.</summary>
    public static void Load(string name) => Runtime.Current.Scenes.Begin(name, inBackground: false);

    /// <summary>Prepares a scene while the game goes on, and changes to it when it is ready and not held back.</summary>
    public static SceneLoad LoadInBackground(string name) =>
        Runtime.Current.Scenes.Begin(name, Runtime.Current.Options.LoadsInBackground);
}

internal sealed class SceneLoader
{
    private SceneLoad? pending;

    public string Current { get; private set; } = "";

    public SceneLoad Begin(string name, bool inBackground) =>
        pending = new SceneLoad(Runtime.Current.Options.Catalog.Scene(name), inBackground);

    public void Advance()
    {
        if (pending is not { IsPrepared: true, HoldsActivation: false } load)
            return;

        pending = null;
        Runtime.Current.World.DestroyScene();
        Runtime.Current.Ui.ForgetPaintings();
        Current = load.Scene.Name;
        load.Activate();
    }
}
