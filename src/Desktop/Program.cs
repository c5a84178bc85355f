using System.Diagnostics;
using Dulcivor.Game;

namespace Dulcivor.Desktop;

public static class Program
{
    /// <summary>The game's files: assets/ beside the program, or in the Resources of the macOS application bundle that holds it.</summary>
    public static AssetFolder Assets { get; } = FindAssets(AppContext.BaseDirectory);

    /// <summary>Where a program in that folder reads its assets; beside it when there are none in either place, so that the log names that.</summary>
    public static AssetFolder FindAssets(string programFolder)
    {
        string beside = Path.Combine(programFolder, "assets"), inBundle = Path.Combine(programFolder, "..", "Resources", "assets");
        return new AssetFolder(!Directory.Exists(beside) && Directory.Exists(inBundle) ? Path.GetFullPath(inBundle) : beside);
    }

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

        // Reading kept pictures runs beside the rest. Sounds, and pictures that are not in the first frame, wait for it.
        Task.Run(RasterCache.WarmUp);
        using var speakers = new Speakers(log);
        var windowSize = new TaskCompletionSource<Viewport>();
        // The world, and the pictures of its first scene, are made while the window opens.
        var worldReady = Task.Run(() => StartWorld(log, speakers, options) is { } world ? (world, FirstPictures(world, windowSize.Task.Result)) : default);
        using var window = GameWindow.Open(log, size => windowSize.TrySetResult(size));
        windowSize.TrySetResult(default);
        if (worldReady.Result is not ({ } started, var (rasteriser, ahead, icon))) return 2;
        if (window is null) return 1;
        window.Show(started, rasteriser, ahead);
        if (icon != null) window.SetIcon(icon);
        bool played = Play(started, window, speakers, options);
        // The last settings are stored before the process goes; the wait is bounded, so a stuck copy cannot hold it.
        (started.Platform.Settings as IDisposable)?.Dispose();
        // Pictures made before the first frame are written to the cache after it: a game closed at once waits for them.
        SpinWait.SpinUntil(() => !rasteriser.Writing, TimeSpan.FromSeconds(2));
        return played ? 0 : 1;
    }

    /// <summary>
    /// The first scene's pictures, at the size chosen for the window (where the display scales it, they are made
    /// again), and the window's icon.
    /// </summary>
    static (Rasteriser, PreparedPictures?, Raster? Icon) FirstPictures(World world, Viewport window)
    {
        var rasteriser = new Rasteriser(world.Assets, world.Log, new RasterCache(RasterCache.DefaultFolder, world.Log));
        var icon = GameWindow.Icon(world.Assets, rasteriser, world.Log);
        if (window.Width == 0) return (rasteriser, null, icon);
        var pictures = StageRenderer.PicturesOfScene(world).DistinctBy(picture => picture.Path).ToArray();
        return (rasteriser, new PreparedPictures(window.PixelsPerUnit, pictures, rasteriser.RasteriseAll(pictures, window.PixelsPerUnit)), icon);
    }

    /// <summary>The world with its first scene loaded and started, or null if that scene does not exist.</summary>
    static World? StartWorld(ILog log, Speakers speakers, Options options)
    {
        var platform = new PlatformServices(
            log, new SettingsFile(SettingsFile.DefaultPath, log), new SystemBrowser(log, Process.Start), new LoggedAdverts(log), speakers);
        var world = GameWorld.Create(Assets, platform, options.Seed ?? Random.Shared.Next());
        speakers.Prepare(world.Assets.Sounds.Values);

        if (options.Scene != null &&
            Options.CheckScene(options.Scene, world.Assets.App.Scenes, name => Assets.Read($"scenes/{name}.json") != null) is { } unknown)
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
        var startUp = StartUpTime.SoFar();
        speakers.Open(SoundDevice.Open);

        var clock = Stopwatch.StartNew();
        int frames = window.Run(options.Frames);

        if (options.Frames != null)
            world.Log.Info($"{startUp}; {frames} frames at {frames / clock.Elapsed.TotalSeconds:F1} per second; ended in {world.Scenes.Current}.");
        return options.Screenshot is null || window.SaveScreenshot(options.Screenshot);
    }
}
