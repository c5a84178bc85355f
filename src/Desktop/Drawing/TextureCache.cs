using Raylib_cs;

namespace Dulcivor.Desktop;

/// <summary>One texture per picture, at the window's pixel size, kept across scenes.</summary>
sealed class TextureCache(Rasteriser rasteriser) : IDisposable
{
    const float ToleratedGrowth = 1.3f;

    readonly Dictionary<string, Texture2D> textures = [];
    float pixelsPerUnit;

    /// <summary>Drops every texture, and gives true, if the window has grown well past the size they were made for.</summary>
    public bool Outgrown(float windowPixelsPerUnit)
    {
        if (windowPixelsPerUnit <= pixelsPerUnit * ToleratedGrowth) return false;
        Dispose();
        pixelsPerUnit = windowPixelsPerUnit;
        return true;
    }

    public void Preload(IEnumerable<Picture> pictures)
    {
        var wanted = pictures.Where(picture => !textures.ContainsKey(picture.Path)).DistinctBy(picture => picture.Path).ToArray();
        var rasters = rasteriser.RasteriseAll(wanted, pixelsPerUnit);
        for (int i = 0; i < wanted.Length; i++) textures[wanted[i].Path] = Upload(rasters[i]);
    }

    public Texture2D Of(Picture picture) => textures.TryGetValue(picture.Path, out var texture)
        ? texture
        : textures[picture.Path] = Upload(rasteriser.Rasterise(picture, pixelsPerUnit));

    static unsafe Texture2D Upload(Raster raster)
    {
        fixed (uint* pixels = raster.Pixels)
        {
            var texture = Raylib.LoadTextureFromImage(new Image
            {
                Data = pixels,
                Width = raster.Width,
                Height = raster.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values) Raylib.UnloadTexture(texture);
        textures.Clear();
    }
}
