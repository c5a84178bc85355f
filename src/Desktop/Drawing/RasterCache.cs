using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Dulcivor.Desktop;

/// <summary>
/// Rasterised pictures on disk, keyed by the SVG text and the pixel size, so that a later start skips the SVG work.
/// A damaged or unreadable entry is a miss, and so drawn again and rewritten. Safe to use from several threads.
/// </summary>
/// <param name="log">Where an entry found wrong is told, if anywhere.</param>
public sealed class RasterCache(string folder, ILog? log = null)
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
        string path = PathOf(svg, width, height);
        try
        {
            // A pipe or a device in an entry's place would hold an ordinary open, or never end.
            using var file = RegularFile.OpenRead(path);
            using var unzipped = new ZLibStream(file, CompressionMode.Decompress);
            var pixels = new uint[width * height];
            unzipped.ReadExactly(MemoryMarshal.AsBytes(pixels.AsSpan()));
            // Entries hold bare pixels, so only their number tells a picture of another size.
            if (unzipped.ReadByte() < 0) return new Raster(width, height, pixels);
            log?.Debug($"The kept picture {path} holds more pixels than its {width}x{height}; it is drawn again.");
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException) { }
        catch (NotRegularFileException)
        {
            log?.Debug($"The kept picture {path} is not a regular file; it is drawn again.");
        }
        catch (EndOfStreamException)
        {
            log?.Debug($"The kept picture {path} holds fewer pixels than its {width}x{height}; it is drawn again.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            log?.Debug($"The kept picture {path} cannot be read, so it is drawn again: {error.Message}");
        }
        return null;
    }

    /// <summary>
    /// Writes through a temporary file, so that a reader never sees half an entry, made under a new name of its own,
    /// so that nothing already there, a link least of all, is written through.
    /// </summary>
    public void Write(string svg, Raster raster)
    {
        string path = PathOf(svg, raster.Width, raster.Height), part = $"{path}.{Guid.NewGuid():N}.part";
        try
        {
            Directory.CreateDirectory(folder);
            using (var file = new FileStream(part, FileMode.CreateNew, FileAccess.Write, FileShare.None))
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
