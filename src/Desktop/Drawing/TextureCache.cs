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
    // Rasters made ahead and not yet uploaded, by path, in the order they were made; a raster leaves when it is
    // uploaded, so that no picture is held both as pixels and as a texture.
    readonly ConcurrentDictionary<string, (float PixelsPerUnit, Raster Raster)> prepared = new();
    readonly ConcurrentQueue<string> preparedOrder = new();
    // Every path asked for ahead at the present size, so that scenes that share pictures make them once.
    readonly ConcurrentDictionary<string, bool> asked = new();
    float pixelsPerUnit;
    bool shrunk, uploadedSinceCollection;
    Task preparing = Task.CompletedTask;

    /// <summary>Pictures rasterised on the drawing thread because none had been made ahead: a foreseen scene's first frame needs none.</summary>
    internal int RasterisedWhileDrawing { get; private set; }

    /// <summary>Times memory was handed back after the window shrank: once for each shrink.</summary>
    internal int HandedBackAfterShrinking { get; private set; }

    /// <summary>Whether pictures are being rasterised ahead.</summary>
    internal bool RasterisingAhead => !preparing.IsCompleted;

    /// <summary>Whether pictures are being made ahead, or wait to be uploaded.</summary>
    internal bool MakingAhead => RasterisingAhead || !preparedOrder.IsEmpty;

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
    /// Gives memory back once the pictures being made are done. After the window has shrunk, the pictures begun for
    /// the larger size are garbage: without a compacting collection their rasters stay in the heap, and their pixels,
    /// the textures' and the mask layer's stay in the C library's heaps, growing with each trip to a large size. After
    /// prepared pictures have become textures, their rasters are garbage on the large-object heap, which only a full
    /// collection frees: one in the background hands them back rather than holding every picture twice. Call once a frame.
    /// </summary>
    public void HandBackMemory()
    {
        if (MakingAhead || rasteriser.Writing) return;
        if (shrunk)
        {
            HandedBackAfterShrinking++;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            if (OperatingSystem.IsLinux()) Linux.TrimMallocHeap();
        }
        else if (uploadedSinceCollection) GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        (shrunk, uploadedSinceCollection) = (false, false);
    }

    /// <summary>
    /// Makes at once the pictures that have no texture yet; those made ahead are only uploaded. Meant for a scene's
    /// first frame, when they are all needed.
    /// </summary>
    public void Preload(IEnumerable<Picture> pictures)
    {
        var missing = new List<Picture>();
        foreach (var picture in pictures.DistinctBy(picture => picture.Path))
            if (textures.ContainsKey(picture.Path)) continue;
            else if (TakePrepared(picture.Path) is { } ready) Add(picture.Path, ready);
            else missing.Add(picture);
        var wanted = missing.ToArray();
        RasterisedWhileDrawing += wanted.Length;
        var rasters = rasteriser.RasteriseAll(wanted, pixelsPerUnit);
        for (int i = 0; i < wanted.Length; i++) Add(wanted[i].Path, rasters[i]);
    }

    /// <summary>Rasterises in the background the pictures that <paramref name="find"/> gives and that no one has asked for yet.</summary>
    public void Prepare(Func<IEnumerable<Picture>> find)
    {
        var (size, known) = (pixelsPerUnit, textures.Keys.ToHashSet());
        var work = Background.Run(() =>
        {
            // Once the window has another size, these would only be thrown away.
            foreach (var picture in find().TakeWhile(_ => size == pixelsPerUnit))
                if (!known.Contains(picture.Path) && asked.TryAdd(picture.Path, true)) Keep(picture.Path, size, rasteriser.Rasterise(picture, size));
        });
        preparing = Task.WhenAll(preparing, work);
    }

    /// <summary>Takes pictures made elsewhere; they are used if the window has the size they were made for.</summary>
    public void Take(PreparedPictures ready)
    {
        if (ready.PixelsPerUnit != pixelsPerUnit && !Refit(ready.PixelsPerUnit)) return;
        for (int i = 0; i < ready.Pictures.Length; i++)
            if (asked.TryAdd(ready.Pictures[i].Path, true)) Keep(ready.Pictures[i].Path, ready.PixelsPerUnit, ready.Rasters[i]);
    }

    void Keep(string path, float size, Raster raster)
    {
        prepared[path] = (size, raster);
        preparedOrder.Enqueue(path);
    }

    /// <summary>The raster made ahead for a picture, if there is one at the present size; it is no longer kept.</summary>
    Raster? TakePrepared(string path) => prepared.TryRemove(path, out var ready) && ready.PixelsPerUnit == pixelsPerUnit ? ready.Raster : null;

    /// <summary>Uploads prepared pictures, oldest first, until a small part of the frame is used up; call once a frame.</summary>
    public void UploadPrepared()
    {
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetTimestamp() - start < UploadBudget && preparedOrder.TryDequeue(out var path))
            if (TakePrepared(path) is { } ready && !textures.ContainsKey(path)) Add(path, ready);
    }

    public SDL_Texture* Of(Picture picture) => (SDL_Texture*)(textures.TryGetValue(picture.Path, out var texture)
        ? texture
        : Add(picture.Path, TakePrepared(picture.Path) ?? RasteriseNow(picture)));

    Raster RasteriseNow(Picture picture)
    {
        RasterisedWhileDrawing++;
        return rasteriser.Rasterise(picture, pixelsPerUnit);
    }

    nint Add(string path, Raster raster)
    {
        uploadedSinceCollection = true;
        return textures[path] = (nint)Upload(raster);
    }

    SDL_Texture* Upload(Raster raster)
    {
        // ABGR read as a 32-bit number is R, G, B, A in memory, as the rasteriser writes them.
        var texture = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, raster.Width, raster.Height);
        fixed (uint* pixels = raster.Pixels) SDL_UpdateTexture(texture, null, (nint)pixels, raster.Width * 4);
        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        return texture;
    }

    /// <summary>Drops every texture and every picture made ahead.</summary>
    public void Dispose()
    {
        foreach (var texture in textures.Values) SDL_DestroyTexture((SDL_Texture*)texture);
        textures.Clear();
        prepared.Clear();
        preparedOrder.Clear();
        asked.Clear();
    }
}
