namespace Mergerie.Engine.Ui;

/// <summary>Holds a 3D model for a <see cref="UiGraph"/> to show, out of sight of the world's cameras.</summary>
public sealed class ModelView
{
    public ModelView(SceneObject? model = null)
    {
        Target = model;
    }

    /// <summary>The model, whose local pose is in UI units. One that is replaced is let go, not destroyed.</summary>
    public SceneObject? Target
    {
        get => field.Exists() && field.Parent == Stand ? field : null;
        set
        {
            if (Target != value)
                Target?.SetParent(null, keepWorldPose: false);

            field = value;
            if (Stand.IsGone)
                value?.Destroy();
            else
                value?.SetParent(Stand, keepWorldPose: false);
        }
    }

    /// <summary>The share of the usual mesh detail. A page that shows many models at once may lower it, as cameras do.</summary>
    public float Detail { get; init; } = 1;

    internal SceneObject Stand { get; } = new(nameof(ModelView)) { KeepsOffstage = true, SurvivesLoads = true };

    /// <summary>Destroys the model with the view.</summary>
    public void Dispose() => Stand.Destroy();
}
