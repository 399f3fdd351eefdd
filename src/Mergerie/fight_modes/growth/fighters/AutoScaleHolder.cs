namespace Mergerie.FightModes.Growth;

/// <summary>Keeps its object from growing with a fighter, and grows it through a smaller range of its own instead.</summary>
/// <param name="parentView">The fighter's object.</param>
/// <param name="range">Its scale for a fighter at the bottom of the arena's stage, and at the top.</param>
public sealed class AutoScaleHolder(SceneObject parentView, IReadOnlyList<float> range) : Component
{
    private Vector3? mInitScaleV3;

    /// <summary>How many times its first size the object has in the world.</summary>
    public float mShowScale { get; private set; } = 1;

    protected override void OnLateUpdate()
    {
        float parentSize = parentView.LocalScale.X;
        if (parentSize <= SizeClass.Same.Least)
            return;

        mInitScaleV3 ??= Owner.LocalScale;
        mShowScale = (range[1] - range[0]) * SizeClass.GrowthOf(parentSize) + 1;
        Owner.LocalScale = mInitScaleV3.Value * mShowScale / parentSize;
    }
}
