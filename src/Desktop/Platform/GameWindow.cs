using Mergerie.Desktop.Rendering;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Mergerie.Desktop.Platform;

/// <summary>The window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Mergerie";

    private static readonly Color Bars = 0x2B2433;

    private readonly GL gl;
    private readonly Renderer renderer;
    private readonly IEnumerator<DrawList> rehearsal = Rehearsal.Frames().GetEnumerator();

    /// <param name="size">None fits the window to the display.</param>
    /// <param name="hidden">For drawing pictures into memory only.</param>
    /// <exception cref="FatalException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(WindowSize? size, bool hidden = false)
    {
        Allocator.KeepFreedMemory();
        StartVideo();
        Handle = Create(size ?? SizeForDisplay(), hidden);
        if (Handle is null || SDL_GL_CreateContext(Handle) is null)
            throw new FatalException($"OpenGL 3.3 is needed, and this system does not offer it ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(Handle, WindowSize.Smallest, WindowSize.Smallest);
        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        renderer = new Renderer(gl);
    }

    /// <summary>The window's pixels that the game fills.</summary>
    public PixelArea GameArea => Letterbox.In(PixelSize);

    /// <summary>Whether <see cref="Show"/> waits for the display's next refresh, where the driver lets it.</summary>
    public bool WaitsForDisplay
    {
        set => SDL_GL_SetSwapInterval(value ? 1 : 0);
    }

    internal SDL_Window* Handle { get; }

    internal Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Real pixels to one of the desktop's units, in which the mouse moves.</summary>
    internal float Density => SDL_GetWindowPixelDensity(Handle);

    internal bool IsMinimised =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    public void Show(DrawList frame)
    {
        BeginShowing(frame);
        FinishShowing();
    }

    /// <summary>
    /// Starts to show a frame. Its world is drawn on the other cores while the caller goes on, until
    /// <see cref="FinishShowing"/>; the frame must stay as it is until then.
    /// </summary>
    public void BeginShowing(DrawList frame)
    {
        PixelArea area = GameArea;
        renderer.Begin(frame, framebuffer: 0, area.X, area.Y, Bars);
    }

    /// <summary>Draws the rest of the frame, and shows it.</summary>
    public void FinishShowing()
    {
        renderer.End();
        SDL_GL_SwapWindow(Handle);
    }

    /// <inheritdoc cref="Renderer.LetGoOfUnusedCopies"/>
    public void LetGoOfUnusedCopies() => renderer.LetGoOfUnusedCopies();

    /// <summary>
    /// Draws <see cref="Rehearsal"/>'s tiny frames unseen, one after another until <paramref name="isTimeUp"/>, so that the
    /// first frames that are shown find the driver ready.
    /// </summary>
    public void Rehearse(Func<bool> isTimeUp) => Rehearse(rehearsal, isTimeUp);

    /// <summary>Draws what is left of the rehearsal, and the frames that keep scenery, which take the longest.</summary>
    public void RehearseTheRest()
    {
        Rehearse(rehearsal, isTimeUp: () => false);
        PixelArea area = GameArea;
        Rehearse(Rehearsal.Keeping(area.Width, area.Height).GetEnumerator(), isTimeUp: () => false);
    }

    /// <summary>Waits until all that has been shown is really drawn, so that it can be timed.</summary>
    public void Finish() => gl.Finish();

    /// <inheritdoc cref="Snapshot.Take"/>
    public Texture Photograph(DrawList frame, Action? meanwhile = null) => Snapshot.Take(gl, renderer, frame, meanwhile);

    public void Dispose()
    {
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>Gives the window its icon, and a plain face for the moment until the first frame.</summary>
    internal void Decorate()
    {
        SDL_Surface* icon = SDL_LoadPNG(Path.Combine(AppContext.BaseDirectory, "assets", "icon.png"));
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
        Show(new DrawList());
    }

    private void Rehearse(IEnumerator<DrawList> frames, Func<bool> isTimeUp)
    {
        while (!isTimeUp() && frames.MoveNext())
            renderer.Draw(frames.Current, framebuffer: 0, left: 0, bottom: 0, Bars);

        // The next frame clears what these leave behind, and should not have to wait for them to be drawn.
        gl.Finish();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "mergerie");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // With no display SDL falls back on drivers that show nothing, and the game would run on unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new FatalException("There is no display to open a window on.");
    }

    private static WindowSize SizeForDisplay()
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? Letterbox.FirstWindowOn(usable.w, usable.h)
            : new WindowSize(540, 960);
    }

    private static SDL_Window* Create(WindowSize size, bool hidden)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        return SDL_CreateWindow(Title, size.Width, size.Height, flags);
    }
}
