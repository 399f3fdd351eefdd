using Game;
using Mergerie.Fight;

namespace Mergerie.Zoo;

/// <summary>A price tag that stays over a thing on the map. Whoever makes one writes its price; nothing does.</summary>
public sealed class Panel_unlock_price : FollowingPanel<UI_panel_unlock_price>
{
    public bool PriceVisable
    {
        get => _ui.Visible;
        set => _ui.Visible = value;
    }

    protected override float OffsetX => -50;

    protected override float OffsetY => -88;

    public void SetTarget(SceneObject target) => mTarget = target;
}
