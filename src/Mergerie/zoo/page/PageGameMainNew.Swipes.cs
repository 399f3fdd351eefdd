/*
 * Turns a drag into camera movement and, on release, into a change of venue. onStartScroll notes
 * where the touch began, onKeepScroll moves the camera by each step, and onEndScrol judges the
 * whole travel. mThisScrollValid is shared with MapTakesTaps, which refuses taps while it is set.
 */
namespace Mergerie.Zoo;

// Dragging the map up and down. Distances are the page's, downward.
public sealed partial class PageGameMainNew
{
    private const float WorldUnitsPerDragUnit = 0.3f;

    /// <summary>A step of the camera beyond this is a jerk, and counts as <see cref="TamedStep"/>.</summary>
    private const float LongestStep = 10;

    private const float TamedStep = 3;
    private const float ShortestDrag = 10;
    private const float ShortestSwipe = 100;
    private const float SecondsUntilTapsCount = 0.1f;

    private float mLastScrollPosY, mThisScrollStartPosY;
    private Routine? scrollReset;

    /// <summary>The touch has become a drag, so its release is no tap.</summary>
    private bool mThisScrollValid;

    private bool MapIsHeldStill => InTutorial || mHasAction;

    private void AddSwipeListeners()
    {
        Listen(_ui.m_scrollPnl.TouchBegan, onStartScroll);
        Listen(_ui.m_scrollPnl.TouchMoved, onKeepScroll);
        Listen(_ui.m_scrollPnl.TouchEnded, onEndScrol);
    }

    private void onStartScroll(EventContext touch)
    {
        if (MapIsHeldStill || GuideMnger.Instance.isInGuide())
            return;

        mLastScrollPosY = mThisScrollStartPosY = touch.Position.Y;
        touch.CaptureTouch();
    }

    private void onKeepScroll(EventContext touch)
    {
        if (MapIsHeldStill || Player.isOpenDoor)
            return;

        float mScrollOffset = (touch.Position.Y - mLastScrollPosY) * WorldUnitsPerDragUnit;
        // A drag step of 30 units moves the camera by 9; one of 40 would give 12, which is over
        // the limit and becomes 3 in the same direction.
        mapCamera.Scroll(Math.Abs(mScrollOffset) > LongestStep ? float.CopySign(TamedStep, mScrollOffset) : mScrollOffset);
        mLastScrollPosY = touch.Position.Y;
        if (Math.Abs(mLastScrollPosY - mThisScrollStartPosY) > ShortestDrag)
            mThisScrollValid = true;
    }

    private void onEndScrol()
    {
        if (MapIsHeldStill)
            return;

        float travel = mLastScrollPosY - mThisScrollStartPosY;
        // Travel of 150 downward picks the next venue and -150 the one before. At 100 or less the
        // choice stands, and the camera goes back to it below.
        if (Math.Abs(travel) > ShortestSwipe)
            ChooseVenue(cameraPosz + Math.Sign(travel));

        mLastScrollPosY = mThisScrollStartPosY = 0;
        // Stopping the earlier timer gives this release its full 0.1 seconds; the flag must
        // outlast the release, or StepMap could take it for a tap.
        scrollReset?.Stop();
        scrollReset = After(SecondsUntilTapsCount, revertScrollValid);
        if (ShowsMap)
            mapCamera.mCameraMove(cameraPosz);
    }

    private void revertScrollValid() => mThisScrollValid = false;
}
