namespace Mergerie.Fight;

/// <summary>Keeps its object at one size, however its parent is scaled.</summary>
public sealed class AutoNoScale : Component
{
    private Vector3 m_scaleV3 = new(1.5f);

    public void setScale(float v) => m_scaleV3 = new Vector3(v);

    protected override void OnLateUpdate()
    {
        if (Owner.Parent is { LocalScale.X: not 0 and var parentScale })
            Owner.LocalScale = m_scaleV3 / parentScale;
    }
}
