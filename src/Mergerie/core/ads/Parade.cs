using Game;

namespace Mergerie.Core;

/// <summary>A file of creatures, in random order, that marches across a lane of the interlude.</summary>
/// <param name="lane">They walk along its bottom edge.</param>
/// <param name="direction">1 to the right, −1 to the left.</param>
/// <param name="scale">Their size, which also sets their pace and distance.</param>
internal sealed class Parade(UiComponent lane, int direction, float scale)
{
    // In the creatures' own units, and those per second.
    private const float Spacing = 6.5f;
    private const float Pace = 3.4f;

    /// <summary>Degrees from facing the player: far enough to be going somewhere, with the face still in view.</summary>
    private const float Turn = 52;

    /// <summary>Eight creatures march in view at once, most of them small enough for a coarser mesh not to show.</summary>
    private const float CrowdDetail = 0.7f;

    /// <param name="cast">Who may take part.</param>
    /// <param name="make">Builds one of the cast.</param>
    public void Start(IEnumerable<int> cast, Func<int, SceneObject> make)
    {
        float gap = Spacing * scale;
        float distance = Pace * scale * PageInterlude.Seconds;
        int count = (int)((lane.Width + distance) / gap) + 1;
        List<int> order = QuarUtils.shuffleList(cast);
        for (int place = 0; place < count; place++)
        {
            float toExit = (place + 0.4f) * gap;
            March(make(order[place % order.Count]), direction > 0 ? lane.Width - toExit : toExit, distance);
        }
    }

    private void March(SceneObject creature, float startX, float distance)
    {
        UI_cell_marcher marcher = lane.Add(UI_cell_marcher.CreateInstance());
        marcher.Position = new Vector2(startX, lane.Height);
        marcher.Scale = new Vector2(scale / marcher.Width * Spacing);
        Extras.Present(marcher.m_holder, creature, marcher.Width / Spacing, 180 - direction * Turn, CrowdDetail);
        marcher.TweenX(startX + direction * distance, PageInterlude.Seconds).Eased(Ease.Linear).Unscaled();
    }
}
