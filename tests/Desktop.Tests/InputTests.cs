using Dulcivor.Game.Shell;

namespace Dulcivor.Desktop.Tests;

/// <summary>What the window's pointer events become in the engine, frame by frame.</summary>
public class InputTests
{
    static readonly Viewport Window = new(540, 960);

    readonly Driver game = new Driver().LoadObjects("");
    readonly InputQueue queue = new();

    /// <summary>
    /// Frames are parted by "|", events by ",". "d x y" and "u x y" press and release the mouse button, "m x y" moves
    /// the mouse, "fN+ x y", "fN~ x y", "fN- x y" and "fNx" put finger N down, move it, lift it and cancel it, "blur"
    /// loses the focus. Positions are window pixels, y down.
    /// </summary>
    string Play(string frames) => string.Join(" | ", frames.Split('|').Select(frame =>
    {
        foreach (string e in frame.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)) queue.Add(Parse(e));
        Step();
        return Seen();
    }));

    void Step()
    {
        game.World.Viewport = Window;
        queue.FeedFrame(game.World.Input, Window.Height);
        game.Step();
    }

    static PointerEvent Parse(string e)
    {
        string[] words = e.Split(' ');
        var at = words.Length == 3 ? new Vector2(float.Parse(words[1]), float.Parse(words[2])) : default;
        if (words[0] == "blur") return new PointerEvent(PointerEventKind.FocusLost, at);
        if (words[0][0] != 'f') return new PointerEvent(words[0] switch { "d" => PointerEventKind.ButtonDown, "u" => PointerEventKind.ButtonUp, _ => PointerEventKind.Moved }, at);
        var kind = words[0][^1] switch
        {
            '+' => PointerEventKind.FingerDown, '~' => PointerEventKind.FingerMoved, '-' => PointerEventKind.FingerUp, _ => PointerEventKind.FingerCancelled,
        };
        return new PointerEvent(kind, at, ulong.Parse(words[0][1..^1]));
    }

    /// <summary>"v" went down, "=" is held, "^" went up; then each touch's id and phase.</summary>
    string Seen()
    {
        var input = game.World.Input;
        var seen = (input.WentDown ? "v" : "") + (input.IsHeld ? "=" : "") + (input.WentUp ? "^" : "");
        foreach (var touch in input.Touches) seen += $" {touch.FingerId}{touch.Phase.ToString()[0]}";
        return seen.Trim();
    }

    [Theory]
    [InlineData("d 9 9, u 9 9 |", "v^ | ")]
    [InlineData("d 9 9 | u 9 9, d 9 9 | | u 9 9 |", "v= | ^ | v= | ^ | ")]
    [InlineData("d 9 9, u 9 9, d 9 9, u 9 9 | |", "v^ | v^ | ")]
    [InlineData("d 9 9 | | u 9 9 |", "v= | = | ^ | ")]
    [InlineData("d 9 9, m 60 60, u 60 60 | |", "v= | ^ | ")]
    [InlineData("m 9 9, d 9 9 | m 30 30, m 60 60 | u 60 60, m 90 90 |", "v= | = | ^ | ")]
    [InlineData("d 9 9 | blur |", "v= | ^ | ")]
    [InlineData("f1+ 9 9, f1- 9 9 | |", "v= 0B | ^ 0E | ")]
    [InlineData("f1+ 9 9 | | f1~ 30 30 | f1x 30 30 |", "v= 0B | = 0H | = 0H | ^ 0C | ")]
    [InlineData("f7+ 9 9, f9+ 99 99 | f9- 99 99 | f7- 9 9 |", "v= 0B 1B | = 0H 1E | ^ 0E | ")]
    [InlineData("f7+ 9 9, f9+ 99 99 | f7- 9 9 | f3+ 9 9", "v= 0B 1B | ^ 0E 1H | v= 1H 0B")]
    [InlineData("f1+ 9 9 | blur |", "v= 0B | ^ 0C | ")]
    [InlineData("f1+ 9 9 | f1- 9 9, f1+ 9 9 |", "v= 0B | ^ 0E | v= 0B")]
    [InlineData("d 9 9, f1+ 99 99 | u 9 9 |", "v= 0B | ^ 0H | 0H")]
    public void Every_press_and_release_reaches_the_engine_in_order_and_nothing_merges(string frames, string seen) =>
        Assert.Equal(seen, Play(frames));

    [Theory]
    // A twentieth of a pixel inside, since a press on the stage's very edge counts as off it.
    [InlineData(0.05, 0.05, -2.8125, 5)]
    [InlineData(539.95, 959.95, 2.8125, -5)]
    [InlineData(539.95, 0.05, 2.8125, 5)]
    public void A_click_at_a_corner_of_the_window_lands_at_that_corner_of_the_stage(float x, float y, double stageX, double stageY)
    {
        queue.Add(new PointerEvent(PointerEventKind.ButtonDown, new Vector2(x, y)));
        queue.Add(new PointerEvent(PointerEventKind.FingerDown, new Vector2(x, y), 5));
        Step();
        Near.Equal(stageX, stageY, new Vector3(Window.ToStage(game.World.Input.Position), 0));
        Near.Equal(stageX, stageY, new Vector3(Window.ToStage(game.World.Input.Touches[0].Position), 0));
    }

    [Theory]
    [InlineData(true, "left right")]
    [InlineData(false, "left")]
    public void A_second_finger_presses_a_second_button_only_while_multi_touch_is_on(bool multiTouch, string pressed)
    {
        game.LoadObjects("""
            { "name": "Script" },
            { "name": "left", "use": "tappable", "picture": "ui/yes", "position": [-1.4, 0] },
            { "name": "right", "use": "tappable", "picture": "ui/no", "position": [1.4, 0] }
            """);
        game.World.Input.MultiTouch = multiTouch;
        var downs = new List<string>();
        foreach (string name in new[] { "left", "right" }) game[name].Get<TapButton>().ButtonDownEvent += _ => downs.Add(name);

        queue.Add(new PointerEvent(PointerEventKind.FingerDown, WindowPixel(game.PlaceOf("left")), 11));
        Step();
        queue.Add(new PointerEvent(PointerEventKind.FingerDown, WindowPixel(game.PlaceOf("right")), 12));
        for (int i = 0; i < 10; i++) Step();

        Assert.Equal(pressed, string.Join(" ", downs));
    }

    static Vector2 WindowPixel(Vector2 stage)
    {
        var engine = Window.ToScreen(stage);
        return new Vector2(engine.X, Window.Height - engine.Y);
    }
}
