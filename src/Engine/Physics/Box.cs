/*
 * Gives the stage its upright rectangles, with strict edge comparisons for points and overlaps.
 */
namespace Dulcivor.Engine;

/// <summary>An axis-aligned rectangle on the stage. Its edges are outside it.</summary>
public readonly record struct Box(float Left, float Right, float Bottom, float Top)
{
    public Vector2 Centre => new((Left + Right) / 2, (Bottom + Top) / 2);
    public Vector2 Size => new(Right - Left, Top - Bottom);

    public bool Contains(Vector2 point) => Left < point.X && point.X < Right && Bottom < point.Y && point.Y < Top;
    /// <summary>
    /// Boxes that only share an edge do not overlap: 0 to 1 against 1 to 2 fails on 1 &lt; 1.
    /// </summary>
    public bool Overlaps(Box other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    /// <summary>The smallest box around a transformed rectangle.</summary>
    public static Box Around(Vector2 centre, Vector2 size, Matrix3x2 toWorld)
    {
        var middle = Vector2.Transform(centre, toWorld);
        // Absolute values keep the half size positive under mirroring. A 2 by 1 rectangle turned
        // 90 degrees gives (0, 2) + (1, 0), halved to (0.5, 1).
        var half = (Vector2.Abs(new Vector2(toWorld.M11, toWorld.M12) * size.X)
                  + Vector2.Abs(new Vector2(toWorld.M21, toWorld.M22) * size.Y)) / 2;
        return new Box(middle.X - half.X, middle.X + half.X, middle.Y - half.Y, middle.Y + half.Y);
    }
}
