namespace Mergerie.Engine.Tweens;

/// <summary>Tweens of a scene object's pose. Their target is the object.</summary>
public static class SceneObjectTweens
{
    public static Tween TweenPosition(this SceneObject o, Vector3 to, float seconds) =>
        Tween.Value(() => o.Position, v => o.Position = v, to, seconds).For(o);

    public static Tween TweenLocalPosition(this SceneObject o, Vector3 to, float seconds) =>
        Tween.Value(() => o.LocalPosition, v => o.LocalPosition = v, to, seconds).For(o);

    public static Tween TweenScale(this SceneObject o, Vector3 to, float seconds) =>
        Tween.Value(() => o.LocalScale, v => o.LocalScale = v, to, seconds).For(o);

    public static Tween TweenScale(this SceneObject o, float to, float seconds) => o.TweenScale(new Vector3(to), seconds);

    /// <summary>Turns the shortest way to Euler angles of the world.</summary>
    public static Tween TweenRotation(this SceneObject o, Vector3 euler, float seconds) =>
        Tween.Value(() => o.Rotation, q => o.Rotation = q, Angles.Euler(euler), seconds).For(o);

    /// <summary>Turns the shortest way to local Euler angles.</summary>
    public static Tween TweenLocalRotation(this SceneObject o, Vector3 euler, float seconds) =>
        Tween.Value(() => o.LocalRotation, q => o.LocalRotation = q, Angles.Euler(euler), seconds).For(o);
}
