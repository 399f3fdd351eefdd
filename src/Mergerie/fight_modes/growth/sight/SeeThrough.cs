namespace Mergerie.FightModes.Growth;

/// <summary>Can make its object's meshes see-through, and give them back the colours that they had.</summary>
public abstract class SeeThrough : Component
{
    private (MeshView View, Color Tint)[] m_OldColors = [];

    protected override void OnCreate() =>
        m_OldColors = [.. Owner.Components.OfType<MeshView>().Select(view => (view, view.Tint))];

    /// <summary>Gives the meshes an alpha; none is the one that they had.</summary>
    protected void ShowWith(float? alpha)
    {
        foreach ((MeshView view, Color tint) in m_OldColors)
            view.Tint = tint.WithAlpha(alpha ?? tint.A);
    }
}
