/*
 * Relays a modal window's answers and animates its entrance. QuarnWinScript dispatches "ok" or
 * "cancel" on the window, which announces OK or CANCEL in turn. For an animated entrance,
 * DoShowAnimation hides the window and darkens the modal layer, then OnShown reveals it at its
 * start and tweens it in.
 */
namespace Mergerie.Core;

/// <summary>The side from which a <see cref="QuarnWin"/> slides in.</summary>
public enum PopupAniType
{
    FromLeft,
    FromRight,
}

/// <summary>A window's answers, named as the events that announce them.</summary>
public enum PopupEvent
{
    OK,
    CANCEL,
}

/// <summary>A modal window that can slide in.</summary>
public sealed class QuarnWin : UiWindow
{
    public const string OkPressed = "ok";
    public const string CancelPressed = "cancel";
    private const float ShowSeconds = 0.25f;

    private readonly bool _doPopAni;
    private readonly PopupAniType _aniType;

    public QuarnWin(bool doPopAni, PopupAniType aniType)
    {
        (_doPopAni, _aniType) = (doPopAni, aniType);
        Modal = true;
        AddEventListener(OkPressed, () => DispatchEvent(nameof(PopupEvent.OK)));
        AddEventListener(CancelPressed, () => DispatchEvent(nameof(PopupEvent.CANCEL)));
    }

    protected override void DoShowAnimation()
    {
        if (_doPopAni)
        {
            Alpha = 0;
            UiRoot.Current.ModalLayer.Color = Color.Black.WithAlpha(0.9f);
        }

        OnShown();
    }

    protected override void OnShown()
    {
        base.OnShown();
        if (!_doPopAni)
            return;

        Alpha = 1;
        if (_aniType is PopupAniType.FromLeft or PopupAniType.FromRight)
        {
            // Starts one root width off to the side: at width 1000, X is 1000 for FromRight and
            // -1000 for FromLeft.
            X = _aniType == PopupAniType.FromRight ? UiRoot.Current.Width : -UiRoot.Current.Width;
            // Unscaled, so the slide still runs while PauseGame holds Time.Scale at 0.
            this.TweenX(0, ShowSeconds).Unscaled();
        }
        else
        {
            Scale = new Vector2(1.3f);
            this.TweenScale(1, ShowSeconds).Unscaled();
        }
    }
}
