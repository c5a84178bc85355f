using Dulcivor.Desktop;
using SDL;
using static SDL.SDL3;

namespace Dulcivor.Window.Tests;

/// <summary>
/// A real window that shows a world's stage through the game's own renderer and reads back what it drew. It can show
/// one world after another, and be resized in between frames.
/// </summary>
sealed unsafe class StageWindow : IDisposable
{
    readonly SDL_Window* window;
    readonly SDL_Renderer* renderer;
    StageRenderer? stage;

    public StageWindow(int width, int height)
    {
        ConnectToTheDisplay();
        window = SDL_CreateWindow("Dulcivor stage", width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        renderer = window == null ? null : SDL_CreateRenderer(window, (byte*)null);
        if (renderer == null)
        {
            string error = SDL_GetError() ?? "no renderer";
            Dispose();
            Assert.Fail(error);
        }
    }

    public StageWindow(World world, int width, int height) : this(width, height) => Show(world, new Rasteriser(world.Assets, world.Log));

    /// <summary>Connects to the display, waiting while it is not ready to take a window.</summary>
    static void ConnectToTheDisplay() => RealWindow.Until(() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError);

    /// <summary>The drawable size in pixels: larger than asked on a display of more than one pixel to a unit.</summary>
    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Viewport(width, height);
        }
    }

    /// <summary>Shows another world from now on, with a renderer of its own, as a new start of the game has.</summary>
    public void Show(World world, Rasteriser rasteriser)
    {
        stage?.Dispose();
        stage = new StageRenderer(world, renderer, rasteriser);
    }

    /// <summary>Gives the window a new size, and waits until the system has.</summary>
    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);
    }

    public uint[] Draw() => DrawFrame().Pixels;

    public Raster DrawFrame()
    {
        var shown = stage ?? throw new InvalidOperationException("the window shows no world yet");
        shown.Draw(Viewport);
        return shown.ReadFrame() ?? throw new InvalidOperationException(SDL_GetError());
    }

    public void Dispose()
    {
        stage?.Dispose();
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
