using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Dulcivor.Desktop;

/// <summary>Draws a world's draw list into the letterboxed stage.</summary>
public sealed unsafe class StageRenderer : IDisposable
{
    static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    // In the mask layer, sprites build up premultiplied colour; a mask adds none and takes away its own opacity.
    static readonly SDL_BlendMode IntoLayer = SDL_ComposeCustomBlendMode(
        SDL_BlendFactor.SDL_BLENDFACTOR_SRC_ALPHA, SDL_BlendFactor.SDL_BLENDFACTOR_ONE_MINUS_SRC_ALPHA, SDL_BlendOperation.SDL_BLENDOPERATION_ADD,
        SDL_BlendFactor.SDL_BLENDFACTOR_ONE, SDL_BlendFactor.SDL_BLENDFACTOR_ONE_MINUS_SRC_ALPHA, SDL_BlendOperation.SDL_BLENDOPERATION_ADD);
    static readonly SDL_BlendMode RubOut = SDL_ComposeCustomBlendMode(
        SDL_BlendFactor.SDL_BLENDFACTOR_ZERO, SDL_BlendFactor.SDL_BLENDFACTOR_ONE_MINUS_SRC_ALPHA, SDL_BlendOperation.SDL_BLENDOPERATION_ADD,
        SDL_BlendFactor.SDL_BLENDFACTOR_ZERO, SDL_BlendFactor.SDL_BLENDFACTOR_ONE_MINUS_SRC_ALPHA, SDL_BlendOperation.SDL_BLENDOPERATION_ADD);

    readonly World world;
    readonly SDL_Renderer* renderer;
    readonly DrawList drawList = new();
    readonly TextureCache textures;
    readonly SDL_Vertex* corners = (SDL_Vertex*)NativeMemory.Alloc(4, (nuint)sizeof(SDL_Vertex));

    // Masked sprites are drawn here first, so that a mask can rub them out and leave what lies behind them.
    SDL_Texture* maskLayer;
    (int Width, int Height) maskLayerSize;
    bool sceneIsNew = true, blendFailureLogged;
    // How many of the scenes that the current one may lead to are being made ready.
    int scenesPreparedAhead;

    /// <param name="ahead">Pictures made before the window opened, at the size it was expected to have.</param>
    public StageRenderer(World world, SDL_Renderer* renderer, Rasteriser rasteriser, PreparedPictures? ahead = null)
    {
        this.world = world;
        this.renderer = renderer;
        textures = new TextureCache(renderer, rasteriser);
        if (ahead != null) textures.Take(ahead);
        world.Scenes.Loaded += () => sceneIsNew = true;
    }

    /// <summary>The pictures it draws with, for tests of the work done ahead.</summary>
    internal TextureCache Textures => textures;

    public void Draw(Viewport viewport)
    {
        // A layer of another size is of no more use, and one made for a huge window holds a gigabyte.
        var layerSize = (Math.Max(viewport.Width, 1), Math.Max(viewport.Height, 1));
        if (maskLayer != null && maskLayerSize != layerSize)
        {
            SDL_DestroyTexture(maskLayer);
            maskLayer = null;
        }
        maskLayerSize = layerSize;

        if (textures.Refit(viewport.PixelsPerUnit) || sceneIsNew)
        {
            textures.Preload(PicturesOfScene(world));
            scenesPreparedAhead = 0;
        }
        else textures.UploadPrepared();
        sceneIsNew = false;
        PrepareScenesAhead();
        textures.HandBackMemory();

        var toPixels = StageToPixels(viewport);
        var (left, top, right, bottom) = viewport.StagePixels;
        var clip = new SDL_Rect { x = left, y = top, w = right - left, h = bottom - top };

        SDL_SetRenderTarget(renderer, null);
        SDL_SetRenderClipRect(renderer, null);
        SDL_SetRenderDrawColor(renderer, 74, 35, 80, 255); // The letterbox.
        SDL_RenderClear(renderer);
        SDL_SetRenderClipRect(renderer, &clip);

        var items = drawList.Build(world);
        for (int start = 0, end = 0; start < items.Length; start = end)
        {
            while (end < items.Length && items[end].Band == items[start].Band) end++;
            if (items[start].Band != 0) DrawMasked(items[start..end], &clip, toPixels);
            else foreach (ref readonly var item in items[start..end]) DrawQuad(item, toPixels, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        }
    }

    /// <summary>What has been drawn into the window so far; null, with the reason in SDL_GetError, if it cannot be read.</summary>
    public Raster? ReadFrame()
    {
        var shot = SDL_RenderReadPixels(renderer, null);
        var rgba = shot == null ? null : SDL_ConvertSurface(shot, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        try
        {
            if (rgba == null) return null;
            var pixels = new uint[rgba->w * rgba->h];
            for (int y = 0; y < rgba->h; y++)
                new ReadOnlySpan<uint>((byte*)rgba->pixels + y * rgba->pitch, rgba->w).CopyTo(pixels.AsSpan(y * rgba->w));
            return new Raster(rgba->w, rgba->h, pixels);
        }
        finally
        {
            SDL_DestroySurface(rgba);
            SDL_DestroySurface(shot);
        }
    }

    /// <summary>From stage units, y up, to the window's pixels, y down.</summary>
    public static Matrix3x2 StageToPixels(Viewport viewport) =>
        Matrix3x2.CreateScale(viewport.PixelsPerUnit, -viewport.PixelsPerUnit) * Matrix3x2.CreateTranslation(viewport.ToScreen(Vector2.Zero));

    void DrawMasked(ReadOnlySpan<DrawItem> band, SDL_Rect* clip, Matrix3x2 toPixels)
    {
        if (maskLayer == null)
        {
            maskLayer = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, maskLayerSize.Width, maskLayerSize.Height);
            SDL_SetTextureBlendMode(maskLayer, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        }

        SDL_SetRenderTarget(renderer, maskLayer);
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 0);
        SDL_RenderClear(renderer);
        foreach (ref readonly var item in band) DrawQuad(item, toPixels, item.IsMask ? RubOut : IntoLayer);

        SDL_SetRenderTarget(renderer, null);
        SDL_SetRenderClipRect(renderer, clip);
        SDL_RenderTexture(renderer, maskLayer, null, null);
    }

    void DrawQuad(in DrawItem item, Matrix3x2 toPixels, SDL_BlendMode blend)
    {
        var texture = textures.Of(item.Picture);
        if (!SDL_SetTextureBlendMode(texture, blend) && !blendFailureLogged)
        {
            blendFailureLogged = true;
            world.Log.Error($"The renderer cannot blend as masks need: {SDL_GetError()}");
        }

        var quad = item.Quad * toPixels;
        var colour = new SDL_FColor
        {
            r = Math.Clamp(item.Color.R, 0, 1), g = Math.Clamp(item.Color.G, 0, 1),
            b = Math.Clamp(item.Color.B, 0, 1), a = Math.Clamp(item.Color.A, 0, 1),
        };
        Corner(0, 0, 0);
        Corner(1, 0, 1);
        Corner(2, 1, 1);
        Corner(3, 1, 0);
        fixed (int* indices = QuadCorners) SDL_RenderGeometry(renderer, texture, corners, 4, indices, 6);

        void Corner(int i, float u, float v)
        {
            var pixel = Vector2.Transform(new Vector2(u - 0.5f, 0.5f - v), quad);
            corners[i] = new SDL_Vertex { position = new SDL_FPoint { x = pixel.X, y = pixel.Y }, color = colour, tex_coord = new SDL_FPoint { x = u, y = v } };
        }
    }

    /// <summary>
    /// The pictures of every scene that the current one has said it may lead to (its Next, a chosen level, the level
    /// selection behind an exit popup) are made while it plays, so that the first frame of that scene drops none.
    /// </summary>
    void PrepareScenesAhead()
    {
        var (assets, ahead) = (world.Assets, world.Scenes.Ahead);
        for (; scenesPreparedAhead < ahead.Count; scenesPreparedAhead++)
        {
            string next = ahead[scenesPreparedAhead];
            textures.Prepare(() => assets.PicturesNamedBy(next));
        }
    }

    /// <summary>The loaded scene's pictures: hidden sprites' too, so that revealing one in mid-play costs no frame.</summary>
    public static IEnumerable<Picture> PicturesOfScene(World world) =>
        world.Objects.Sprites.Select(sprite => sprite.Picture).Concat(world.Objects.ParticleEffects.SelectMany(effect => effect.Style.Pictures));

    public void Dispose()
    {
        textures.Dispose();
        SDL_DestroyTexture(maskLayer);
        NativeMemory.Free(corners);
    }
}
