using BenchmarkDotNet.Engines;
using Dulcivor.Desktop;
using Raylib_cs;

namespace Dulcivor.Benchmarks;

/// <summary>The front end's work for one frame of the drawing test scene. Needs a display.</summary>
[MemoryDiagnoser, MedianColumn]
public class DrawingBenchmarks
{
    // A window this small leaves the driver next to no pixels to fill, so what remains is nearly all ours.
    static readonly Viewport Speck = new(9, 16);

    readonly Driver game = new Driver().Load("DrawingTest");
    readonly DrawList drawList = new();
    StageRenderer renderer = null!;

    [GlobalSetup]
    public void Open()
    {
        game.Wait(2);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Speck.Width, Speck.Height, "");
        renderer = new StageRenderer(game.World);
    }

    [GlobalCleanup]
    public void Close()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    [Benchmark]
    public int BuildDrawList() => drawList.Build(game.World).Length;

    [Benchmark]
    public void BuildAndSubmit() => renderer.Draw(Speck);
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
