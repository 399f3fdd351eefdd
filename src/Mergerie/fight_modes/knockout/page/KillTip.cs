using Game;
using Mergerie.Fight;

namespace Mergerie.FightModes.Knockout;

/// <summary>Keeps the page's kill tip over the player while it is visible. At present the title shows the gain instead.</summary>
public sealed class KillTip : FollowingPanel<UI_panel_tips_killNum>
{
    protected override float OffsetY => Above(Arena.Current.Player!);

    protected override void StartNow() => (mTarget, _ui.Visible) = (Arena.Current.Player!.Owner, false);
}
