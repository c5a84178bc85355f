using System.Runtime.InteropServices;

namespace Dulcivor.Desktop;

/// <summary>Makes a Linux machine without a sound card fail in one clear line.</summary>
static unsafe class Linux
{
    /// <summary>ALSA would print dozens of lines while it looks for a device.</summary>
    public static void SilenceSoundLibrary()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler"))(&IgnoreError);
    }

    [UnmanagedCallersOnly]
    static void IgnoreError() { }
}
