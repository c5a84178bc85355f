using Raylib_cs;

namespace Dulcivor.Desktop;

/// <summary>The window: it shows a world and feeds it the pointer.</summary>
public sealed class GameWindow : IDisposable
{
    readonly World world;
    readonly StageRenderer renderer;
    bool wasHeld;

    GameWindow(World world)
    {
        this.world = world;
        renderer = new StageRenderer(world);
    }

    public bool CloseAsked => Raylib.WindowShouldClose();

    static Viewport Viewport => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Opens the window, or logs why it cannot and gives null.</summary>
    public static GameWindow? Open(World world)
    {
        if (OperatingSystem.IsLinux() && !Linux.CanReachDisplay())
        {
            world.Log.Error("Cannot open a window: no X display answers. Without a desktop, run the game under xvfb-run.");
            return null;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(540, 960, "Dulcivor");
        if (!Raylib.IsWindowReady())
        {
            world.Log.Error("Cannot open a window: the display must support OpenGL 3.3.");
            return null;
        }

        FitToScreen();
        Raylib.SetExitKey(KeyboardKey.Null); // Small hands hit keys.
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
        return new GameWindow(world);
    }

    static void FitToScreen()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (screen.Y > 0)
        {
            // Whole multiples of 9 by 16 pixels leave no sliver of letterbox.
            var size = new Vector2(9, 16) * MathF.Floor(MathF.Min(screen.X / 9, screen.Y / 16) * 0.9f);
            var corner = Raylib.GetMonitorPosition(monitor) + (screen - size) / 2;
            Raylib.SetWindowSize((int)size.X, (int)size.Y);
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        }

        // Paces the frames where the driver ignores the request for vsync.
        int refreshRate = Raylib.GetMonitorRefreshRate(monitor);
        Raylib.SetTargetFPS(refreshRate > 0 ? refreshRate : 60);
    }

    /// <summary>A touch screen reaches a desktop program as the mouse, so the one pointer is also touch 0.</summary>
    public void FeedInput()
    {
        var input = world.Input;
        world.Viewport = Viewport;
        var position = new Vector2(Raylib.GetMouseX(), world.Viewport.Height - Raylib.GetMouseY());
        bool held = Raylib.IsMouseButtonDown(MouseButton.Left);

        input.Feed(position, held);
        if (held) input.Feed(new Touch(0, wasHeld ? TouchPhase.Held : TouchPhase.Began, position));
        else if (wasHeld) input.Feed(new Touch(0, Raylib.IsWindowFocused() ? TouchPhase.Ended : TouchPhase.Cancelled, position));
        wasHeld = held;

        if (input.CursorVisible != Raylib.IsCursorHidden()) return;
        if (input.CursorVisible) Raylib.ShowCursor();
        else Raylib.HideCursor();
    }

    public void Draw()
    {
        Raylib.BeginDrawing();
        renderer.Draw(Viewport);
    }

    /// <summary>Shows what was drawn and waits for the next frame's turn.</summary>
    public void Present() => Raylib.EndDrawing();

    /// <summary>Saves the world as it stands as a PNG; logs why and gives false if it cannot.</summary>
    public bool SaveScreenshot(string path)
    {
        Draw();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.WriteAllBytes(path, Png(image));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            world.Log.Error($"Cannot save the screenshot to \"{path}\": {error.Message}");
            return false;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    static unsafe byte[] Png(Image image)
    {
        using var fileType = ".png".ToUtf8Buffer();
        int length;
        var data = Raylib.ExportImageToMemory(image, fileType.AsPointer(), &length);
        byte[] bytes = new ReadOnlySpan<byte>(data, length).ToArray();
        Raylib.MemFree(data);
        return bytes;
    }

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }
}
