using System.Diagnostics;
using Dulcivor.Game;

namespace Dulcivor.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        Options options;
        try
        {
            options = Options.Parse(args);
        }
        catch (FormatException error)
        {
            ((ILog)new ConsoleLog(LogLevel.Info)).Error($"{error.Message} {Options.Usage}");
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(Options.Usage);
            return 0;
        }

#if DEBUG
        ILog log = new ConsoleLog(LogLevel.Debug);
#else
        ILog log = new ConsoleLog(options.Verbose ? LogLevel.Debug : LogLevel.Info);
#endif
        if (options.Screenshot != null && Options.CheckScreenshot(options.Screenshot) is { } unsaveable)
        {
            log.Error(unsaveable);
            return 2;
        }

        // Reading kept pictures, and on a first start the rasteriser's cold start, run beside the rest.
        Task.Run(() =>
        {
            RasterCache.WarmUp();
            Rasteriser.WarmUp();
        });
        using var speakers = new Speakers(log);
        var windowSize = new TaskCompletionSource<Viewport>();
        // The world, and the pictures of its first scene, are made while the window opens.
        var worldReady = Task.Run(() => StartWorld(log, speakers, options) is { } world ? (world, FirstPictures(world, windowSize.Task.Result)) : default);
        using var window = GameWindow.Open(log, size => windowSize.TrySetResult(size));
        windowSize.TrySetResult(default);
        if (worldReady.Result is not ({ } started, var (rasteriser, ahead))) return 2;
        if (window is null) return 1;
        window.Show(started, rasteriser, ahead);
        return Play(started, window, speakers, options) ? 0 : 1;
    }

    /// <summary>The first scene's pictures, at the size chosen for the window; where the display scales it, they are made again.</summary>
    static (Rasteriser, PreparedPictures?) FirstPictures(World world, Viewport window)
    {
        var rasteriser = new Rasteriser(world.Assets, world.Log, new RasterCache(RasterCache.DefaultFolder));
        if (window.Width == 0) return (rasteriser, null);
        var pictures = StageRenderer.PicturesOfScene(world).DistinctBy(picture => picture.Path).ToArray();
        return (rasteriser, new PreparedPictures(window.PixelsPerUnit, pictures, rasteriser.RasteriseAll(pictures, window.PixelsPerUnit)));
    }

    /// <summary>The world with its first scene loaded and started, or null if that scene does not exist.</summary>
    static World? StartWorld(ILog log, Speakers speakers, Options options)
    {
        var platform = new PlatformServices(
            log, new SettingsFile(SettingsFile.DefaultPath, log), new SystemBrowser(log, Process.Start), new LoggedAdverts(log), speakers);
        var world = GameWorld.Create(AssetFolder.BesideProgram, platform, options.Seed ?? Random.Shared.Next());
        speakers.Prepare(world.Assets.Sounds.Values);

        if (options.Scene != null &&
            Options.CheckScene(options.Scene, world.Assets.App.Scenes, name => AssetFolder.BesideProgram.Read($"scenes/{name}.json") != null) is { } unknown)
        {
            log.Error(unknown);
            return null;
        }
        world.Scenes.Loaded += () => log.Info($"Scene {world.Scenes.Current} loaded.");
        if (options.Scene is null) world.Scenes.Load(0);
        else world.Scenes.Load(options.Scene);
        world.Step(0);
        return world.Scenes.Current == "" ? null : world;
    }

    static bool Play(World world, GameWindow window, Speakers speakers, Options options)
    {
        window.Draw();
        window.Present();
        var startUp = DateTime.Now - Process.GetCurrentProcess().StartTime;
        speakers.Open(SoundDevice.Open);

        var clock = Stopwatch.StartNew();
        int frames = 0;
        for (double before = 0; frames != options.Frames && !window.CloseAsked;)
        {
            window.TakeEvents();
            if (window.IsAsleep) continue;

            double now = clock.Elapsed.TotalSeconds;
            window.Step(now - before);
            before = now;
            window.Draw();
            window.Present();
            frames++;
        }

        if (options.Frames != null)
            world.Log.Info($"First frame after {startUp.TotalMilliseconds:F0} ms; {frames} frames at {frames / clock.Elapsed.TotalSeconds:F1} per second; ended in {world.Scenes.Current}.");
        return options.Screenshot is null || window.SaveScreenshot(options.Screenshot);
    }
}
