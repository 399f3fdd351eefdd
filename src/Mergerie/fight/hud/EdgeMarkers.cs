namespace Mergerie.Fight;

/// <summary>Keeps a marker at the edge of the screen for each standing monster that is out of sight.</summary>
public abstract class EdgeMarkers<TMarker>(UiComponent layer) : ListeningComponent where TMarker : UiComponent
{
    protected const float RefreshSeconds = 0.1f;

    private readonly List<Fighter> tracked = [];
    private float mArrowTime;

    /// <summary>Whether markers are to be shown at all just now.</summary>
    protected virtual bool IsWanted => true;

    protected abstract TMarker NewMarker();

    /// <summary>Puts a marker where it belongs. Both points are the UI root's.</summary>
    protected abstract void Place(TMarker marker, Fighter fighter, Vector2 player, Vector2 target);

    /// <summary>The nearest point that is at least <paramref name="inset"/> inside the screen.</summary>
    protected static Vector2 Inside(Vector2 point, float inset) =>
        Vector2.Clamp(point, new Vector2(inset), UiRoot.Current.Size - new Vector2(inset));

    protected override void OnUpdate()
    {
        mArrowTime += Time.Delta;
        if (mArrowTime < RefreshSeconds)
            return;

        mArrowTime = 0;
        layer.Visible = IsWanted;
        if (layer.Visible)
            Refresh();
    }

    private void Refresh()
    {
        tracked.Clear();
        Arena.Current.CollectRivals(tracked);
        tracked.RemoveAll(static fighter => !fighter.IsStandingMonster);
        while (layer.Children.Count < tracked.Count)
            layer.Add(NewMarker());
        while (layer.Children.Count > tracked.Count)
            layer.Children[0].Dispose();

        if (Arena.Current.Player is not { } player)
            return;

        for (int i = 0; i < tracked.Count; i++)
        {
            var marker = (TMarker)layer.Children[i];
            Vector2 target = QuarUtils.getScreenPosFrom3dTo2d(tracked[i].Owner);
            marker.Visible = !UiRoot.Current.Contains(target);
            if (marker.Visible)
                Place(marker, tracked[i], QuarUtils.getScreenPosFrom3dTo2d(player.Owner), target);
        }
    }
}
