using SkiaSharp;

namespace Dulcivor.Desktop;

public static class Png
{
    /// <summary>A frame as an opaque PNG file: a window has no see-through parts.</summary>
    public static unsafe byte[] Encode(Raster frame)
    {
        fixed (uint* pixels = frame.Pixels)
        {
            using var image = SKImage.FromPixels(new SKImageInfo(frame.Width, frame.Height, SKColorType.Rgba8888, SKAlphaType.Opaque), (nint)pixels, frame.Width * 4);
            using var data = image.Encode(SKEncodedImageFormat.Png, 100);
            return data.ToArray();
        }
    }
}
