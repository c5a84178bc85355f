using System.Collections.Concurrent;
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Dulcivor.Desktop;

/// <summary>
/// One texture per picture, at the window's pixel size, kept across scenes. Pictures can be prepared in the
/// background and uploaded a few per frame, so that a scene's first visit finds them ready.
/// </summary>
sealed unsafe class TextureCache(SDL_Renderer* renderer, Rasteriser rasteriser) : IDisposable
{
    /// <summary>Textures are made again when the window grows past this, or shrinks below its inverse squared.</summary>
    const float ToleratedGrowth = 1.3f;

    /// <summary>Time each frame may spend uploading prepared pictures: a small part of a 60 Hz frame.</summary>
    static readonly long UploadBudget = Stopwatch.Frequency / 500;

    readonly Dictionary<string, nint> textures = [];
    readonly ConcurrentQueue<(string Path, float PixelsPerUnit, Raster Raster)> prepared = new();
    float pixelsPerUnit;
    bool shrunk;
    Task preparing = Task.CompletedTask;

    /// <summary>
    /// Drops every texture, and gives true, if the window has grown well past the size they were made for, or shrunk
    /// well below it (so that a maximised window's large textures do not stay held once it is restored).
    /// </summary>
    public bool Refit(float windowPixelsPerUnit)
    {
        float ratio = windowPixelsPerUnit / pixelsPerUnit;
        if (ratio <= ToleratedGrowth && ratio >= 1 / (ToleratedGrowth * ToleratedGrowth)) return false;
        Dispose();
        shrunk |= windowPixelsPerUnit < pixelsPerUnit;
        pixelsPerUnit = windowPixelsPerUnit;
        return true;
    }

    /// <summary>
    /// After the window has shrunk, once the pictures begun for the larger size are done, gives their memory back to
    /// the system: without a compacting collection their rasters stay in the heap, and their pixels, the textures'
    /// and the mask layer's stay in the C library's heaps, growing with each trip to a large size. Call once a frame.
    /// </summary>
    public void HandBackMemory()
    {
        if (!shrunk || !preparing.IsCompleted || rasteriser.Writing) return;
        shrunk = false;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux()) Linux.TrimMallocHeap();
    }

    /// <summary>Makes the pictures that have no texture yet, at once.</summary>
    public void Preload(IEnumerable<Picture> pictures)
    {
        UploadPrepared(long.MaxValue);
        var wanted = pictures.Where(picture => !textures.ContainsKey(picture.Path)).DistinctBy(picture => picture.Path).ToArray();
        var rasters = rasteriser.RasteriseAll(wanted, pixelsPerUnit);
        for (int i = 0; i < wanted.Length; i++) textures[wanted[i].Path] = (nint)Upload(rasters[i]);
    }

    /// <summary>Rasterises, off this thread, the pictures that <paramref name="find"/> gives and that have no texture yet.</summary>
    public void Prepare(Func<IEnumerable<Picture>> find)
    {
        var known = textures.Keys.ToHashSet();
        float size = pixelsPerUnit;
        preparing = Task.Run(() =>
        {
            // Once the window has another size, these would only be thrown away.
            foreach (var picture in find().TakeWhile(_ => size == pixelsPerUnit))
                if (known.Add(picture.Path)) prepared.Enqueue((picture.Path, size, rasteriser.Rasterise(picture, size)));
        });
    }

    /// <summary>Takes pictures made elsewhere; they are used if the window has the size they were made for.</summary>
    public void Take(PreparedPictures ready)
    {
        for (int i = 0; i < ready.Pictures.Length; i++) prepared.Enqueue((ready.Pictures[i].Path, ready.PixelsPerUnit, ready.Rasters[i]));
    }

    /// <summary>Uploads prepared pictures until the time is up; call once a frame.</summary>
    public void UploadPrepared() => UploadPrepared(UploadBudget);

    void UploadPrepared(long budget)
    {
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetTimestamp() - start < budget && prepared.TryDequeue(out var ready))
            if (ready.PixelsPerUnit == pixelsPerUnit && !textures.ContainsKey(ready.Path))
                textures[ready.Path] = (nint)Upload(ready.Raster);
    }

    public SDL_Texture* Of(Picture picture) => (SDL_Texture*)(textures.TryGetValue(picture.Path, out var texture)
        ? texture
        : textures[picture.Path] = (nint)Upload(rasteriser.Rasterise(picture, pixelsPerUnit)));

    SDL_Texture* Upload(Raster raster)
    {
        // ABGR read as a 32-bit number is R, G, B, A in memory, as the rasteriser writes them.
        var texture = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, raster.Width, raster.Height);
        fixed (uint* pixels = raster.Pixels) SDL_UpdateTexture(texture, null, (nint)pixels, raster.Width * 4);
        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values) SDL_DestroyTexture((SDL_Texture*)texture);
        textures.Clear();
    }
}
