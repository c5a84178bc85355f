using Dulcivor.Desktop;
using SDL;
using static SDL.SDL3;

namespace Dulcivor.Benchmarks;

/// <summary>
/// The least a program of the window library can do: open a window and show one cleared frame. The game's start-up
/// is measured against it, in the same words as the game logs it.
/// </summary>
static unsafe class BareWindow
{
    public static void Run()
    {
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        var window = SDL_CreateWindow("Bare", 540, 960, SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        var renderer = SDL_CreateRenderer(window, (byte*)null);
        SDL_ShowWindow(window);
        SDL_SetRenderDrawColor(renderer, 74, 35, 80, 255);
        SDL_RenderClear(renderer);
        SDL_RenderPresent(renderer);
        Console.Error.WriteLine(StartUpTime.SoFar());
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
