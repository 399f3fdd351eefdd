/*
 * Each property's tween gives Tween.Value a getter, a setter, the end value and a duration, then
 * ties the tween to the widget with For. No start value is passed, so the getter is the only
 * source for where the motion begins. The tween writes through the widget's own property, so other
 * code that sets the same property meanwhile competes with it.
 */
namespace Mergerie.Engine.Ui;

/// <summary>Tweens of a widget. Their target is the widget, so they end when it is disposed.</summary>
public static class UiTweens
{
    public static Tween TweenPosition(this UiObject o, Vector2 to, float seconds) =>
        Tween.Value(() => o.Position, v => o.Position = v, to, seconds).For(o);

    public static Tween TweenX(this UiObject o, float to, float seconds) =>
        Tween.Value(() => o.X, v => o.X = v, to, seconds).For(o);

    public static Tween TweenY(this UiObject o, float to, float seconds) =>
        Tween.Value(() => o.Y, v => o.Y = v, to, seconds).For(o);

    public static Tween TweenSize(this UiObject o, Vector2 to, float seconds) =>
        Tween.Value(() => o.Size, v => o.Size = v, to, seconds).For(o);

    public static Tween TweenScale(this UiObject o, Vector2 to, float seconds) =>
        Tween.Value(() => o.Scale, v => o.Scale = v, to, seconds).For(o);

    /// <summary>
    /// One number serves both axes: 2 becomes (2, 2) and goes through the vector overload.
    /// </summary>
    public static Tween TweenScale(this UiObject o, float to, float seconds) => o.TweenScale(new Vector2(to), seconds);

    public static Tween TweenRotation(this UiObject o, float to, float seconds) =>
        Tween.Value(() => o.Rotation, v => o.Rotation = v, to, seconds).For(o);

    public static Tween TweenAlpha(this UiObject o, float to, float seconds) =>
        Tween.Value(() => o.Alpha, v => o.Alpha = v, to, seconds).For(o);

    /// <summary>
    /// Takes a progress bar rather than any widget, and the end value is in the bar's own units.
    /// </summary>
    public static Tween TweenValue(this UiProgressBar bar, float to, float seconds) =>
        Tween.Value(() => bar.Value, v => bar.Value = v, to, seconds).For(bar);
}
