namespace Mergerie.Engine.Ui;

/// <summary>Keeps a component of the package on the root for as long as its scene object lives.</summary>
public sealed class UiPanel(string component) : Component
{
    private UiComponent? ui;

    public UiComponent Ui => ui ??= PutOnRoot();

    /// <inheritdoc cref="UiObject.SortOrder"/>
    public int SortOrder { get; init; }

    protected override void OnActivate() => Ui.IsOnPage = true;

    protected override void OnDeactivate() => ui?.IsOnPage = false;

    protected override void OnDestroy() => ui?.Dispose();

    private UiComponent PutOnRoot()
    {
        UiComponent built = UiPackage.Create(component);
        built.SortOrder = SortOrder;
        return UiRoot.Current.Add(built);
    }
}
