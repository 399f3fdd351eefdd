namespace Mergerie.Core;

/// <summary>Changes the scene at once, without a loading page.</summary>
public sealed class OstraSceneManager : Singleton<OstraSceneManager>
{
    public void Open(ScenesName sceneName) => Scenes.Load(sceneName.ToString());
}
