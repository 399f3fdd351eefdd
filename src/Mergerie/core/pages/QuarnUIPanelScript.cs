namespace Mergerie.Core;

/// <summary>A full-screen page placed in a scene, beside a <see cref="UiPanel"/>. It starts when it first runs.</summary>
public abstract class QuarnUIPanelScript<TUi> : Page<TUi> where TUi : UiComponent
{
    protected sealed override void OnFirstRun()
    {
        UiComponent ui = Owner.Require<UiPanel>().Ui;
        ui.FillScreen();
        Begin(ui);
    }
}
