namespace Mergerie.Core;

/// <summary>The page inside a <see cref="QuarnWin"/>. It starts afresh each time that it is enabled.</summary>
public abstract class QuarnWinScript<TUi> : Page<TUi> where TUi : UiComponent
{
    protected QuarnWin? fuiWin => fui as QuarnWin;

    public void Ok() => fuiWin?.DispatchEvent(QuarnWin.OkPressed);

    public void Cancel() => fuiWin?.DispatchEvent(QuarnWin.CancelPressed);

    protected sealed override void OnActivate()
    {
        var window = (QuarnWin)Owner.Require<UiMarker>().Widget;
        Begin(window.Content, window);
    }
}
