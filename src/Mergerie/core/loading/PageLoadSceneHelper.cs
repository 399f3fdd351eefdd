using Game;

namespace Mergerie.Core;

/// <summary>Changes the scene behind the loading page that suits it.</summary>
public static class PageLoadSceneHelper
{
    /// <summary>The scene that the game starts in and that fights return to.</summary>
    public static string HomeScene =>
        ConfigManager.New_func_zoon_enable ? nameof(ScenesName.MainScene) : nameof(ScenesName.NewCombinationlay);

    /// <param name="scenename">The scene to load.</param>
    /// <param name="host">The caller's own UI. The loading page goes when that goes.</param>
    /// <param name="callback">Runs once, in the last step of the old scene.</param>
    public static void ShowLoadPageForLoadScene(string scenename, UiComponent host, Action? callback = null)
    {
        if (HasPlainPage(scenename))
            host.Open<PageGameLoadingNew>(UI_page_loadingNew.CreateInstance()).startLoadScene(scenename, callback);
        else
            host.Open<PageGameLoadingNewFight>(UI_page_loadingNewFight.CreateInstance()).startLoadScene(scenename, callback);
    }

    private static bool HasPlainPage(string scene) => scene
        is nameof(ScenesName.MainScene) or nameof(ScenesName.NewFight_x16) or nameof(ScenesName.NewCombinationlay)
        or "Dan" or "HeCheng" or "Dna";
}
