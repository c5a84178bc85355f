namespace Dulcivor.Game.Common;

/// <summary>What a release made of the stroke since the press; a downward one is only worth a log line.</summary>
public enum Swipe { None, Left, Right, Down }

/// <summary>Recognises swipes anywhere on the screen that lie less than 30 degrees from the horizontal.</summary>
public sealed class SwipeTest
{
    Vector2 firstPressPos;

    /// <summary>Call once per frame while the swipe phase is open; a swipe is reported in the frame of its release.</summary>
    public Swipe Read(PointerInput input)
    {
        if (input.WentDown) firstPressPos = input.Position;
        if (!input.WentUp) return Swipe.None;

        var secondPressPos = input.Position;
        var stroke = secondPressPos - firstPressPos;
        var currentSwipe = stroke.Length() > 0.00001f ? Vector2.Normalize(stroke) : Vector2.Zero;
        if (currentSwipe.Y < 0 && MathF.Abs(currentSwipe.X) < 0.5f) return Swipe.Down;
        if (MathF.Abs(currentSwipe.Y) >= 0.5f || currentSwipe.X == 0) return Swipe.None;
        return currentSwipe.X < 0 ? Swipe.Left : Swipe.Right;
    }
}
