/*
 * Drains SDL's event queue into the game's input queue. The game loop calls Poll before each frame
 * and Wait while minimised, and both pass events to Take. Mouse events move one finger, whose
 * state pairs each Release with an earlier Press, and unhandled events are offered to TextEntry.
 */
using Mergerie.Desktop.Rendering;
using SDL;
using static SDL.SDL3;

namespace Mergerie.Desktop.Platform;

/// <summary>Passes the window's events on to the game. The left mouse button is the finger.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, InputQueue input)
{
    /// <summary>
    /// In pixels from the game area's lower left corner, Y upwards, clamped to the area.
    /// </summary>
    private Vector2 finger;
    private bool fingerIsDown;

    /// <summary>
    /// Once true it stays so.
    /// </summary>
    public bool WindowClosed { get; private set; }

    /// <summary>Ends a <see cref="Wait"/>, from any thread.</summary>
    public static void Wake()
    {
        // Take finds no meaning in this event; its arrival alone ends the wait.
        var nudge = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&nudge);
    }

    public void Poll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Take(next);
    }

    /// <summary>Sleeps until something happens.</summary>
    public void Wait()
    {
        SDL_Event next;
        if (SDL_WaitEvent(&next))
            Take(next);
    }

    public void LiftFinger()
    {
        if (fingerIsDown)
            input.Post(new InputEvent(InputKind.Release, finger));
        fingerIsDown = false;
    }

    private void Take(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                WindowClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MoveFinger(happened.motion.x, happened.motion.y);
                input.Post(new InputEvent(InputKind.Move, finger));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                TakeButton(happened.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Post(new InputEvent(InputKind.Wheel, finger, happened.wheel.y));
                break;
            default:
                if (TextEntry.Translate(happened) is { } typed)
                    input.Post(typed);
                break;
        }
    }

    private void TakeButton(SDL_MouseButtonEvent button)
    {
        if (button.Button != SDLButton.SDL_BUTTON_LEFT)
            return;

        // Moving first makes the Release carry the new position. A press on the bars is ignored,
        // but a release there still counts, at the nearest edge.
        bool onPage = MoveFinger(button.x, button.y);
        LiftFinger();
        fingerIsDown = button.down && onPage;
        if (fingerIsDown)
            input.Post(new InputEvent(InputKind.Press, finger));
    }

    /// <summary>Like a real finger, it cannot leave the screen. Returns false when the mouse has.</summary>
    private bool MoveFinger(float x, float y)
    {
        PixelArea area = window.GameArea;
        Vector2 pixel = new Vector2(x, y) * window.Density;
        // SDL counts Y downwards, so it is flipped: at density 2, in a window 1000 pixels high
        // with the area starting at 50, a mouse Y of 100 gives 1000 - 200 - 50 = 750.
        Vector2 wanted = new Vector2(pixel.X, window.PixelSize.Y - pixel.Y) - area.Min;
        finger = Vector2.Clamp(wanted, Vector2.Zero, area.Size);
        return finger == wanted;
    }
}
