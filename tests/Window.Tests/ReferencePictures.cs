using Dulcivor.Desktop;
using SkiaSharp;

namespace Dulcivor.Window.Tests;

/// <summary>
/// Frames of the real window compared with pictures committed beside the tests. Two builds of one renderer may differ
/// in the last bits of a blend and now and then in a pixel on a sprite's edge; a drawing fault changes the edges all
/// round a picture, a whole layer, or where things fly. So a pixel differs where one of its channels is off by more
/// than <see cref="Threshold"/>, and a frame passes with at most <see cref="AllowedShare"/> of its pixels differing.
/// With DULCIVOR_REWRITE_PICTURES=1 each check writes the frames it owns as the new references and compares nothing
/// (`scripts/rewrite-pictures`).
/// </summary>
static class ReferencePictures
{
    const int Threshold = 24;
    const double AllowedShare = 0.002;

    static readonly bool Rewriting = Environment.GetEnvironmentVariable("DULCIVOR_REWRITE_PICTURES") == "1";
    static readonly string Root = FindRoot();
    static readonly string Folder = Path.Combine(Root, "tests", "Window.Tests", "Pictures");
    static readonly string Mismatches = Path.Combine(Root, "artifacts", "pictures");

    /// <summary>
    /// Null if the frame matches the reference picture of that name, else why not, naming the frame as drawn and a
    /// picture of where they differ. Each picture has one owner, the check that writes it in a rewrite.
    /// </summary>
    public static string? Mismatch(string name, Raster frame, bool owner = true)
    {
        string path = Path.Combine(Folder, $"{name}.png");
        if (Rewriting)
        {
            if (!owner) return null;
            Directory.CreateDirectory(Folder);
            File.WriteAllBytes(path, Png.Encode(frame));
            return null;
        }
        if (!File.Exists(path)) return $"{name} has no reference picture {path}: make it with scripts/rewrite-pictures.";
        var reference = Read(path);
        if ((reference.Width, reference.Height) != (frame.Width, frame.Height))
            return $"{name} is drawn {frame.Width} by {frame.Height}, its reference {reference.Width} by {reference.Height}: was the window not the size asked for?";

        int allowed = (int)(frame.Pixels.Length * AllowedShare), differing = 0, largest = 0;
        var marked = new uint[frame.Pixels.Length];
        for (int i = 0; i < frame.Pixels.Length; i++)
        {
            int off = LargestChannelDifference(reference.Pixels[i], frame.Pixels[i]);
            largest = Math.Max(largest, off);
            if (off > Threshold) differing++;
            // The frame faded, with the differing pixels in red.
            marked[i] = off > Threshold ? 0xFF0000FF : 0xFF000000 | ((frame.Pixels[i] >> 2) & 0x3F3F3F) + 0xBFBFBF;
        }
        if (differing <= allowed) return null;

        Directory.CreateDirectory(Mismatches);
        string actual = Path.Combine(Mismatches, $"{name}-actual.png"), difference = Path.Combine(Mismatches, $"{name}-difference.png");
        File.WriteAllBytes(actual, Png.Encode(frame));
        File.WriteAllBytes(difference, Png.Encode(new Raster(frame.Width, frame.Height, marked)));
        return $"{name}: {differing} pixels differ from {Path.GetRelativePath(Root, path)} by more than {Threshold} (up to {largest}), " +
            $"where {allowed} may: drawn as {actual}, the differences in red in {difference}. If the change is meant, run scripts/rewrite-pictures.";
    }

    static int LargestChannelDifference(uint a, uint b)
    {
        int largest = 0;
        for (int shift = 0; shift < 24; shift += 8) largest = Math.Max(largest, Math.Abs((int)(a >> shift & 0xFF) - (int)(b >> shift & 0xFF)));
        return largest;
    }

    /// <summary>A PNG file as rows of RGBA pixels, as the window reads them back.</summary>
    static unsafe Raster Read(string path)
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
