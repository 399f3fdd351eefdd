/*
 * Registers the start scene under its name and builds its objects: start-up, sound, two ad helpers
 * and the preload page.
 */
using Mergerie.Core;
using Mergerie.Engine.Audio;

namespace Mergerie.Content.Start;

/// <summary>The first scene: the services that last for the whole run, and the page that loads the zoo.</summary>
public static class StartScene
{
    public const string Name = "Start";
    private const int SoundPlayers = 5;

    public static void AddTo(Catalog catalog) => catalog.Add(new Scene(Name, Build));

    /// <summary>
    /// AddTo passes this on as a delegate without calling it. Each call makes a new set of objects,
    /// as no reference is kept here.
    /// </summary>
    private static void Build()
    {
        var startUp = new SceneObject("StartUp");
        startUp.Add<HttpRequest>();
        startUp.Add<Main>();

        var sound = new SceneObject("Sound");
        for (int i = 0; i < SoundPlayers; i++)
            sound.AddChild("Speaker").Add<AudioSource>();
        sound.Add<MediaManager>();
        sound.Add<DontDestroy>();

        new SceneObject("RewardedAds").Add<PtplatformAdHelper1>();
        new SceneObject("SilentAds").Add<platformAdHelper>();

        var preload = new SceneObject("Preload");
        preload.Add(new UiPanel("page_loadingPreload"));
        preload.Add<PageGameLoadingPreload>();
    }
}
