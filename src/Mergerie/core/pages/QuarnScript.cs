namespace Mergerie.Core;

/// <summary>A page opened while the game runs. It has started by the time that it is added to its UI's scene object.</summary>
public abstract class QuarnScript<TUi> : Page<TUi> where TUi : UiObject
{
    protected sealed override void OnCreate() => Begin(Owner.Get<UiMarker>()?.Widget);
}
