using System.Runtime.InteropServices;

namespace Dulcivor.Desktop;

/// <summary>Makes a Linux machine without a display or a sound card fail in one clear line.</summary>
static unsafe class Linux
{
    /// <summary>
    /// The window library crashes where this gives false. The connection is left open, because an X server
    /// resets when its last client leaves.
    /// </summary>
    public static bool CanReachDisplay() =>
        NativeLibrary.TryLoad("libX11.so.6", out nint x11)
        && ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0) != 0;

    /// <summary>ALSA would print dozens of lines while it looks for a device.</summary>
    public static void SilenceSoundLibrary()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler"))(&IgnoreError);
    }

    [UnmanagedCallersOnly]
    static void IgnoreError() { }
}
