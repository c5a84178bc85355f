using BenchmarkDotNet.Engines;
using Dulcivor.Desktop;
using SDL;
using static SDL.SDL3;

namespace Dulcivor.Benchmarks;

/// <summary>The front end's work for one frame of the drawing test scene. Needs a display.</summary>
[MemoryDiagnoser, MedianColumn]
public unsafe class DrawingBenchmarks
{
    // A window this small leaves the driver next to no pixels to fill, so what remains is nearly all ours.
    static readonly Viewport Speck = new(9, 16);

    readonly Driver game = new Driver().Load("DrawingTest");
    readonly DrawList drawList = new();
    StageRenderer renderer = null!;
    SDL_Window* window;
    SDL_Renderer* sdlRenderer;

    [GlobalSetup]
    public void Open()
    {
        game.Wait(2);
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        window = SDL_CreateWindow("", Speck.Width, Speck.Height, 0);
        sdlRenderer = SDL_CreateRenderer(window, (byte*)null);
        renderer = new StageRenderer(game.World, sdlRenderer, new Rasteriser(game.World.Assets, game.Log));
    }

    [GlobalCleanup]
    public void Close()
    {
        renderer.Dispose();
        SDL_DestroyRenderer(sdlRenderer);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    [Benchmark]
    public int BuildDrawList() => drawList.Build(game.World).Length;

    [Benchmark]
    public void BuildAndSubmit()
    {
        renderer.Draw(Speck);
        SDL_FlushRenderer(sdlRenderer);
    }
}

/// <summary>Each measurement is the first use of the SVG library in a new process.</summary>
[SimpleJob(RunStrategy.ColdStart, launchCount: 7, warmupCount: 0, iterationCount: 1), MedianColumn]
public class RasterBenchmarks
{
    readonly Driver game = new();
    Picture[] pictures = [];

    [GlobalSetup]
    public void Choose() => pictures = [.. game.World.Assets.App.Scenes
        .SelectMany(scene => game.Load(scene).World.Objects.Sprites.Select(sprite => sprite.Picture).ToArray()).Distinct().Take(100)];

    [Benchmark]
    public Raster[] HundredPicturesCold() => new Rasteriser(game.World.Assets, game.Log).RasteriseAll(pictures, pixelsPerUnit: 96);
}
