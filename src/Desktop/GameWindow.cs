using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Dulcivor.Desktop;

/// <summary>The window: it shows a world and feeds it every press, release and finger, in order.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>After a stall the game slows down rather than skipping ahead.</summary>
    public const double LongestFrameSeconds = 0.1;

    const SDL_WindowFlags AsleepFlags = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    readonly SDL_Window* window;
    readonly SDL_Renderer* renderer;
    readonly InputQueue input = new();
    readonly FramePacer pacer;
    World world = null!;
    StageRenderer stage = null!;
    bool cursorShown = true;

    GameWindow(SDL_Window* window, SDL_Renderer* renderer, double refreshRate)
    {
        this.window = window;
        this.renderer = renderer;
        pacer = new FramePacer(refreshRate);
    }

    /// <summary>Begins to show and feed a world. The window can open while the world is still being made.</summary>
    /// <param name="rasteriser">By default, one that keeps its pictures in the user's cache folder.</param>
    /// <param name="ahead">Pictures of the first scene made while the window opened.</param>
    public void Show(World shown, Rasteriser? rasteriser = null, PreparedPictures? ahead = null)
    {
        world = shown;
        stage = new StageRenderer(world, renderer, rasteriser ?? new Rasteriser(world.Assets, world.Log, new RasterCache(RasterCache.DefaultFolder, world.Log)), ahead);
    }

    public bool CloseAsked { get; private set; }

    /// <summary>Minimised, hidden or covered: nothing is drawn and the loop waits for events.</summary>
    public bool IsAsleep => (SDL_GetWindowFlags(window) & AsleepFlags) != 0;

    /// <summary>The drawable size in real pixels, which is larger than the window's size on a high-density display.</summary>
    public Viewport PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Viewport(width, height);
        }
    }

    /// <summary>Opens the window, or logs why it cannot and gives null.</summary>
    /// <param name="sizeChosen">Told the size in pixels that the window will have, where the display does not scale it, before it is made.</param>
    public static GameWindow? Open(ILog log, Action<Viewport>? sizeChosen = null)
    {
        SDL_SetHint("SDL_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR", "0");
        if (OperatingSystem.IsLinux()) Linux.MapLargeBlocksApart();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            log.Error($"Cannot open a window: {SDL_GetError()}. Without a desktop, run the game under xvfb-run.");
            return null;
        }

        var display = SDL_GetPrimaryDisplay();
        var (width, height) = FitToScreen(display);
        sizeChosen?.Invoke(new Viewport(width, height));
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow("Dulcivor", width, height, flags);
        var renderer = window == null ? null : SDL_CreateRenderer(window, (byte*)null);
        if (renderer == null)
        {
            log.Error($"Cannot open a window: {SDL_GetError()}.");
            if (window != null) SDL_DestroyWindow(window);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            return null;
        }

        SDL_SetRenderVSync(renderer, 1);
        var mode = SDL_GetCurrentDisplayMode(display);
        SDL_ShowWindow(window);
        return new GameWindow(window, renderer, mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : 60);
    }

    /// <summary>The game's icon at the size the window asks for; null, and logged, where its picture is missing or broken.</summary>
    public static Raster? Icon(AssetLibrary assets, Rasteriser rasteriser, ILog log)
    {
        const string Path = "icon";
        const int Pixels = 256;
        if (assets.Picture(Path) is not { } icon)
        {
            log.Error($"The window has no icon: the picture \"{Path}\" is missing or unreadable.");
            return null;
        }
        var raster = rasteriser.Rasterise(icon, Pixels / icon.Size.X);
        return raster == Rasteriser.Placeholder ? null : raster; // The rasteriser has said why.
    }

    public void SetIcon(Raster icon)
    {
        fixed (uint* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, icon.Width * 4);
            // Some desktops have no place for a window's own icon.
            if (surface == null || !SDL_SetWindowIcon(window, surface)) world.Log.Debug($"The window shows no icon: {SDL_GetError()}");
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Nine tenths of the screen's height, in whole multiples of 9 by 16 so that no sliver of letterbox shows.</summary>
    public static (int Width, int Height) FitToScreen(SDL_DisplayID display)
    {
        SDL_Rect usable;
        if (display == 0 || !SDL_GetDisplayUsableBounds(display, &usable) || usable.h <= 0) return (540, 960);
        int unit = (int)MathF.Floor(MathF.Min(usable.w / 9f, usable.h / 16f) * 0.9f);
        return (9 * unit, 16 * unit);
    }

    /// <summary>Takes every event the system has queued; blocks first while the window is asleep.</summary>
    public void TakeEvents()
    {
        SDL_Event e;
        if (IsAsleep && !CloseAsked && SDL_WaitEvent(&e)) Take(e);
        while (SDL_PollEvent(&e)) Take(e);
    }

    void Take(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseAsked = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                input.Add(new PointerEvent(PointerEventKind.FocusLost, default));
                break;
            // A touch screen also moves the mouse; its fingers come below, so those copies are dropped.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.which != SDL_TOUCH_MOUSEID && e.button.button == SDL_BUTTON_LEFT:
                input.Add(new PointerEvent(e.button.down ? PointerEventKind.ButtonDown : PointerEventKind.ButtonUp, WindowPixel(e.button.x, e.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when e.motion.which != SDL_TOUCH_MOUSEID:
                input.Add(new PointerEvent(PointerEventKind.Moved, WindowPixel(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                input.Add(new PointerEvent(PointerEventKind.FingerDown, FingerPixel(e.tfinger), (ulong)e.tfinger.fingerID));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                input.Add(new PointerEvent(PointerEventKind.FingerMoved, FingerPixel(e.tfinger), (ulong)e.tfinger.fingerID));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                input.Add(new PointerEvent(PointerEventKind.FingerUp, FingerPixel(e.tfinger), (ulong)e.tfinger.fingerID));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                input.Add(new PointerEvent(PointerEventKind.FingerCancelled, FingerPixel(e.tfinger), (ulong)e.tfinger.fingerID));
                break;
        }
    }

    /// <summary>Mouse positions are in the window's own units, which a high-density display scales.</summary>
    Vector2 WindowPixel(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window);

    /// <summary>Finger positions are fractions of the window.</summary>
    Vector2 FingerPixel(in SDL_TouchFingerEvent finger)
    {
        var size = PixelSize;
        return new Vector2(finger.x * size.Width, finger.y * size.Height);
    }

    /// <summary>
    /// Shows frames until the window is closed or <paramref name="frames"/> have been shown, each stepping the world by
    /// the real time since the one before; gives the number shown. An asleep window shows none, and the frame after it
    /// steps no further than any other.
    /// </summary>
    public int Run(int? frames = null)
    {
        int shown = 0;
        for (long before = Stopwatch.GetTimestamp(); shown != frames && !CloseAsked;)
        {
            TakeEvents();
            if (IsAsleep) continue;

            long now = Stopwatch.GetTimestamp();
            Step(Stopwatch.GetElapsedTime(before, now).TotalSeconds);
            before = now;
            Draw();
            Present();
            shown++;
        }
        return shown;
    }

    /// <summary>Feeds the world this frame's input and steps it by the real time that the frame took, at most <see cref="LongestFrameSeconds"/>.</summary>
    public void Step(double elapsedSeconds)
    {
        FeedInput();
        world.Step(Math.Min(elapsedSeconds, LongestFrameSeconds));
    }

    /// <summary>Feeds the world this frame's input, for a world stepped by other means.</summary>
    public void FeedInput()
    {
        world.Viewport = PixelSize;
        input.FeedFrame(world.Input, world.Viewport.Height);

        if (world.Input.CursorVisible == cursorShown) return;
        cursorShown = world.Input.CursorVisible;
        if (cursorShown) SDL_ShowCursor();
        else SDL_HideCursor();
    }

    public void Draw() => stage.Draw(PixelSize);

    internal TextureCache Textures => stage.Textures;

    /// <summary>Shows what was drawn and waits for the next frame's turn. Work held back for the first frame begins after it.</summary>
    public void Present()
    {
        SDL_RenderPresent(renderer);
        Background.Begin();
        pacer.Wait();
    }

    /// <summary>Saves the world as it stands as a PNG; logs why and gives false if it cannot.</summary>
    public bool SaveScreenshot(string path)
    {
        Draw();
        try
        {
            var frame = stage.ReadFrame() ?? throw new IOException(SDL_GetError());
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.WriteAllBytes(path, Png.Encode(frame));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            world.Log.Error($"Cannot save the screenshot to \"{path}\": {error.Message}");
            return false;
        }
    }

    public void Dispose()
    {
        stage?.Dispose();
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Keeps to the display's rate where the driver ignores the request for vsync; costs nothing where it heeds it.</summary>
    internal sealed class FramePacer(double refreshRate)
    {
        // A little short of a whole period, so that jitter in a paced present never makes the loop miss a vblank.
        readonly long shortest = (long)(Stopwatch.Frequency / refreshRate * 0.97);
        // The first frame is shown at once, not a period after the window opened.
        long last = -Stopwatch.Frequency;

        /// <summary>The timestamp before which the next frame is held back.</summary>
        internal long Due => last + shortest;

        public void Wait()
        {
            long due = Due;
            while (due - Stopwatch.GetTimestamp() > Stopwatch.Frequency / 500) Thread.Sleep(1);
            while (Stopwatch.GetTimestamp() < due) Thread.SpinWait(20);
            last = Stopwatch.GetTimestamp();
        }
    }
}
