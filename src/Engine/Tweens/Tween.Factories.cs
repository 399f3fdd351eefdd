namespace Mergerie.Engine.Tweens;

public sealed partial class Tween
{
    /// <summary>A timer: changes nothing, and runs the action when the time is up.</summary>
    public static Tween After(float seconds, Action? action) => new Tween(seconds, static () => null).Then(action);

    public static Tween Value(float from, float to, float seconds, Action<float> set) => Value(() => from, set, to, seconds);

    /// <summary>Takes a value from what <paramref name="get"/> gives when the delay ends to <paramref name="to"/>.</summary>
    public static Tween Value(Func<float> get, Action<float> set, float to, float seconds) =>
        Between(get, set, to, seconds, float.Lerp);

    public static Tween Value(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Between(get, set, to, seconds, Vector2.Lerp);

    public static Tween Value(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        Between(get, set, to, seconds, Vector3.Lerp);

    public static Tween Value(Func<Quaternion> get, Action<Quaternion> set, Quaternion to, float seconds) =>
        Between(get, set, to, seconds, Quaternion.Slerp);

    public static Tween Value(Func<Color> get, Action<Color> set, Color to, float seconds) =>
        Between(get, set, to, seconds, Color.Lerp);

    /// <summary>The living tweens of a target, as they are now.</summary>
    public static List<Tween> Of(object target) => Runtime.Current.Tweens.Of(target);

    public static void KillAll(object target) => Of(target).ForEach(tween => tween.Kill());

    public static void CompleteAll(object target) => Of(target).ForEach(tween => tween.Complete());

    public static void PauseAll(object target, bool paused) => Of(target).ForEach(tween => tween.Paused = paused);

    private static Tween Between<T>(Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend) =>
        new(seconds, () =>
        {
            T from = get();
            return progress => set(blend(from, to, progress));
        });
}
