using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Dulcivor.Desktop;

/// <summary>
/// Rasterised pictures on disk, keyed by the SVG text and the pixel size, so that a later start skips the SVG work.
/// A damaged or unreadable entry is a miss. Safe to use from several threads.
/// </summary>
public sealed class RasterCache(string folder)
{
    /// <summary>The user's cache folder: ~/.cache (or XDG_CACHE_HOME) on Linux, Library/Caches on a Mac, the local application data on Windows.</summary>
    public static string DefaultFolder
    {
        get
        {
            string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            string root = OperatingSystem.IsWindows()
                ? Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData)
                : OperatingSystem.IsMacOS()
                    ? Path.Combine(home, "Library", "Caches")
                    : Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } xdg ? xdg : Path.Combine(home, ".cache");
            return Path.Combine(root, "Dulcivor", "pictures");
        }
    }

    /// <summary>Gets the hashing and unpacking code loaded and compiled while the window opens.</summary>
    public static void WarmUp()
    {
        var packed = new MemoryStream();
        using (var zipped = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true)) zipped.Write(SHA256.HashData("warm"u8));
        packed.Position = 0;
        using var unzipped = new ZLibStream(packed, CompressionMode.Decompress);
        unzipped.ReadExactly(new byte[32]);
    }

    public Raster? Read(string svg, int width, int height)
    {
        try
        {
            using var file = File.OpenRead(PathOf(svg, width, height));
            using var unzipped = new ZLibStream(file, CompressionMode.Decompress);
            var pixels = new uint[width * height];
            unzipped.ReadExactly(MemoryMarshal.AsBytes(pixels.AsSpan()));
            return new Raster(width, height, pixels);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>Writes through a temporary file, so that a reader never sees half an entry.</summary>
    public void Write(string svg, Raster raster)
    {
        string path = PathOf(svg, raster.Width, raster.Height), part = $"{path}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.part";
        try
        {
            Directory.CreateDirectory(folder);
            using (var file = File.Create(part))
            using (var zipped = new ZLibStream(file, CompressionLevel.Fastest))
                zipped.Write(MemoryMarshal.AsBytes(raster.Pixels.AsSpan()));
            File.Move(part, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk or a read-only home only costs the next start its speed.
            try { File.Delete(part); }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException) { }
        }
    }

    string PathOf(string svg, int width, int height)
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(svg));
        return Path.Combine(folder, $"{Convert.ToHexStringLower(hash.AsSpan(0, 16))}-{width}x{height}.rgba");
    }
}
