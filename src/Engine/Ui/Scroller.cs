/*
 * Keeps one scroll distance along a fixed axis, moved by wheel, finger and inertia. The
 * constructor hooks Grab, Drag and Release to the owner's touch events. Drag sets the distance at
 * once, while the owner's Advance measures the finger's speed during a drag and lets Coast spend
 * it afterwards. The owner subtracts Offset when it paints and adds it when it hit-tests. Detach
 * has to run before a scroller is replaced, or its handlers would stay on the owner.
 */
namespace Mergerie.Engine.Ui;

/// <summary>Scrolls a component's children by wheel and by drag, with inertia and a soft bounce at the ends.</summary>
public sealed class Scroller
{
    private const float DragThreshold = 10;
    private const float UnitsPerWheelNotch = 90;
    private const float OverscrollResistance = 0.35f;
    private const float FrictionPerSecond = 4;
    private const float SpringPerSecond = 16;
    private const float SpeedSmoothing = 0.4f;
    private const float RestSpeed = 8;
    private const float RestDistance = 0.1f;

    private readonly UiComponent owner;
    private readonly Vector2 direction;
    /// <summary>
    /// Leaves 0 to Range while a drag or a bounce overshoots; only the Distance setter clamps it.
    /// </summary>
    private float distance;
    private float speed;
    private float distanceAtLastStep;
    private float fingerAtGrab;
    private float distanceAtGrab;
    private bool isDragging;

    internal Scroller(UiComponent owner, ScrollAxis axis)
    {
        this.owner = owner;
        direction = axis == ScrollAxis.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        owner.TouchBegan.Add(Grab);
        owner.TouchMoved.Add(Drag);
        owner.TouchEnded.Add(Release);
    }

    /// <summary>How far it is scrolled, in units.</summary>
    public float Distance
    {
        get => distance;
        set => (distance, speed) = (Math.Clamp(value, 0, Range), 0);
    }

    /// <summary>How far it is scrolled, from 0 to 1.</summary>
    public float Share
    {
        get => Range > 0 ? Math.Clamp(distance / Range, 0, 1) : 0;
        set => Distance = value * Range;
    }

    /// <summary>How far it can scroll.</summary>
    public float Range
    {
        get
        {
            float end = 0;
            for (int i = 0; i < owner.Children.Count; i++)
                end = Math.Max(end, Along(owner.Children[i].TopLeft + owner.Children[i].Size + owner.Padding));

            return Math.Max(0, end - Along(owner.Size));
        }
    }

    internal Vector2 Offset => direction * distance;

    /// <summary>Scrolls just far enough to show the whole of a child.</summary>
    public void Reveal(UiObject child)
    {
        float start = Along(child.TopLeft - owner.Padding);
        float end = Along(child.TopLeft + child.Size + owner.Padding);
        // The start wins for a child larger than the view: with a view of 100 and a child from 50
        // to 200, padding included, 50 is chosen over 100.
        Distance = Math.Min(Math.Max(distance, end - Along(owner.Size)), start);
    }

    internal void Wheel(float notches) => Distance -= notches * UnitsPerWheelNotch;

    internal void Advance(float seconds)
    {
        // Blends in 40% of the newest speed, so one jerky step does not decide the glide: from
        // rest, a steady 600 units per second reads 240, then 384.
        if (isDragging)
            speed = float.Lerp(speed, (distance - distanceAtLastStep) / seconds, SpeedSmoothing);
        else
            Coast(seconds);

        distanceAtLastStep = distance;
    }

    internal void Detach()
    {
        owner.TouchBegan.Remove(Grab);
        owner.TouchMoved.Remove(Drag);
        owner.TouchEnded.Remove(Release);
    }

    private void Coast(float seconds)
    {
        distance += speed * seconds;
        float inside = Math.Clamp(distance, 0, Range);
        float spring = MathF.Exp(-SpringPerSecond * seconds);
        // Past an end the spring replaces friction. In a step of 1/60 s it is about 0.77, so an
        // overshoot of 30 shrinks to 23 while the speed falls to 0.59 of itself.
        speed *= distance == inside ? MathF.Exp(-FrictionPerSecond * seconds) : spring * spring;
        distance = Math.Abs(distance - inside) < RestDistance ? inside : float.Lerp(inside, distance, spring);
        if (Math.Abs(speed) < RestSpeed)
            speed = 0;
    }

    private void Grab(EventContext touch)
    {
        touch.CaptureTouch();
        speed = 0;
        fingerAtGrab = Finger(touch);
        distanceAtGrab = distance;
    }

    private void Drag(EventContext touch)
    {
        float pulled = fingerAtGrab - Finger(touch);
        // The threshold counts only until the drag begins; after that the finger may come back
        // within 10 units and still scroll. Before it, the touch can still end as a click.
        if (!isDragging && (Math.Abs(pulled) < DragThreshold || Range == 0))
            return;

        isDragging = true;
        UiRoot.Current.Pointer.CancelClick();
        float wanted = distanceAtGrab + pulled;
        // Beyond an end only 35% of the pull counts: a wanted -100 gives -35.
        distance = float.Lerp(Math.Clamp(wanted, 0, Range), wanted, OverscrollResistance);
    }

    private void Release() => isDragging = false;

    private float Finger(EventContext touch) =>
        Along(owner.FromRoot(touch.Position)) is var along && float.IsFinite(along) ? along : fingerAtGrab;

    private float Along(Vector2 vector) => Vector2.Dot(vector, direction);
}
