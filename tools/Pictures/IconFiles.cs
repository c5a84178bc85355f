using SkiaSharp;
using Svg.Skia;

namespace Dulcivor.Pictures;

/// <summary>The icon rasterised in the sizes that Windows and macOS ask for, packed in their own file formats.</summary>
static class IconFiles
{
    /// <summary>Small sizes, and the larger ones that high-density screens scale to.</summary>
    static readonly int[] WindowsSizes = [16, 20, 24, 32, 40, 48, 64, 256];

    /// <summary>Each of the types that current Macs read, by its edge in pixels: 16 to 512 at one and two pixels a point.</summary>
    static readonly (string Type, int Size)[] MacTypes =
        [("icp4", 16), ("icp5", 32), ("ic11", 32), ("icp6", 64), ("ic12", 64), ("ic07", 128), ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024)];

    public static void Save(string svg, string folder)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "Dulcivor.ico"), Ico(svg));
        File.WriteAllBytes(Path.Combine(folder, "Dulcivor.icns"), Icns(svg));
    }

    /// <summary>A directory of images; the largest as PNG, the others as bitmaps, which every reader of the format takes.</summary>
    static byte[] Ico(string svg)
    {
        var images = WindowsSizes.Select(size => size == 256 ? Png(svg, size) : Bitmap(svg, size)).ToArray();
        using var file = new MemoryStream();
        using var o = new BinaryWriter(file);
        o.Write((short)0);
        o.Write((short)1); // Icons, not cursors.
        o.Write((short)images.Length);
        int offset = 6 + 16 * images.Length;
        for (int i = 0; i < images.Length; i++)
        {
            o.Write((byte)(WindowsSizes[i] % 256)); // 0 stands for 256.
            o.Write((byte)(WindowsSizes[i] % 256));
            o.Write((short)0); // No palette.
            o.Write((short)1); // Planes.
            o.Write((short)32); // Bits per pixel.
            o.Write(images[i].Length);
            o.Write(offset);
            offset += images[i].Length;
        }
        foreach (var image in images) o.Write(image);
        return file.ToArray();
    }

    /// <summary>A 32-bit bitmap of an icon directory: rows bottom first, twice the height to count the mask after them.</summary>
    static byte[] Bitmap(string svg, int size)
    {
        byte[] pixels = Pixels(svg, size);
        int maskRow = (size + 31) / 32 * 4;
        using var image = new MemoryStream();
        using var o = new BinaryWriter(image);
        o.Write(40);
        o.Write(size);
        o.Write(2 * size);
        o.Write((short)1);
        o.Write((short)32);
        o.Write(0); // Uncompressed.
        o.Write(size * size * 4 + maskRow * size);
        o.Write(new byte[16]); // Resolution and palette, unused.
        for (int y = size - 1; y >= 0; y--) o.Write(pixels, y * size * 4, size * 4);
        // The mask marks clear pixels, for readers that ignore the alpha channel.
        for (int y = size - 1; y >= 0; y--)
        {
            var row = new byte[maskRow];
            for (int x = 0; x < size; x++)
                if (pixels[(y * size + x) * 4 + 3] == 0) row[x / 8] |= (byte)(0x80 >> x % 8);
            o.Write(row);
        }
        return image.ToArray();
    }

    /// <summary>Typed PNG elements after a header; lengths are big-endian and count their own eight bytes.</summary>
    static byte[] Icns(string svg)
    {
        var pngs = MacTypes.Select(t => t.Size).Distinct().ToDictionary(size => size, size => Png(svg, size));
        using var file = new MemoryStream();
        void Element(string type, int length)
        {
            file.Write(System.Text.Encoding.ASCII.GetBytes(type));
            file.Write([(byte)(length >> 24), (byte)(length >> 16), (byte)(length >> 8), (byte)length]);
        }
        Element("icns", 8 + MacTypes.Sum(t => 8 + pngs[t.Size].Length));
        foreach (var (type, size) in MacTypes)
        {
            Element(type, 8 + pngs[size].Length);
            file.Write(pngs[size]);
        }
        return file.ToArray();
    }

    static byte[] Png(string svg, int size)
    {
        using var image = Render(svg, size);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Straight-alpha pixels in blue, green, red, alpha order, top row first.</summary>
    static byte[] Pixels(string svg, int size)
    {
        using var image = Render(svg, size);
        using var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap.Bytes;
    }

    /// <summary>The picture filling a square.</summary>
    static SKImage Render(string svgText, int size)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(svgText) ?? throw new InvalidDataException("The icon holds no drawing.");
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(size / drawing.CullRect.Width, size / drawing.CullRect.Height);
        surface.Canvas.DrawPicture(drawing);
        return surface.Snapshot();
    }
}
