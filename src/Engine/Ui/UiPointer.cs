namespace Mergerie.Engine.Ui;

/// <summary>Turns the finger's presses, moves and releases into the widgets' touch events and clicks.</summary>
internal sealed class UiPointer(UiRoot root)
{
    /// <summary>A finger that strays further than this from where it went down is dragging.</summary>
    private const float ClickSlack = 50;

    /// <summary>What the touch began on, then everything round it, out to the root.</summary>
    private readonly List<UiObject> pressed = [];

    private readonly List<UiObject> captors = [];
    private Vector2 pressPosition;
    private bool mayClick;

    public Vector2 Position { get; private set; }

    /// <summary>What lay under the finger when it last went down, moved or came up.</summary>
    public UiObject? Target { get; private set; }

    public void Press(Vector2 position)
    {
        Aim(position);
        pressPosition = position;
        mayClick = true;
        for (UiObject? link = Target; link is not null; link = link.Parent)
        {
            link.IsPressed = true;
            pressed.Add(link);
        }

        foreach (UiObject link in pressed)
            Send(link.TouchBegan);
    }

    public void Move(Vector2 position)
    {
        if (position == Position)
            return;

        Aim(position);
        if (Vector2.Distance(position, pressPosition) > ClickSlack)
            CancelClick();

        foreach (UiObject captor in captors)
            Send(captor.TouchMoved);
    }

    public void Release(Vector2 position)
    {
        Move(position);
        Aim(position);
        int firstClicked = mayClick ? IndexOfPressedUnderFinger() : pressed.Count;
        CancelClick();
        foreach (UiObject link in pressed)
            Send(link.TouchEnded);
        for (int i = firstClicked; i < pressed.Count; i++)
            Send(pressed[i].Clicked);

        pressed.Clear();
        captors.Clear();
    }

    public void Capture(UiObject captor)
    {
        if (pressed.Contains(captor) && !captors.Contains(captor))
            captors.Add(captor);
    }

    public void CancelClick()
    {
        mayClick = false;
        foreach (UiObject link in pressed)
            link.IsPressed = false;
    }

    private void Aim(Vector2 position)
    {
        Position = position;
        Target = root.ObjectAt(position);
    }

    private int IndexOfPressedUnderFinger()
    {
        int index = 0;
        while (index < pressed.Count && Target?.IsWithin(pressed[index]) != true)
            index++;

        return index;
    }

    private void Send(UiEvent touchEvent) =>
        Log.Guard((Event: touchEvent, Hit: pressed[0]), static touch => touch.Event.Raise(initiator: touch.Hit));
}
