using Dulcivor.Desktop;
using SDL;
using static SDL.SDL3;

namespace Dulcivor.Window.Tests;

[Collection(RealWindow.Name)]
public sealed unsafe class ResizeTests
{
    const int Huge = 16000;

    [Fact]
    public void What_a_huge_window_took_goes_back_to_the_system_once_it_is_its_size_again()
    {
        // A scene with masks, so that the mask layer grows with the window too.
        var game = new Driver().Load("PVN_L2_scene1");
        using var window = GameWindow.Open(game.Log) ?? throw new InvalidOperationException("The window did not open.");
        // Without the disk cache, the pictures are made anew at each size, and the user's cache is left alone.
        window.Show(game.World, new Rasteriser(game.World.Assets, game.Log));
        game.Stepped += () =>
        {
            window.TakeEvents();
            window.Draw();
            window.Present();
        };
        var sdlWindow = TheWindow();
        int width, height;
        SDL_GetWindowSize(sdlWindow, &width, &height);
        game.Wait(1);
        long before = ResidentBytes();

        for (int trip = 1; trip <= 3; trip++)
        {
            Resize(sdlWindow, Huge, Huge);
            game.Step(3);
            Assert.Equal(new Viewport(Huge, Huge), window.PixelSize);
            Resize(sdlWindow, width, height);
            game.Until(() => ResidentBytes() <= before * 1.3, limit: 10, what: $"the memory held before trip {trip} ({before >> 20} MB) and 30 % more");
        }
    }

    static SDL_Window* TheWindow()
    {
        int count;
        var windows = SDL_GetWindows(&count);
        try
        {
            Assert.Equal(1, count);
            return windows[0];
        }
        finally
        {
            SDL_free(windows);
        }
    }

    static void Resize(SDL_Window* window, int width, int height)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);
    }

    static long ResidentBytes() =>
        long.Parse(File.ReadLines("/proc/self/status").Single(line => line.StartsWith("VmRSS:")).Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;
}
