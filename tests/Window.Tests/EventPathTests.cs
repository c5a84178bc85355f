using Dulcivor.Desktop;
using SDL;
using static SDL.SDL3;

namespace Dulcivor.Window.Tests;

/// <summary>What the engine receives of the events that the system puts into the window's queue, positions included.</summary>
[Collection(RealWindow.Name)]
public sealed class EventPathTests
{
    // Wider than high, so that a finger's fractions scaled by the wrong side land elsewhere. The stage spans x 231
    // to 569; a press in the letterbox beside it would be kept from the world.
    const int Width = 800, Height = 600;

    /// <summary>
    /// A window on the desktop that the tests run on. Where it is an X display, it asks for everything twice as large
    /// but keeps a pixel to a unit, as a scaled-up X desktop does: its display scale is 2, its pixel density 1.
    /// </summary>
    internal static WindowedGame Open()
    {
        SDL_SetHint(SDL_HINT_VIDEO_X11_SCALING_FACTOR, "2");
        try
        {
            return new(new Driver().LoadObjects(""), Width, Height);
        }
        finally
        {
            SDL_ResetHint(SDL_HINT_VIDEO_X11_SCALING_FACTOR);
        }
    }

    /// <summary>
    /// Frames are parted by "|", events by ",". "d x y", "u x y" and "m x y" press, release and move the mouse;
    /// "t+ x y", "t- x y" and "t~ x y" are the same made by the system as copies of a touch. "fN+ x y", "fN~ x y",
    /// "fN- x y" and "fNx x y" put the system's finger N down, move it, lift it and cancel it. "blur" loses the focus.
    /// Positions are in the window's own units, y down.
    /// </summary>
    static SDL_Event Parse(string e, Vector2 windowSize)
    {
        string[] words = e.Split(' ');
        var at = words.Length == 3 ? new Vector2(float.Parse(words[1]), float.Parse(words[2])) : default;
        return words[0] switch
        {
            "blur" => WindowEvent.FocusLost(),
            "d" or "u" => WindowEvent.MouseButton(words[0] == "d", at),
            "m" => WindowEvent.MouseMotion(at),
            "t+" or "t-" => WindowEvent.MouseButton(words[0] == "t+", at, copyOfATouch: true),
            "t~" => WindowEvent.MouseMotion(at, copyOfATouch: true),
            _ => WindowEvent.Finger(words[0][^1] switch
            {
                '+' => SDL_EventType.SDL_EVENT_FINGER_DOWN, '~' => SDL_EventType.SDL_EVENT_FINGER_MOTION,
                '-' => SDL_EventType.SDL_EVENT_FINGER_UP, _ => SDL_EventType.SDL_EVENT_FINGER_CANCELED,
            }, ulong.Parse(words[0][1..^1]), at, windowSize),
        };
    }

    /// <summary>
    /// "v" went down, "=" is held, "^" went up, then where the pointer is; then each touch's id, phase and place.
    /// Places are turned back into the window's own units, y down, so that they read as the events wrote them.
    /// </summary>
    static string Seen(WindowedGame windowed)
    {
        var (input, pixels, density) = (windowed.Game.World.Input, windowed.Game.World.Viewport, windowed.PixelDensity);
        string Place(Vector2 engine) => $"@{MathF.Round(engine.X / density)},{MathF.Round((pixels.Height - engine.Y) / density)}";
        var seen = (input.WentDown ? "v" : "") + (input.IsHeld ? "=" : "") + (input.WentUp ? "^" : "") + Place(input.Position);
        foreach (var touch in input.Touches) seen += $" {touch.FingerId}{touch.Phase.ToString()[0]}{Place(touch.Position)}";
        return seen;
    }

    public static TheoryData<string, string> Sequences => new()
    {
        // A press is seen where it was made, however the pointer moved after it in the same frame.
        { "m 260 50, d 260 50 | m 420 400 | u 420 400 |", "v=@260,50 | =@420,400 | ^@420,400 | @420,400" },
        { "d 260 50, m 420 400, u 420 400 | |", "v=@260,50 | ^@420,400 | @420,400" },
        { "m 540 500, d 280 80, u 280 80, m 420 400 | |", "v^@280,80 | @420,400 | @420,400" },
        { "f1+ 260 50, f1~ 420 400 | f1- 420 400 |", "v=@260,50 0B@260,50 | ^@420,400 0E@420,400 | @420,400" },
        // Fingers keep their own places and get small ids of their own, whatever the system numbers them.
        {
            "f7+ 260 50, f9+ 540 550 | f9~ 500 500 | f9- 500 500, f7~ 280 70 | f7- 280 70 |",
            "v=@260,50 0B@260,50 1B@540,550 | =@260,50 0H@260,50 1H@500,500 | =@280,70 0H@280,70 1E@500,500 | ^@280,70 0E@280,70 | @280,70"
        },
        // The mouse copies of a touch change nothing: not when a whole tap comes within one frame, nor when the
        // copy of a move comes a frame before its finger.
        { "t~ 330 300, t+ 330 300, f4+ 330 300, t- 330 300, f4- 330 300 | |", "v=@330,300 0B@330,300 | ^@330,300 0E@330,300 | @330,300" },
        {
            "m 260 50 | t~ 330 300 | t+ 330 300, f4+ 330 300 | t- 330 300, f4- 330 300 |",
            "@260,50 | @260,50 | v=@330,300 0B@330,300 | ^@330,300 0E@330,300 | @330,300"
        },
        // Losing the focus lets go of what was held: the mouse is released, fingers are cancelled.
        { "d 260 50 | blur | u 260 50 |", "v=@260,50 | ^@260,50 | @260,50 | @260,50" },
        { "f1+ 260 50, f2+ 540 550 | blur | f1- 260 50, f2- 540 550 |", "v=@260,50 0B@260,50 1B@540,550 | ^@260,50 0C@260,50 1C@540,550 | @260,50 | @260,50" },
    };

    /// <summary>Puts each frame's events into the window's queue in the system, and gives what the engine received in each.</summary>
    internal static string Play(WindowedGame windowed, string frames) => string.Join(" | ", frames.Split('|').Select(frame =>
    {
        foreach (string e in frame.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)) windowed.Push(Parse(e, windowed.Size));
        windowed.Game.Step();
        return Seen(windowed);
    }));

    [Theory]
    [MemberData(nameof(Sequences))]
    public void Events_from_the_system_queue_reach_the_engine_in_their_frames_and_places(string frames, string seen)
    {
        using var windowed = Open();
        Assert.Equal((1, 2), (windowed.PixelDensity, windowed.DisplayScale));
        Assert.Equal(seen, Play(windowed, frames));
    }

    [Fact]
    public void After_a_stall_the_game_steps_a_tenth_of_a_second_and_keeps_the_press_made_during_it()
    {
        using var windowed = Open();
        var world = windowed.Game.World;
        windowed.Push(WindowEvent.MouseButton(true, new Vector2(260, 50)));
        double before = world.Clock.RealNow;
        windowed.Window.TakeEvents();
        windowed.Window.Step(elapsedSeconds: 2.5);
        Assert.Equal(GameWindow.LongestFrameSeconds, world.Clock.RealNow - before, 9);
        Assert.Equal("v=@260,50", Seen(windowed));

        windowed.Window.Step(elapsedSeconds: 0.02);
        Assert.Equal(GameWindow.LongestFrameSeconds + 0.02, world.Clock.RealNow - before, 9);
    }
}

/// <summary>The same events on a display of two pixels to a unit, where mouse positions come in units and the engine works in pixels.</summary>
[Collection(RealWindow.Name)]
public sealed class HighDensityEventPathTests : IClassFixture<HighDensityDisplay>
{
    [Theory]
    [MemberData(nameof(EventPathTests.Sequences), MemberType = typeof(EventPathTests))]
    public void The_engine_receives_them_in_the_same_frames_and_places(string frames, string seen)
    {
        using var windowed = EventPathTests.Open();
        Assert.Equal((2, 2), (windowed.PixelDensity, windowed.DisplayScale));
        Assert.Equal(seen, EventPathTests.Play(windowed, frames));
    }
}
