using SDL;

namespace Dulcivor.Window.Tests;

/// <summary>A whole cake played on a touch screen, every touch going through the system's event queue of a letterboxed window.</summary>
[Collection(RealWindow.Name)]
public sealed class TouchPlayTests
{
    [Fact]
    public void The_first_cake_played_by_touch_in_a_wide_window_ends_at_level_selection()
    {
        Driver.ForgetGameManager();
        var game = new Driver();
        using var windowed = new WindowedGame(game, 1050, 450);
        game.Pointer = TouchScreen(windowed);

        game.Load("PVN_Level_selection").Tap("kit-1");
        game.Until(() => game.Scene == "PVN_L1_scene1");
        for (int scene = 1; scene <= 15; scene++)
        {
            Assert.Equal($"PVN_L1_scene{scene}", game.Scene);
            Level1Player.Play(game, scene);
            game.Tap("Next_button");
        }
        Assert.Equal("PVN_Level_selection", game.Scene);
        Assert.Empty(game.Log.At(LogLevel.Error));
    }

    /// <summary>
    /// The player's pointer as a touch screen gives it to the window: each press a new finger, and before each of
    /// the finger's events the mouse copy that the system makes of it.
    /// </summary>
    internal static Action<Vector2, bool> TouchScreen(WindowedGame windowed)
    {
        ulong finger = 100;
        bool held = false;
        return (engine, down) =>
        {
            if (!down && !held) return;
            var at = new Vector2(engine.X, windowed.Game.World.Viewport.Height - engine.Y) / windowed.PixelDensity;
            if (down && !held) finger++;
            windowed.Push(WindowEvent.MouseMotion(at, copyOfATouch: true));
            if (down != held) windowed.Push(WindowEvent.MouseButton(down, at, copyOfATouch: true));
            var type = !down ? SDL_EventType.SDL_EVENT_FINGER_UP : held ? SDL_EventType.SDL_EVENT_FINGER_MOTION : SDL_EventType.SDL_EVENT_FINGER_DOWN;
            windowed.Push(WindowEvent.Finger(type, finger, at, windowed.Size));
            held = down;
        };
    }
}
