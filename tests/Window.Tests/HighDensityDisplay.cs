using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Dulcivor.Window.Tests;

/// <summary>
/// A headless desktop of two pixels to a unit, which the virtual X display cannot give: windows opened while it lasts
/// open there. It is a Wayland compositor in a folder of its own, so that it disturbs no other desktop.
/// </summary>
public sealed unsafe partial class HighDensityDisplay : IDisposable
{
    const string Compositor = "weston";

    readonly string folder = Directory.CreateTempSubdirectory("dulcivor-display-").FullName;
    readonly string? desktopsDisplay = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
    readonly Process compositor;

    public HighDensityDisplay()
    {
        // The driver is chosen as the window library starts: one still running from an earlier window would stay on the
        // desktop it runs on, at its density.
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0)
            throw new InvalidOperationException("a window of an earlier test is still open, so windows would not open on this display");
        var start = new ProcessStartInfo(Compositor, ["--backend=headless-backend.so", "--scale=2", "--width=1280", "--height=1024", "--socket=display", "--no-config", "--idle-time=0"])
        {
            RedirectStandardOutput = true, RedirectStandardError = true,
        };
        start.Environment["XDG_RUNTIME_DIR"] = folder;
        try
        {
            compositor = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            Directory.Delete(folder);
            throw new InvalidOperationException($"This test needs {Compositor}, which scripts/test installs: {error.Message}");
        }
        var said = new System.Collections.Concurrent.ConcurrentQueue<string>();
        compositor.OutputDataReceived += (_, line) => said.Enqueue(line.Data ?? "");
        compositor.ErrorDataReceived += (_, line) => said.Enqueue(line.Data ?? "");
        compositor.BeginOutputReadLine();
        compositor.BeginErrorReadLine();

        string socket = Path.Combine(folder, "display");
        for (var waited = Stopwatch.StartNew(); !File.Exists(socket); Thread.Sleep(20))
            if (compositor.HasExited || waited.Elapsed.TotalSeconds > 30)
            {
                Dispose();
                throw new InvalidOperationException($"{Compositor} did not start: {string.Join(Environment.NewLine, said)}");
            }

        // The display library reads the process's own environment, which .NET's setter leaves as it was.
        SetEnvironment("WAYLAND_DISPLAY", socket, overwrite: 1);
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "wayland");
        try
        {
            WaitUntilReady();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Waits until the compositor takes a window and gives it two pixels to a unit, which a busy machine delays.</summary>
    static void WaitUntilReady()
    {
        RealWindow.Until(() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError);
        var window = SDL_CreateWindow("Dulcivor display check", 90, 160, SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        try
        {
            RealWindow.Until(() =>
            {
                SDL_PumpEvents();
                return window != null && SDL_GetWindowPixelDensity(window) == 2;
            }, () => window == null ? SDL_GetError() : $"its windows have {SDL_GetWindowPixelDensity(window)} pixels to a unit");
        }
        finally
        {
            SDL_DestroyWindow(window);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }

    public void Dispose()
    {
        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        if (desktopsDisplay is null) UnsetEnvironment("WAYLAND_DISPLAY");
        else SetEnvironment("WAYLAND_DISPLAY", desktopsDisplay, overwrite: 1);
        if (!compositor.HasExited)
        {
            compositor.Kill(entireProcessTree: true);
            compositor.WaitForExit();
        }
        Directory.Delete(folder, recursive: true);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "unsetenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int UnsetEnvironment(string name);
}
