/*
 * Opens the game's SDL window, owns the Painter that draws into it, and feeds mouse, touch and
 * Escape events to the engine. The constructor starts SDL, creates the window hidden and shows it
 * once the renderer and icon are ready, or throws StartException when there is no display or
 * window. After that the caller pumps events into an InputQueue, presents frames and checks
 * IsCloseRequested. Focus and minimise events are kept in two flags that make up IsInBackground,
 * which also silences movement and scrolling.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vexalon.Desktop;

/// <summary>The window: shows pictures and turns the system's events into the engine's input.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = VexalonGame.Name;
    private const string IconFile = "atlases/icon-0.png";
    private const int TitleBarAllowance = 40;
    private const int SmallestHeight = 160;

    private readonly SDL_Window* _window;
    /// <summary>
    /// Starts true, so the window counts as in front until SDL reports a loss of focus.
    /// </summary>
    private bool _hasFocus = true;
    private bool _isMinimised;

    public GameWindow(ResidentPages residents)
    {
        // Hints go before SDL_Init, which reads some of them only while starting.
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        // Leaves SIGINT and SIGTERM to the process; SDL would otherwise turn them into quit
        // events.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The click that brings the window to the front also counts as a press in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Through this extension a very short click arrives twice under some window managers. Touch works without it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || HasFallenBackToNoDisplay())
            throw new StartException("Vexalon needs a display to open its window, and found none.");

        // Sprites are drawn back to front.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        int height = LargestHeight();
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        // The size leaves out the title bar and borders. Hidden until the end of the constructor,
        // so that no half-made window is seen.
        _window = SDL_CreateWindow(Title, WidthFor(height), height, Flags);
        if (_window == null)
            throw new StartException($"Vexalon cannot open its window: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(_window, WidthFor(SmallestHeight), SmallestHeight);
        Painter = new Painter(_window, residents);
        // Makes Present wait for the display's refresh, which paces the drawing.
        SDL_SetRenderVSync(Painter.Renderer, 1);
        SetIcon();
        SDL_ShowWindow(_window);
    }

    public Painter Painter { get; }
    /// <summary>
    /// Turns true only when PumpEvents handles a quit event, and stays true from then on.
    /// </summary>
    public bool IsCloseRequested { get; private set; }
    public bool IsInBackground => !_hasFocus || _isMinimised;

    public void Present() => SDL_RenderPresent(Painter.Renderer);

    /// <summary>
    /// With null the event stays in the queue, so the next PumpEvents still receives it.
    /// </summary>
    public void WaitForEvent() => SDL_WaitEvent(null);

    /// <summary>Has the effect of the close button. Safe on any thread.</summary>
    public static void RequestClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        // SDL copies the event into its queue, so the address of a local is enough. This also
        // wakes a thread blocked in WaitForEvent.
        SDL_PushEvent(&quit);
    }

    public void PumpEvents(InputQueue input)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Turns window positions into the renderer's coordinates, so Handle gets positions
            // that match what is drawn at any window size or pixel density.
            SDL_ConvertEventToRenderCoordinates(Painter.Renderer, &next);
            Handle(next, input);
        }
    }

    public void ShowError(string message) => ShowError(message, _window);

    /// <summary>The same without a window. Where there is no display it does nothing.</summary>
    public static void ShowErrorAlone(string message) => ShowError(message, null);

    // The box does not wrap, and a reason that names a path is wider than many screens on one line.
    private static void ShowError(string message, SDL_Window* parent) =>
        SDL_ShowSimpleMessageBox(
            SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR,
            Title,
            message.Replace(". ", ".\n").Replace(": ", ":\n"),
            parent
        );

    /// <summary>
    /// The order matters: the painter works on the window's renderer, and the window must go before
    /// SDL itself shuts down.
    /// </summary>
    public void Dispose()
    {
        Painter.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private void SetIcon()
    {
        using SKBitmap? icon = Images.DecodeFile(Path.Join(Folders.Content, IconFile), SKAlphaType.Unpremul);
        if (icon == null)
            return;
        // The surface borrows the bitmap's pixels without copying them, so the bitmap must outlive
        // it. It does: the using disposes of it when the method returns, after the surface is
        // destroyed.
        SDL_Surface* surface = SDL_CreateSurfaceFrom(
            icon.Width,
            icon.Height,
            SDL_PIXELFORMAT_RGBA32,
            icon.GetPixels(),
            icon.RowBytes
        );
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>
    /// Presses and releases pass even in the background, so a button let go after focus is lost
    /// still ends its press. Holding Escape gives one Back, as repeats are skipped.
    /// </summary>
    private void Handle(in SDL_Event e, InputQueue input)
    {
        switch (e.Type)
        {
            // A touch arrives as the left button too.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                input.Press(new Vector2(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                input.Release(new Vector2(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when !IsInBackground:
                input.Move(new Vector2(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when !IsInBackground:
                input.Scroll(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_ESCAPE && !e.key.repeat:
                input.Back();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                _hasFocus = e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                _isMinimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                _isMinimised = false;
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                IsCloseRequested = true;
                break;
        }
    }

    // Without a display SDL picks a driver that shows nothing, and the game would run unseen for ever.
    private static bool HasFallenBackToNoDisplay() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev"
        && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));

    /// <summary>
    /// Picks the tallest height that fits the primary display in both directions, rounded down to a
    /// multiple of 16. With 1040 usable units of height and ample width, 1040 - 40 = 1000, and 1000
    /// / 16 * 16 = 992. The floor of 160 is itself such a multiple, so rounding cannot go below it.
    /// </summary>
    private static int LargestHeight()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            return Screen.Height / 2;
        return Math.Max(SmallestHeight, Math.Min(room.h - TitleBarAllowance, room.w * Screen.Height / Screen.Width))
            / 16
            * 16;
    }

    /// <summary>
    /// Multiplies before dividing, since dividing integers first would lose the ratio. The result
    /// is rounded down.
    /// </summary>
    private static int WidthFor(int height) => height * Screen.Width / Screen.Height;
}
