using Dulcivor.Desktop;
using SDL;
using static SDL.SDL3;

namespace Dulcivor.Benchmarks;

/// <summary>
/// The least a program of the window library can do: open a window of the game's size and show one cleared frame.
/// The game's start-up is measured against it, in the same words as the game logs it. Given a cake (1 to 3), it then
/// holds a texture of every picture of the menus and that cake, read from the picture cache, as the game's peak
/// memory over that cake is measured against it.
/// </summary>
static unsafe class BareWindow
{
    public static void Run(int? cake)
    {
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        var (width, height) = GameWindow.FitToScreen(SDL_GetPrimaryDisplay());
        var window = SDL_CreateWindow("Bare", width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        var renderer = SDL_CreateRenderer(window, (byte*)null);
        SDL_ShowWindow(window);
        SDL_SetRenderDrawColor(renderer, 74, 35, 80, 255);
        SDL_RenderClear(renderer);
        SDL_RenderPresent(renderer);
        Console.Error.WriteLine(StartUpTime.SoFar());
        if (cake is { } level) HoldPictures(renderer, new Viewport(width, height).PixelsPerUnit, level);
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static void HoldPictures(SDL_Renderer* renderer, float pixelsPerUnit, int cake)
    {
        var assets = new Driver().World.Assets;
        var rasteriser = new Rasteriser(assets, new ConsoleLog(LogLevel.Warning), new RasterCache(RasterCache.DefaultFolder));
        var pictures = assets.App.Scenes.Where(scene => !scene.StartsWith("PVN_L") || scene.StartsWith($"PVN_L{cake}_"))
            .SelectMany(assets.PicturesNamedBy).DistinctBy(picture => picture.Path);
        int held = 0;
        foreach (var picture in pictures)
        {
            var raster = rasteriser.Rasterise(picture, pixelsPerUnit);
            var texture = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, raster.Width, raster.Height);
            fixed (uint* pixels = raster.Pixels) SDL_UpdateTexture(texture, null, (nint)pixels, raster.Width * 4);
            SDL_RenderTexture(renderer, texture, null, null);
            // Rasters are let go as they become textures, so that the pictures are held once.
            if (++held % 8 == 0) GC.Collect();
        }
        SDL_RenderPresent(renderer);
        Console.Error.WriteLine($"{held} pictures held");
    }
}
