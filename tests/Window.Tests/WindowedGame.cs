using Dulcivor.Desktop;
using SDL;
using static SDL.SDL3;

namespace Dulcivor.Window.Tests;

/// <summary>
/// A driver's game in the real window, at a size of the test's choosing in the window's own units, which are pixels
/// unless the display has more pixels to a unit. Each frame of the driver first takes what the window's event queue
/// holds, as the program's own loop does.
/// </summary>
sealed unsafe class WindowedGame : IDisposable
{
    readonly SDL_Window* window;

    public WindowedGame(Driver game, int width, int height)
    {
        Game = game;
        Window = Open();
        try
        {
            using (var windows = SDL_GetWindows()) window = windows![0];
            Resize(width, height);
            if (Size != new Vector2(width, height)) throw new InvalidOperationException($"the window is {Size}, not {width} by {height}");

            Window.Show(game.World, new Rasteriser(game.World.Assets, game.Log));
            Window.Draw();
            Window.Present(); // The drawing takes the window's new size at its first frame.
            game.Stepping += () =>
            {
                Window.TakeEvents();
                Window.FeedInput();
            };
            game.Step(); // What the system said as the window opened (the pointer entering it, the focus) is behind us.
        }
        catch
        {
            // A window left open would keep the window library running on this display for every later test.
            Window.Dispose();
            throw;
        }
    }

    /// <summary>Opens the window once the display takes it; the refusals before are not the game's errors.</summary>
    static GameWindow Open()
    {
        var refusals = new RecordedLog();
        GameWindow? opened = null;
        RealWindow.Until(() => (opened = GameWindow.Open(refusals)) != null, () => refusals.Lines[^1].Message);
        return opened!;
    }

    public Driver Game { get; }
    public GameWindow Window { get; }

    /// <summary>The window's size in its own units, in which the system gives mouse positions.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Gives the window a new size in its own units, and waits until the system has.</summary>
    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);
    }

    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    /// <summary>How much larger than its pixels the desktop asks for things to be drawn.</summary>
    public float DisplayScale => SDL_GetWindowDisplayScale(window);

    /// <summary>Puts an event into the system's queue, as if the system had made it.</summary>
    public void Push(SDL_Event e)
    {
        var id = SDL_GetWindowID(window);
        if ((SDL_EventType)e.type is >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED) e.tfinger.windowID = id;
        else e.window.windowID = id; // Where mouse events keep it too.
        if (!SDL_PushEvent(&e)) throw new InvalidOperationException(SDL_GetError());
    }

    public void Dispose() => Window.Dispose();
}

/// <summary>Window events as the system makes them. Positions are in the window's own units from its top left corner, y down.</summary>
static class WindowEvent
{
    const SDL_MouseID Mouse = (SDL_MouseID)1;

    public static SDL_Event MouseButton(bool down, Vector2 at, bool copyOfATouch = false)
    {
        SDL_Event e = default;
        e.type = (uint)(down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP);
        (e.button.which, e.button.button, e.button.down, e.button.clicks) = (copyOfATouch ? SDL_TOUCH_MOUSEID : Mouse, (byte)SDL_BUTTON_LEFT, down, 1);
        (e.button.x, e.button.y) = (at.X, at.Y);
        return e;
    }

    public static SDL_Event MouseMotion(Vector2 at, bool copyOfATouch = false)
    {
        SDL_Event e = default;
        e.type = (uint)SDL_EventType.SDL_EVENT_MOUSE_MOTION;
        e.motion.which = copyOfATouch ? SDL_TOUCH_MOUSEID : Mouse;
        (e.motion.x, e.motion.y) = (at.X, at.Y);
        return e;
    }

    /// <summary>A finger's event; the system gives its position as fractions of the window.</summary>
    public static SDL_Event Finger(SDL_EventType type, ulong finger, Vector2 at, Vector2 windowSize)
    {
        SDL_Event e = default;
        e.type = (uint)type;
        (e.tfinger.touchID, e.tfinger.fingerID) = ((SDL_TouchID)1, (SDL_FingerID)finger);
        (e.tfinger.x, e.tfinger.y) = (at.X / windowSize.X, at.Y / windowSize.Y);
        e.tfinger.pressure = type == SDL_EventType.SDL_EVENT_FINGER_UP ? 0 : 1;
        return e;
    }

    public static SDL_Event FocusLost()
    {
        SDL_Event e = default;
        e.type = (uint)SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST;
        return e;
    }
}
