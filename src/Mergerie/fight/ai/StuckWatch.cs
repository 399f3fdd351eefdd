namespace Mergerie.Fight;

/// <summary>Notices a walker that gets nowhere.</summary>
public sealed class StuckWatch(SceneObject walker)
{
    private const float LeastStride = 0.1f;
    private const float PatienceSeconds = 2;

    private Vector3 mLastPosition;
    private float mDazeTime;

    public void Restart() => (mLastPosition, mDazeTime) = (walker.Position, 0);

    /// <summary>Asked at every step; true each time that the walker has stood for two seconds.</summary>
    public bool IsStuck()
    {
        mDazeTime = Vector3.Distance(walker.Position, mLastPosition) < LeastStride ? mDazeTime + Time.Delta : 0;
        mLastPosition = walker.Position;
        if (mDazeTime < PatienceSeconds)
            return false;

        mDazeTime = 0;
        return true;
    }
}
