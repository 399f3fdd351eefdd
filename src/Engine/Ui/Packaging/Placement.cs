/*
 * Turns extents into positions and sizes, and records in Anchoring the shares that should go on
 * counting. FrameOrigin and FrameSize find the frame through FramingGroup; PlaceAt, CenterAt and
 * Resize measure against it, and LastingShare decides whether the share is kept.
 */
namespace Mergerie.Engine.Ui.Packaging;

/// <summary>Places and sizes an object within its frame: its parent, or the nearest group that has a box of its own.</summary>
internal static class Placement
{
    public static Vector2 FrameOrigin(UiObject target) => FramingGroup(target)?.TopLeft ?? Vector2.Zero;

    public static Vector2 FrameSize(UiObject target) => FramingGroup(target)?.Size ?? target.Parent?.Size ?? UiRoot.PageSize;

    public static void PlaceAt(UiObject target, Extent place)
    {
        target.Anchoring = target.Anchoring with { PlaceShare = LastingShare(target, place), IsCentered = false };
        // In a frame of 200 by 100, "50%,100%-24" gives (100, 76), to which the frame's origin is
        // added.
        target.Position = FrameOrigin(target) + place.In(FrameSize(target));
    }

    public static void CenterAt(UiObject target, Extent place)
    {
        target.Anchoring = target.Anchoring with { PlaceShare = LastingShare(target, place), IsCentered = true };
        target.Center = FrameOrigin(target) + place.In(FrameSize(target));
    }

    public static void Resize(UiObject target, Extent extent)
    {
        Vector2 size = extent.In(FrameSize(target));
        // An "auto" length is NaN whatever the frame, so "120,auto" yields Height: the width is
        // fixed and the text grows downwards.
        TextGrowth growth = (float.IsNaN(size.X), float.IsNaN(size.Y)) switch
        {
            (true, true) => TextGrowth.Both,
            (true, false) => TextGrowth.Width,
            (false, true) => TextGrowth.Height,
            _ => TextGrowth.None,
        };
        // Checked before anything is changed, so a refused size leaves the object as it was.
        if (growth != TextGrowth.None && target is not UiText)
            throw new FormatException("Only a text can have the size \"auto\".");

        target.Anchoring = target.Anchoring with { SizeShare = LastingShare(target, extent) };
        // An "auto" axis keeps its present length, so that NaN does not reach the object.
        target.ResizeInPlace(Vector2.ConditionalSelect(Vector2.IsNaN(size), target.Size, size));
        (target as UiImage)?.TakesPictureSize = false;
        (target as UiText)?.Growth = growth;
    }

    /// <summary>Members of a framing group follow the group alone, and a file's root has no parent to follow yet.</summary>
    private static Vector2 LastingShare(UiObject target, Extent extent) =>
        target.Parent is not null && FramingGroup(target) is null ? extent.Share : Vector2.Zero;

    /// <summary>
    /// Climbs out of nested groups that are not frames; null means that no enclosing group is one.
    /// </summary>
    private static UiGroup? FramingGroup(UiObject target) =>
        target.Group is { IsFrame: false } loose ? FramingGroup(loose) : target.Group;
}
