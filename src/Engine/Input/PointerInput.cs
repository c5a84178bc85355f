using System.Runtime.InteropServices;

namespace Dulcivor.Engine;

public enum TouchPhase { Began, Held, Ended, Cancelled }

public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position);

/// <summary>The pointer as one frame sees it. Positions are window pixels from the bottom left corner, y up.</summary>
public sealed class PointerInput
{
    List<Touch> touches = [], fedTouches = [];
    bool fedDown, fedUp, fedHeld;

    public Vector2 Position { get; private set; }
    public bool WentDown => RawWentDown && !Withheld;
    public bool IsHeld => RawIsHeld && !Withheld;
    public bool WentUp => RawWentUp && !Withheld;
    public ReadOnlySpan<Touch> Touches => Withheld ? [] : CollectionsMarshal.AsSpan(touches);
    public bool MultiTouch { get; set; } = true;
    public bool CursorVisible { get; set; } = true;

    internal bool RawWentDown { get; private set; }
    internal bool RawIsHeld { get; private set; }
    internal bool RawWentUp { get; private set; }

    /// <summary>The current press began on the UI or off the stage, so the world sees nothing of it.</summary>
    internal bool Withheld { get; set; }

    /// <summary>Reports the primary pointer for the next frame; a press and a release may both precede one frame.</summary>
    public void Feed(Vector2 position, bool held)
    {
        Position = position;
        fedDown |= held && !fedHeld;
        fedUp |= !held && fedHeld;
        fedHeld = held;
    }

    /// <summary>Reports one touch for the next frame only.</summary>
    public void Feed(Touch touch) => fedTouches.Add(touch);

    internal void BeginFrame()
    {
        Withheld &= RawIsHeld;
        (RawWentDown, RawIsHeld, RawWentUp) = (fedDown, fedHeld, fedUp);
        fedDown = fedUp = false;
        (touches, fedTouches) = (fedTouches, touches);
        fedTouches.Clear();
    }
}
