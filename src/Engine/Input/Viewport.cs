namespace Dulcivor.Engine;

/// <summary>The 9:16 stage, as large as fits and centred, in a window of this many pixels.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    public static readonly Vector2 StageSize = new(10f * 9 / 16, 10);
    public static readonly Box Stage = Box.Around(Vector2.Zero, StageSize, Matrix3x2.Identity);

    /// <summary>A minimised window counts as one pixel, so that conversions stay finite.</summary>
    public float PixelsPerUnit => MathF.Min(Math.Max(Width, 1) / StageSize.X, Math.Max(Height, 1) / StageSize.Y);

    Vector2 Centre => new Vector2(Width, Height) / 2;

    /// <summary>
    /// The pixels whose centres lie on the stage, as edges in window pixels. Each edge is rounded by itself: a width
    /// rounded apart from its left edge could reach a pixel past the right one.
    /// </summary>
    public (int Left, int Top, int Right, int Bottom) StagePixels
    {
        get
        {
            var (topLeft, bottomRight) = (ToScreen(-StageSize / 2), ToScreen(StageSize / 2));
            return ((int)MathF.Round(topLeft.X), (int)MathF.Round(topLeft.Y), (int)MathF.Round(bottomRight.X), (int)MathF.Round(bottomRight.Y));
        }
    }

    public Vector2 ToStage(Vector2 screen) => (screen - Centre) / PixelsPerUnit;
    public Vector2 ToScreen(Vector2 stage) => stage * PixelsPerUnit + Centre;
}
