namespace Dulcivor.Engine;

/// <summary>A colour with channels nominally from 0 to 1. Nothing clamps them before they are drawn.</summary>
public readonly record struct Rgba(float R, float G, float B, float A)
{
    public static readonly Rgba White = new(1, 1, 1, 1);
}
