using System.ComponentModel;
using System.Diagnostics;

namespace Dulcivor.Engine;

public interface IBrowser
{
    /// <summary>Opens a web page outside the game. Never throws.</summary>
    void Open(string address);
}

/// <param name="launch">Starts the opener program; <see cref="Process.Start(ProcessStartInfo)"/> outside tests.</param>
public sealed class SystemBrowser(ILog log, Func<ProcessStartInfo, Process?> launch) : IBrowser
{
    // What Windows and Unix both report when the program to start does not exist.
    const int NoSuchFile = 2;

    public void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            log.Warning($"Not opening \"{address}\": only http and https addresses are allowed.");
            return;
        }

        var opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", page.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [page.AbsoluteUri]);
        try
        {
            launch(opener)?.Dispose();
        }
        catch (Win32Exception error) when (error.NativeErrorCode == NoSuchFile)
        {
            log.Warning($"Could not open {page}: the program \"{opener.FileName}\" that starts the browser is not installed.");
        }
        catch (Exception error) when (error is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            log.Warning($"Could not open {page} in a browser: {error.Message}");
        }
    }
}
