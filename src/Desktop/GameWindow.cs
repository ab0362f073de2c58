/*
 * Opens the game's window and drives the game from it. Each frame reads events, steps the Runtime,
 * passes its text area and wake state to SDL, and draws if the window can be seen. Run repeats
 * this until the Runtime is asked to quit, and uses RunFrame's result to choose between pacing by
 * the display and idling until an event.
 */
using System.Diagnostics;

namespace Cinderdeep.Desktop;

/// <summary>The native window and the loop that runs the game in it.</summary>
sealed unsafe class GameWindow : IDisposable
{
    /// <summary>
    /// The longest sleep between frames while the window is unseen; the game still steps about ten
    /// times a second.
    /// </summary>
    const int IdleMilliseconds = 100;

    static readonly Vector2 ReferenceSize = new(1280, 720);

    readonly SDL_Window* window;
    readonly WindowInput input;
    /// <summary>
    /// When the next frame is due, on SDL's nanosecond clock.
    /// </summary>
    ulong nextFrame;

    public GameWindow()
    {
        SDL_SetAppMetadata("Cinderdeep", (Utf8String)null, "cinderdeep");
        // Leaves SIGINT and SIGTERM to the handlers in Program. SDL reads this hint as it starts,
        // so it must be set before SDL_Init.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // Lets the click that brings the window to the front reach the game as well.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // With no display SDL falls back on drivers that show nothing, which will only do for someone who asked for them.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null))
            throw LaunchException.Missing("There is no display. Start the game from a desktop session, or under xvfb-run.");

        var size = OpeningSize();
        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        // Stays hidden until the renderer, input, minimum size and icon are in place.
        window = SDL_CreateWindow("잿불 광산 · Cinderdeep", (int)size.X, (int)size.Y, flags);
        if (window is null) throw LaunchException.Missing($"Cannot open a window; check the display. {SDL_GetError()}");
        Renderer = new BatchRenderer(window);
        input = new WindowInput(window);
        SDL_SetWindowMinimumSize(window, 640, 360);
        SetIcon(Art.Sprite("app/icon"));
        SDL_ShowWindow(window);
        Log.Info($"Window open: {SDL_GetCurrentVideoDriver()}, {Renderer.Name}");
    }

    public BatchRenderer Renderer { get; }

    public void Run()
    {
        for (var last = Stopwatch.GetTimestamp(); !Runtime.QuitRequested;)
        {
            var now = Stopwatch.GetTimestamp();
            // The wait for an event takes null, which leaves the event queued for the next
            // ReadEvents.
            if (RunFrame((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds)) WaitForNextFrame();
            else SDL_WaitEventTimeout(null, IdleMilliseconds);
            last = now;
        }
    }

    /// <summary>False when nothing was drawn, because the window cannot be seen.</summary>
    public bool RunFrame(float seconds)
    {
        ReadEvents();
        var flags = SDL_GetWindowFlags(window);
        // Only a minimized window pauses the game; one that is merely covered runs on without
        // being drawn.
        Runtime.SetPaused((flags & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0);
        Runtime.Step(seconds);
        // Comes after the step, so that a field that gained or lost the caret in this frame counts
        // at once.
        input.TypeIn(Device.Current.TextInputArea);
        _ = Device.Current.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

        if ((flags & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0) return false;
        Renderer.Present(Runtime.Draw());
        return true;
    }

    public void Dispose()
    {
        // The renderer belongs to the window and both belong to SDL, so they go in this order.
        Renderer.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>The reference size at the desktop's scale, or as much of it as fits.</summary>
    static Vector2 OpeningSize()
    {
        var display = SDL_GetPrimaryDisplay();
        // With a scale of 2 and 1920 x 1040 of usable room, the scale drops to 1040 / 720 = 1.44
        // and the window opens at 1849 x 1040. If the room is unknown, the display's scale stands.
        var scale = MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = MathF.Min(scale, MathF.Min(room.w / ReferenceSize.X, room.h / ReferenceSize.Y));
        return Vector2.Round(ReferenceSize * scale);
    }

    void ReadEvents()
    {
        SDL_PumpEvents();
        int width, height;
        // Set before the events are read, because pointer positions are flipped against this
        // height. An empty size is skipped and the last one kept.
        if (SDL_GetWindowSizeInPixels(window, &width, &height) && width > 0 && height > 0) Runtime.ScreenSize = new(width, height);

        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type == SDL_EventType.SDL_EVENT_QUIT) Runtime.Quit();
            else if (e.Type == SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET) Renderer.ForgetTextures();
            else input.Post(e);
        }
    }

    // Some drivers accept vsync and never wait. This limit is a little faster than the display, so it is idle where vsync works.
    void WaitForNextFrame()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        var rate = mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : 60;
        var now = SDL_GetTicksNS();
        // At 60 Hz the step is 16.5 ms against the display's 16.7, so with working vsync the due
        // time has already passed and nothing waits. Counting from the last due time keeps small
        // delays from adding up, and Max drops the backlog after a slow frame.
        nextFrame = Math.Max(nextFrame + (ulong)(0.99e9 / rate), now);
        if (nextFrame > now) SDL_DelayNS(nextFrame - now);
    }

    void SetIcon(Sprite icon)
    {
        var page = icon.Texture;
        var (corner, size) = (Vector2.Round(icon.Uv.Min * page.Size), Vector2.Round(icon.Uv.Size * page.Size));
        var pixels = new byte[page.Width * page.Height * 4];
        page.Read!(pixels);
        // Points at the sprite's first pixel inside the page. With the page's row length as the
        // pitch, the sprite need not be cut out: corner (32, 2) on a page 256 wide starts at byte
        // 2176.
        fixed (byte* first = &pixels[((int)corner.Y * page.Width + (int)corner.X) * 4])
        {
            // The surface only borrows these pixels, so it is destroyed while the array is still
            // pinned.
            var surface = SDL_CreateSurfaceFrom((int)size.X, (int)size.Y, SDL_PIXELFORMAT_RGBA32, (nint)first, page.Width * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
