namespace Dulcivor.Engine;

/// <summary>The 9:16 stage, as large as fits and centred, in a window of this many pixels.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    public static readonly Vector2 StageSize = new(10f * 9 / 16, 10);
    public static readonly Box Stage = Box.Around(Vector2.Zero, StageSize, Matrix3x2.Identity);

    /// <summary>A minimised window counts as one pixel, so that conversions stay finite.</summary>
    public float PixelsPerUnit => MathF.Min(Math.Max(Width, 1) / StageSize.X, Math.Max(Height, 1) / StageSize.Y);

    Vector2 Centre => new Vector2(Width, Height) / 2;

    public Vector2 ToStage(Vector2 screen) => (screen - Centre) / PixelsPerUnit;
    public Vector2 ToScreen(Vector2 stage) => stage * PixelsPerUnit + Centre;
}
