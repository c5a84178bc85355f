using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Dulcivor.Desktop;

/// <summary>Rows of straight-alpha RGBA pixels, top row first.</summary>
public sealed record Raster(int Width, int Height, uint[] Pixels);

/// <summary>Pictures rasterised at one size, to be handed to the window that shows them.</summary>
public sealed record PreparedPictures(float PixelsPerUnit, Picture[] Pictures, Raster[] Rasters);

/// <summary>Turns SVG pictures into pixels. Safe to use from several threads.</summary>
/// <param name="cache">Where pictures made before are kept, if anywhere.</param>
public sealed class Rasteriser(AssetLibrary assets, ILog log, RasterCache? cache = null)
{
    const int LongestSide = 4096;
    const uint ColourBits = 0x00FFFFFF;

    /// <summary>A magenta and black chequer, shown for a picture that is missing or broken.</summary>
    public static readonly Raster Placeholder =
        new(32, 32, [.. Enumerable.Range(0, 32 * 32).Select(i => (i / 8 + i / (32 * 8)) % 2 == 0 ? 0xFFFF00FF : 0xFF000000)]);

    readonly ConcurrentDictionary<string, bool> reported = new();
    int writing;

    /// <summary>Whether pictures are still being written to the disk cache, each holding its pixels till then.</summary>
    public bool Writing => Volatile.Read(ref writing) > 0;

    public Raster[] RasteriseAll(Picture[] pictures, float pixelsPerUnit)
    {
        var rasters = new Raster[pictures.Length];
        Parallel.For(0, pictures.Length, i => rasters[i] = Rasterise(pictures[i], pixelsPerUnit));
        return rasters;
    }

    public Raster Rasterise(Picture picture, float pixelsPerUnit)
    {
        if (picture.IsMissing) return Placeholder;
        int Pixels(float units) => Math.Clamp((int)MathF.Round(units * pixelsPerUnit), 1, LongestSide);
        try
        {
            string svg = assets.ReadSvg(picture.Path) ?? throw new InvalidDataException("the file cannot be read.");
            var (width, height) = (Pixels(picture.Size.X), Pixels(picture.Size.Y));
            if (cache?.Read(svg, width, height) is { } kept) return kept;
            var raster = Render(svg, width, height);
            if (cache != null) WriteLater(cache, svg, raster);
            return raster;
        }
        catch (Exception error) // The SVG library has no one exception type for bad input.
        {
            if (reported.TryAdd(picture.Path, true)) log.Error($"The picture \"{picture.Path}\" is broken: {error.Message}");
            return Placeholder;
        }
    }

    void WriteLater(RasterCache cache, string svg, Raster raster)
    {
        Interlocked.Increment(ref writing);
        Background.Run(() =>
        {
            try
            {
                cache.Write(svg, raster);
            }
            finally
            {
                Interlocked.Decrement(ref writing);
            }
        });
    }

    static unsafe Raster Render(string svgText, int width, int height)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(svgText) ?? throw new InvalidDataException("it holds no drawing.");
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
        surface.Canvas.DrawPicture(drawing);

        var pixels = new uint[width * height];
        fixed (uint* target = pixels)
            surface.ReadPixels(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), (nint)target, width * 4, 0, 0);
        BleedColour(pixels, width);
        return new Raster(width, height, pixels);
    }

    /// <summary>
    /// Gives clear pixels the colour of a neighbour. Left black, they would be filtered into every edge
    /// as a dark fringe when a picture is scaled or turned.
    /// </summary>
    static void BleedColour(uint[] pixels, int width)
    {
        foreach (int step in (ReadOnlySpan<int>)[1, width])
        {
            // Each pass runs against the direction it copies in, so colour spreads one pixel, not all the way.
            for (int i = 0; i + step < pixels.Length; i++)
                if (pixels[i] == 0) pixels[i] = pixels[i + step] & ColourBits;
            for (int i = pixels.Length - 1; i >= step; i--)
                if (pixels[i] == 0) pixels[i] = pixels[i - step] & ColourBits;
        }
    }
}
