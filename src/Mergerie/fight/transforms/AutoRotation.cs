namespace Mergerie.Fight;

/// <summary>Spins its object about the upright axis, a degree a step.</summary>
public sealed class AutoRotation : Component
{
    private int mNowAngle;

    protected override void OnUpdate()
    {
        Owner.Euler = new Vector3(0, mNowAngle, 0);
        mNowAngle = (mNowAngle + 1) % 360;
    }
}
