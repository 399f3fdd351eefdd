namespace Mergerie.Core;

/// <summary>The one way to open a page.</summary>
public static class PageOpening
{
    /// <summary>Shows <paramref name="ui"/> full screen in <paramref name="host"/> and starts its page.</summary>
    /// <example><c>_ui.Open&lt;PageStartMain&gt;(UI_Page_Start.CreateInstance())</c></example>
    public static TPage Open<TPage>(this UiComponent host, UiComponent ui) where TPage : Component, new()
    {
        host.Add(ui);
        ui.FillScreen();
        return ui.SceneObject.Add<TPage>();
    }
}
