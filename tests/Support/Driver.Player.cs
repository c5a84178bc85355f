namespace Dulcivor.Support;

// What a player does. Points are on the stage, and one that a finger could not reach fails the test.
public sealed partial class Driver
{
    const float UnitsPerFrame = 0.1f;

    Vector2 finger;

    /// <summary>
    /// Takes the player's pointer before each frame that it moves in: where it is, in the engine's window pixels (y up),
    /// and whether it is held. By default it goes straight to the engine's input.
    /// </summary>
    public Action<Vector2, bool> Pointer { get; set; }

    public void Press(Vector2 point) => Point(point, held: true);
    public void Release() => Point(finger, held: false);

    /// <summary>Moves the held pointer to a point within one frame.</summary>
    public void JumpTo(Vector2 point) => Point(point, held: true);

    /// <summary>Moves the held pointer to a point at a child's pace, or until the condition holds.</summary>
    public void SlideTo(Vector2 point, Func<bool>? until = null)
    {
        var from = finger;
        int frames = (int)MathF.Ceiling(Vector2.Distance(from, point) / UnitsPerFrame);
        for (int i = 1; i <= frames && until?.Invoke() != true; i++) JumpTo(Vector2.Lerp(from, point, (float)i / frames));
    }

    /// <summary>A whole tap, including the rest that a tap button takes after it.</summary>
    public void Tap(Vector2 point)
    {
        Press(point);
        Wait(0.1);
        Release();
        Wait(0.4);
    }

    /// <summary>Taps an object, or presses a UI button, once it has come to rest on the stage.</summary>
    public void Tap(string name, int times = 1)
    {
        for (int i = 0; i < times; i++) Tap(RestingPlaceOf(name));
    }

    /// <summary>Waits for a hint hand, then taps.</summary>
    public void TapWhenShown(string hint, string name, int times = 1)
    {
        Until(() => Shown(hint), what: hint);
        Tap(name, times);
    }

    /// <summary>Presses a prop once it is movable and at rest.</summary>
    public void Grab(string prop)
    {
        Until(() => Movable(prop), what: $"{prop} to become movable");
        Press(RestingPlaceOf(prop));
    }

    public void Drag(string prop, string target)
    {
        Grab(prop);
        SlideTo(PlaceOf(target), until: () => !Movable(prop));
        Release();
    }

    public void Drag(string prop, Vector2 to)
    {
        Grab(prop);
        SlideTo(to, until: () => !Movable(prop));
        Release();
    }

    /// <summary>Rubs a tool in circles over a target until the condition holds; by default, until the tool is accepted.</summary>
    public void Rub(string tool, string target, Func<bool>? until = null)
    {
        until ??= () => !Movable(tool);
        Grab(tool);
        var centre = PlaceOf(target);
        SlideTo(centre, until);
        for (int frame = 0; !until(); frame++)
        {
            if (frame > 600) throw Failure($"rubbing {tool} over {target} leads nowhere");
            JumpTo(centre + new Vector2(MathF.Sin(frame / 4f), MathF.Cos(frame / 4f)) * 0.3f);
        }
        Release();
    }

    /// <summary>Swings a tool from side to side, left first.</summary>
    public void Stir(string tool, int swings)
    {
        Grab(tool);
        var centre = finger;
        for (int i = 0; i < swings; i++) SlideTo(centre + new Vector2(i % 2 == 0 ? -0.6f : 0.6f, 0));
        Release();
    }

    public void SwipeRight() => Swipe(new Vector2(2, 0));
    public void SwipeLeft() => Swipe(new Vector2(-2, 0));

    public void Swipe(Vector2 by)
    {
        Press(-by / 2);
        SlideTo(by / 2);
        Release();
    }

    /// <summary>Waits until an object stands still on the stage, as a player would before reaching for it.</summary>
    public Vector2 RestingPlaceOf(string name)
    {
        var place = new Vector2(float.NaN);
        Until(() => Vector2.Distance(place, place = PlaceOf(name)) < 0.01f && OnStage(place), what: $"{name} to rest on the stage");
        return place;
    }

    void Point(Vector2 point, bool held)
    {
        if (!OnStage(point)) throw Failure($"{point} is off the stage");
        Pointer(World.MainCamera.WorldToScreen(finger = point), held);
        Step();
    }
}
