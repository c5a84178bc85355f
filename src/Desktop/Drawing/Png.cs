using SkiaSharp;

namespace Dulcivor.Desktop;

static class Png
{
    /// <summary>Rows of RGBA pixels, top row first, as an opaque PNG file: a window has no see-through parts.</summary>
    public static byte[] Encode(int width, int height, nint pixels, int rowBytes)
    {
        using var image = SKImage.FromPixels(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), pixels, rowBytes);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
