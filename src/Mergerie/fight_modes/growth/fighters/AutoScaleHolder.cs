namespace Mergerie.FightModes.Growth;

/// <summary>Keeps its object from growing with a fighter, and grows it through a smaller range of its own instead.</summary>
/// <param name="parentView">The fighter's object.</param>
/// <param name="scale1">The start of the range.</param>
/// <param name="scale2">Its end, for a fighter at the top of its stage.</param>
public sealed class AutoScaleHolder(SceneObject parentView, float scale1, float scale2) : Component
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
        mShowScale = (scale2 - scale1) * SizeClass.GrowthOf(parentSize) + 1;
        Owner.LocalScale = mInitScaleV3.Value * mShowScale / parentSize;
    }
}
