using Game;
using Mergerie.Fight;

namespace Mergerie.FightModes.Knockout;

/// <summary>Keeps the badge of each rival that is out of sight on the edge of the screen.</summary>
public sealed class EdgeBadges(UiComponent layer) : EdgeMarkers<UI_cpt_title>(layer)
{
    private const float Inset = 22;

    protected override UI_cpt_title NewMarker() => UI_cpt_title.CreateInstance();

    protected override void Place(UI_cpt_title marker, Fighter fighter, Vector2 player, Vector2 target)
    {
        var rival = (BaseNewFighter)fighter;
        Panel_player_title.ShowOn(marker, rival.mTitleIdx, rival.Score);

        // It glides along an edge, but jumps to another one rather than cross the field.
        Vector2 place = Inside(target, Inset);
        if (marker.Position == place)
            return;

        Tween.KillAll(marker);
        if (marker.X == place.X || marker.Y == place.Y)
            marker.TweenPosition(place, RefreshSeconds).Eased(Ease.SineOut);
        else
            marker.Position = place;
    }
}
