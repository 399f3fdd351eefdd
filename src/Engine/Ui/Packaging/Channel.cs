/*
 * Maps the attribute names of a tween element to pairs of getter and setter, so that numbers and
 * vectors alike are tweened as a Vector2. "at" counts from the frame's origin: with the origin at
 * (10, 0), a position of (30, 5) reads as (20, 5). "amount" casts its target, which must be a
 * UiImage.
 */
namespace Mergerie.Engine.Ui.Packaging;

/// <summary>A property that a transition can tween. One that is a single number uses X.</summary>
internal sealed record Channel(Func<UiObject, Vector2> Get, Action<UiObject, Vector2> Set)
{
    public static IReadOnlyDictionary<string, Channel> ByName { get; } = new Dictionary<string, Channel>
    {
        ["move"] = new(o => o.Shift, (o, v) => o.Shift = v),
        ["at"] = new(o => o.Position - Placement.FrameOrigin(o), (o, v) => o.Position = v + Placement.FrameOrigin(o)),
        ["size"] = new(o => o.Size, (o, v) => o.ResizeInPlace(v)),
        ["scale"] = new(o => o.Scale, (o, v) => o.Scale = v),
        ["rotation"] = new(o => new Vector2(o.Rotation), (o, v) => o.Rotation = v.X),
        ["alpha"] = new(o => new Vector2(o.Alpha), (o, v) => o.Alpha = Math.Clamp(v.X, 0, 1)),
        ["amount"] = new(o => new Vector2(((UiImage)o).FillAmount), (o, v) => ((UiImage)o).FillAmount = v.X),
    };
}
