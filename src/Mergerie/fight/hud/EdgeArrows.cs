using Game;

namespace Mergerie.Fight;

/// <summary>Arrows toward the last few monsters, from the moment that all have been spawned.</summary>
/// <param name="layer">Holds the arrows.</param>
/// <param name="fightersLeft">The count that must be down to <see cref="ConfigManager.SHOW_ARROW_LIMIT"/>.</param>
public sealed class EdgeArrows(UiComponent layer, Func<int> fightersLeft) : EdgeMarkers<UI_cpt_arrow>(layer)
{
    private const float Inset = 55;

    private bool mIsGenAllMonsters;

    protected override bool IsWanted => mIsGenAllMonsters && fightersLeft() <= ConfigManager.SHOW_ARROW_LIMIT;

    /// <summary>Where the line from the player to the target crosses the edge that it mostly heads for.</summary>
    public static Vector2 calcCrossPoint(Vector2 player, Vector2 target)
    {
        Vector2 way = target - player;
        int axis = Math.Abs(way.X) > Math.Abs(way.Y) ? 0 : 1;
        float edge = way[axis] > 0 ? UiRoot.Current.Size[axis] - Inset : Inset;
        return Inside(way[axis] == 0 ? target : player + way * ((edge - player[axis]) / way[axis]), Inset);
    }

    protected override void OnCreate() => Listen(FightEvents.AllSpawned, onGenAllMonsters);

    protected override UI_cpt_arrow NewMarker() => UI_cpt_arrow.CreateInstance();

    protected override void Place(UI_cpt_arrow marker, Fighter fighter, Vector2 player, Vector2 target)
    {
        float angle = MathF.Atan2(target.Y - player.Y, target.X - player.X) * Angles.ToDegrees;
        Tween.KillAll(marker);
        marker.TweenRotation(marker.Rotation + Angles.Difference(marker.Rotation, angle), RefreshSeconds).Eased(Ease.SineOut);
        marker.TweenPosition(calcCrossPoint(player, target), RefreshSeconds).Eased(Ease.SineOut);
    }

    private void onGenAllMonsters() => mIsGenAllMonsters = true;
}
