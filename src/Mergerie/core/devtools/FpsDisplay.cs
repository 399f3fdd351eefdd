/*
 * Draws a red text near the top right and rewrites it about once a second from the Count routine.
 * The label hangs on the UI root and not on the owner, so OnDestroy has to dispose of it.
 */
namespace Mergerie.Core;

/// <summary>For developers: put it in a scene to see the frame rate and the memory in use.</summary>
public sealed class FpsDisplay : Component
{
    private const int Mebibyte = 1 << 20;

    private readonly UiText label = new() { Color = 0xFF0000, FontSize = 40, Touchable = false, SortOrder = UiOrder.Toast };

    protected override void OnFirstRun()
    {
        (label.Position, label.Size) = (new Vector2(UiRoot.PageSize.X - 300, 20), new Vector2(300, 40));
        UiRoot.Current.Add(label);
        StartRoutine(Count());
    }

    protected override void OnDestroy() => label.Dispose();

    private IEnumerator<Wait> Count()
    {
        Display display = Runtime.Current.Display;
        for (long fps = 0; ;)
        {
            GCMemoryInfo heap = GC.GetGCMemoryInfo();
            label.Text = $"fps:{fps} mus:{GC.GetTotalMemory(false) / Mebibyte:000}M "
                + $"mhs:{heap.TotalCommittedBytes / Mebibyte:000}M uhs:{heap.HeapSizeBytes / Mebibyte:000}M";

            // The rate is the growth of a running total over one real second: 1000 before and 1060
            // after give 60. The first text shows 0, as nothing is measured yet.
            long before = display.FramesDrawn;
            yield return Wait.RealSeconds(1);
            fps = display.FramesDrawn - before;
        }
    }
}
