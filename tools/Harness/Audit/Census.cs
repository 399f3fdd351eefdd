using Game;
using Mergerie.Breeding;
using Mergerie.Core;
using Mergerie.Zoo;

namespace Mergerie.Harness;

/// <summary>Counts objects, widgets, tweens, routines and listeners whenever the zoo is at rest, to catch what piles up.</summary>
public sealed class Census
{
    /// <summary>How many more of a kind there may be than at the run's first count.</summary>
    private const int Slack = 8;

    /// <summary>The same for what comes and goes with every coin, tourist and animal.</summary>
    private const int CrowdSlack = 150;

    private const string Tweens = "tweens", Routines = "routines", Coins = "coins", Tourists = "tourists";

    private Dictionary<string, int>? first;
    private Dictionary<string, int> last = [];
    private int venuesAtLast;

    public void Restart() => first = null;

    /// <exception cref="Finding">Something has piled up.</exception>
    public void Take(GameDriver game)
    {
        Dictionary<string, int> counts = Count(game);
        int venues = game.Map.Owner.Children.Count;
        if (first is null)
            first = new(counts);
        else if (venues > venuesAtLast)
            AllowForNewVenues(first, counts);
        (last, venuesAtLast) = (counts, venues);

        foreach ((string kind, int count) in counts)
        {
            int atFirst = first.GetValueOrDefault(kind);
            int slack = kind is Tweens or Routines or Coins or Tourists ? CrowdSlack : Slack;
            Finding.Unless(count <= atFirst + slack, $"There were {atFirst} {kind}, and now there are {count}.");
        }
    }

    /// <summary>
    /// A venue that comes into sight stays, with its objects and its fences' listeners. What grew since the last count
    /// is taken to have come with it; what had piled up before still counts.
    /// </summary>
    private void AllowForNewVenues(Dictionary<string, int> baseline, Dictionary<string, int> counts)
    {
        foreach ((string kind, int count) in counts)
            baseline[kind] = baseline.GetValueOrDefault(kind) + Math.Max(0, count - last.GetValueOrDefault(kind));
    }

    private static Dictionary<string, int> Count(GameDriver game) =>
        new(Everything(game.Runtime).CountBy(kind => kind))
        {
            [Tweens] = game.Runtime.Tweens.Count,
            [Routines] = game.Runtime.Routines.Count,
            ["star labels without an owner"] = UiRoot.Current.Descendants().Count(widget => widget is UI_Panel_Ani_StarLevel)
                - game.Runtime.World.All<Component>().Count(owner => owner is BaseAniItem or ZooMonster),
            ["model views without a widget"] = game.Runtime.World.Roots.Count(IsModelView)
                - UiRoot.Current.Descendants().Count(widget => widget is UiGraph { View: not null }),
        };

    private static IEnumerable<string> Everything(Runtime runtime) =>
    [
        .. runtime.World.Roots.Where(root => !IsModelView(root)).SelectMany(Objects),
        .. Widgets(UiRoot.Current),
        .. EventManager.Instance.Subscriptions.Select(name => $"listeners to \"{name}\""),
    ];

    private static bool IsModelView(SceneObject root) => root.Name == nameof(ModelView);

    /// <summary>What the player owns is left out: the roll call counts that.</summary>
    private static IEnumerable<string> Objects(SceneObject thing) => thing switch
    {
        _ when thing.Get<ZooCoin>() is not null => [Coins],
        _ when thing.Get<ZooTourist>() is not null => [Tourists],
        _ when (thing.Get<BaseAniItem>() ?? thing.Get<ZooMonster>() ?? (Component?)thing.Get<CreateNiCeng>()) is not null => [],
        _ => thing.Children.SelectMany(Objects).Append($"objects \"{thing}\""),
    };

    private static IEnumerable<string> Widgets(UiObject widget) =>
    [
        $"widgets \"{widget}\"",
        .. widget.Subscriptions.Select(name => $"listeners to {name} of \"{widget}\""),
        .. ((widget as UiComponent)?.Children ?? [])
            .Where(child => child is not (UI_panel_warehouse_item or UI_Panel_Ani_StarLevel)).SelectMany(Widgets),
    ];
}
