namespace Mergerie.Engine.Animation;

/// <summary>An object that an <see cref="Animator"/> moves, and the pose in which it was found.</summary>
internal sealed class AnimatedPart(SceneObject target, Func<float, Pose>?[] trackByClip)
{
    private readonly Vector3 restPosition = target.LocalPosition;
    private readonly Quaternion restRotation = target.LocalRotation;
    private readonly Vector3 restScale = target.LocalScale;

    // A part may be built switched off, to wait for its moment in a clip. Any other that is off is the game's business.
    private Pose shown = new(Hidden: !target.Active && trackByClip.Any(track => track?.Invoke(0).Hidden == true));
    private Pose fadingFrom;

    public void StartFade() => fadingFrom = shown;

    /// <summary>Writes only what has changed, so that the game may move, turn or scale whatever the clips leave alone.</summary>
    public void Show(int clip, float time, float fade)
    {
        Pose pose = trackByClip[clip]?.Invoke(time) ?? default;
        if (fade < 1)
            pose = Pose.Lerp(fadingFrom, pose, fade);

        if (pose.Move != shown.Move)
            target.LocalPosition = restPosition + pose.Move;
        if (pose.Turn != shown.Turn)
            target.LocalRotation = restRotation * Angles.Euler(pose.Turn);
        if (pose.Grow != shown.Grow)
            target.LocalScale = restScale * (Vector3.One + pose.Grow);
        if (pose.Hidden != shown.Hidden)
            target.Active = !pose.Hidden;
        shown = pose;
    }
}
