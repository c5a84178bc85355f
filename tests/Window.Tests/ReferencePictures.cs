using Dulcivor.Desktop;
using SkiaSharp;

namespace Dulcivor.Window.Tests;

/// <summary>
/// Frames of the real window compared with pictures committed beside the tests. Two renderers of one kind differ in
/// the last bit of a blend and now and then in a pixel on a sprite's edge; a drawing fault changes a picture's edges
/// all round it, a whole layer, or where things fly. So a pixel differs where one of its channels is off by more
/// than <see cref="Threshold"/>, and a frame passes with at most <see cref="AllowedShare"/> of its pixels differing.
/// With DULCIVOR_REWRITE_PICTURES=1 a frame that would fail becomes the new reference instead (`scripts/rewrite-pictures`).
/// </summary>
static class ReferencePictures
{
    public const int Threshold = 24;
    public const double AllowedShare = 0.002;

    public static readonly bool Rewriting = Environment.GetEnvironmentVariable("DULCIVOR_REWRITE_PICTURES") == "1";

    static readonly string Root = FindRoot();
    public static readonly string Folder = Path.Combine(Root, "tests", "Window.Tests", "Pictures");
    static readonly string Mismatches = Path.Combine(Root, "artifacts", "pictures");

    /// <summary>Pixels that differ, and the allowance, for a frame against its reference.</summary>
    public readonly record struct Difference(int Pixels, int Allowed, int Largest)
    {
        public bool Passes => Pixels <= Allowed;
    }

    /// <summary>
    /// Null if the frame matches the reference picture of that name, else why not, naming the frame as drawn and a
    /// picture of where they differ. A rewrite makes the pictures that this check owns; the others it leaves alone.
    /// </summary>
    public static string? Mismatch(string name, Raster frame, bool owner = true)
    {
        string path = Path.Combine(Folder, $"{name}.png");
        var reference = File.Exists(path) ? Read(path) : null;
        var difference = reference is null ? (Difference?)null : Compare(reference, frame);
        if (difference is { Passes: true }) return null;
        if (Rewriting)
        {
            if (!owner) return null; // Its owner rewrites it, and the run after the rewrite checks this again.
            Directory.CreateDirectory(Folder);
            File.WriteAllBytes(path, Png.Encode(frame));
            Console.WriteLine($"Rewrote {Path.GetRelativePath(Root, path)}");
            return null;
        }

        Directory.CreateDirectory(Mismatches);
        string actual = Path.Combine(Mismatches, $"{name}-actual.png");
        File.WriteAllBytes(actual, Png.Encode(frame));
        if (difference is not { } d) return $"{name} has no reference picture {path}; drawn as {actual}. Make it with scripts/rewrite-pictures.";
        string differing = Path.Combine(Mismatches, $"{name}-difference.png");
        File.WriteAllBytes(differing, Png.Encode(Marked(reference!, frame)));
        return $"{name} differs from {Path.GetRelativePath(Root, path)} in {d.Pixels} pixels, by up to {d.Largest} steps " +
            $"(at most {d.Allowed} may differ by more than {Threshold}): drawn as {actual}, differences in red in {differing}. " +
            "If the change is meant, rewrite the references with scripts/rewrite-pictures.";
    }

    public static Difference Compare(Raster reference, Raster frame)
    {
        int allowed = (int)(reference.Pixels.Length * AllowedShare);
        if ((reference.Width, reference.Height) != (frame.Width, frame.Height)) return new(frame.Pixels.Length, allowed, 255);
        int differing = 0, largest = 0;
        for (int i = 0; i < frame.Pixels.Length; i++)
        {
            int off = Largest(reference.Pixels[i], frame.Pixels[i]);
            largest = Math.Max(largest, off);
            if (off > Threshold) differing++;
        }
        return new(differing, allowed, largest);
    }

    static int Largest(uint a, uint b)
    {
        int largest = 0;
        for (int shift = 0; shift < 24; shift += 8) largest = Math.Max(largest, Math.Abs((int)(a >> shift & 0xFF) - (int)(b >> shift & 0xFF)));
        return largest;
    }

    /// <summary>The frame, faded, with the pixels that differ from the reference in red.</summary>
    static Raster Marked(Raster reference, Raster frame)
    {
        if ((reference.Width, reference.Height) != (frame.Width, frame.Height)) return frame;
        var pixels = new uint[frame.Pixels.Length];
        for (int i = 0; i < pixels.Length; i++)
        {
            uint pixel = frame.Pixels[i];
            uint faded = (pixel >> 2 & 0x3F3F3F) + 0xBFBFBF;
            pixels[i] = Largest(reference.Pixels[i], pixel) > Threshold ? 0xFF0000FF : 0xFF000000 | faded;
        }
        return new Raster(frame.Width, frame.Height, pixels);
    }

    /// <summary>A PNG file as rows of RGBA pixels, as the window reads them back.</summary>
    public static unsafe Raster Read(string path)
    {
        using var decoded = SKImage.FromEncodedData(path) ?? throw new InvalidDataException($"{path} is not a picture");
        var pixels = new uint[decoded.Width * decoded.Height];
        fixed (uint* target = pixels)
            decoded.ReadPixels(new SKImageInfo(decoded.Width, decoded.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), (nint)target, decoded.Width * 4, 0, 0);
        return new Raster(decoded.Width, decoded.Height, pixels);
    }

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Dulcivor.sln"))) return folder.FullName;
        throw new InvalidOperationException($"no Dulcivor.sln above {AppContext.BaseDirectory}");
    }
}
