using SkiaSharp;
using Svg.Skia;

namespace Dulcivor.Game.Tests;

/// <summary>
/// Where a picture draws anything, found once at its own pixel grid (a unit to <see cref="Picture.SvgPixelsPerUnit"/>
/// pixels), the way the game rasterises it.
/// </summary>
sealed class PictureInk
{
    static readonly Dictionary<(string, Vector2), PictureInk?> Known = [];

    readonly int width, height;
    readonly byte[] alpha;

    PictureInk(int width, int height, byte[] alpha, Box extent) => (this.width, this.height, this.alpha, Extent) = (width, height, alpha, extent);

    /// <summary>The box around the ink, in units about the picture's middle, widened by one pixel for the antialiased rim.</summary>
    public Box Extent { get; }

    /// <summary>The ink of a picture, or null for one with none or that cannot be read.</summary>
    public static PictureInk? Of(AssetLibrary assets, Picture picture)
    {
        if (!Known.TryGetValue((picture.Path, picture.Size), out var ink))
            Known[(picture.Path, picture.Size)] = ink = Draw(assets.ReadSvg(picture.Path), picture.Size);
        return ink;
    }

    /// <summary>The coverage, 0 to 255, at a point in units about the picture's middle, y up; 0 outside the picture.</summary>
    public byte At(Vector2 point)
    {
        int x = (int)MathF.Floor(point.X * Picture.SvgPixelsPerUnit + width / 2f);
        int y = (int)MathF.Floor(height / 2f - point.Y * Picture.SvgPixelsPerUnit);
        return x >= 0 && x < width && y >= 0 && y < height ? alpha[y * width + x] : (byte)0;
    }

    static PictureInk? Draw(string? svgText, Vector2 size)
    {
        if (svgText == null) return null;
        using var svg = new SKSvg();
        if (svg.FromSvg(svgText) is not { } drawing) return null;
        float unit = Picture.SvgPixelsPerUnit;
        var (width, height) = ((int)MathF.Round(size.X * unit), (int)MathF.Round(size.Y * unit));
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        }
        var rgba = bitmap.GetPixelSpan();

        var alpha = new byte[width * height];
        int left = width, right = -1, top = height, bottom = -1;
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                if ((alpha[y * width + x] = rgba[(y * width + x) * 4 + 3]) != 0)
                    (left, right, top, bottom) = (Math.Min(left, x), Math.Max(right, x), Math.Min(top, y), Math.Max(bottom, y));
        if (right < 0) return null;
        var extent = new Box((left - 1 - width / 2f) / unit, (right + 2 - width / 2f) / unit, (height / 2f - bottom - 2) / unit, (height / 2f - top + 1) / unit);
        return new PictureInk(width, height, alpha, extent);
    }
}

/// <summary>The pixels of a window, y down, that hold a sprite's ink: a rectangle and which of its pixels are set.</summary>
sealed class PixelMask(int left, int top, int width, int height)
{
    readonly bool[] set = new bool[Math.Max(width, 0) * Math.Max(height, 0)];

    public int Left => left;
    public int Top => top;

    public bool this[int x, int y]
    {
        get => x >= left && x < left + width && y >= top && y < top + height && set[(y - top) * width + x - left];
        set => set[(y - top) * width + x - left] = value;
    }

    public IEnumerable<(int X, int Y)> Pixels
    {
        get
        {
            for (int y = 0; y < height; y++)
                for (int x = 0; x < width; x++)
                    if (set[y * width + x]) yield return (left + x, top + y);
        }
    }

    public bool IsEmpty => !set.Contains(true);

    /// <summary>Whether a set pixel lies within this many pixels of a point, across and down.</summary>
    public bool Near(int x, int y, int reach)
    {
        for (int dy = -reach; dy <= reach; dy++)
            for (int dx = -reach; dx <= reach; dx++)
                if (this[x + dx, y + dy]) return true;
        return false;
    }

    /// <summary>The set pixels' bounds as edges: the first column and row with ink and the first past it.</summary>
    public (int Left, int Top, int Right, int Bottom) Bounds
    {
        get
        {
            var pixels = Pixels.ToArray();
            return pixels.Length == 0 ? (0, 0, 0, 0)
                : (pixels.Min(p => p.X), pixels.Min(p => p.Y), pixels.Max(p => p.X) + 1, pixels.Max(p => p.Y) + 1);
        }
    }
}

/// <summary>What sprites draw in a window of a given size, as the renderer fills each window pixel from its centre.</summary>
sealed class WindowInk(World world, Viewport window)
{
    /// <summary>Coverage below this, of 255, is the antialiased rim of an edge, or a film too faint to see.</summary>
    const int Faint = 24;

    /// <summary>Coverage from this up hides what lies under it.</summary>
    const int Opaque = 230;

    public Viewport Window => window;

    /// <summary>The world box around a sprite's ink, or null for a picture with none.</summary>
    public static Box? Extent(World world, Sprite sprite)
    {
        if (PictureInk.Of(world.Assets, sprite.Picture) is not { } ink) return null;
        var box = ink.Extent;
        var centre = sprite.FlipX ? box.Centre with { X = -box.Centre.X } : box.Centre;
        return Box.Around(centre, box.Size, sprite.Owner.ToWorld);
    }

    /// <summary>The pixels whose centres lie inside a world box, as edges.</summary>
    public (int Left, int Top, int Right, int Bottom) PixelsUnder(Box box)
    {
        var (topLeft, bottomRight) = (window.ToScreen(new Vector2(box.Left, -box.Top)), window.ToScreen(new Vector2(box.Right, -box.Bottom)));
        static int FirstCentreFrom(float edge) => (int)MathF.Ceiling(edge - 0.5f);
        return (FirstCentreFrom(topLeft.X), FirstCentreFrom(topLeft.Y), FirstCentreFrom(bottomRight.X), FirstCentreFrom(bottomRight.Y));
    }

    /// <summary>The window point, y down, of a world point.</summary>
    public Vector2 ToPixels(Vector2 point) => window.ToScreen(point with { Y = -point.Y });

    /// <summary>The pixels where a sprite draws ink that can be seen, whatever is drawn over it.</summary>
    public PixelMask Drawn(Sprite sprite) => Mask(sprite, Faint);

    /// <summary>The pixels where a sprite's ink shows: not rubbed out by a mask, nor hidden under opaque ink drawn later.</summary>
    public PixelMask Shown(Sprite sprite)
    {
        var shown = Drawn(sprite);
        var key = DrawingKey(sprite);
        foreach (var other in world.Objects.Sprites)
        {
            if (other == sprite || !Drawing(other)) continue;
            bool hides = other.MaskFrom is { } from ? !sprite.OnUi && from <= sprite.Order && sprite.Order <= other.Order
                : DrawingKey(other).CompareTo(key) > 0;
            if (!hides) continue;
            var cover = Mask(other, other.MaskFrom == null ? Opaque : Faint);
            foreach (var (x, y) in cover.Pixels) if (shown[x, y]) shown[x, y] = false;
        }
        return shown;
    }

    /// <summary>Whether a sprite is drawn at all: live, not wholly clear, and, unless it is a mask, with a picture.</summary>
    public static bool Drawing(Sprite sprite) => sprite is { IsLive: true, Opacity: > 0 };

    /// <summary>The renderer's order: world before UI, then order, then far before near, then oldest first.</summary>
    (bool, int, float, int) DrawingKey(Sprite sprite) => (sprite.OnUi, sprite.Order, -sprite.Owner.Depth, Age(sprite));

    int Age(Sprite sprite)
    {
        int age = 0;
        foreach (var each in world.Objects.Sprites)
        {
            if (each == sprite) return age;
            age++;
        }
        return age;
    }

    PixelMask Mask(Sprite sprite, int least)
    {
        if (!Drawing(sprite) || PictureInk.Of(world.Assets, sprite.Picture) is not { } ink || Extent(world, sprite) is not { } box)
            return new PixelMask(0, 0, 0, 0);
        var (left, top, right, bottom) = PixelsUnder(box);
        var mask = new PixelMask(left, top, right - left, bottom - top);
        if (!Matrix3x2.Invert(sprite.Owner.ToWorld, out var toLocal)) return mask;
        float opacity = sprite.Opacity;
        for (int y = top; y < bottom; y++)
            for (int x = left; x < right; x++)
            {
                var stage = window.ToStage(new Vector2(x + 0.5f, y + 0.5f));
                var local = Vector2.Transform(stage with { Y = -stage.Y }, toLocal);
                if (sprite.FlipX) local.X = -local.X;
                if (ink.At(local) * opacity >= least) mask[x, y] = true;
            }
        return mask;
    }
}
