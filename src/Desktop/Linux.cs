using System.Runtime.InteropServices;

namespace Dulcivor.Desktop;

/// <summary>What only Linux needs: a machine without a sound card fails in one clear line, and freed memory goes back.</summary>
static unsafe class Linux
{
    /// <summary>
    /// glibc maps each large block apart and unmaps it when it is freed, but after such a free it takes blocks of up
    /// to 32 MB from its heaps instead, and lets its heaps keep up to twice that free at their ends. Pictures and
    /// textures for a huge window would stay held that way; fixing both thresholds at glibc's defaults keeps them
    /// apart. Other C libraries lack the call.
    /// </summary>
    public static void MapLargeBlocksApart()
    {
        const int TrimThreshold = -1, MmapThreshold = -3, DefaultThreshold = 128 * 1024;
        if (!NativeLibrary.TryLoad("libc.so.6", out nint libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out nint export)) return;
        var mallopt = (delegate* unmanaged<int, int, int>)export;
        mallopt(MmapThreshold, DefaultThreshold);
        mallopt(TrimThreshold, DefaultThreshold);
    }

    /// <summary>glibc keeps memory freed in the middle of its heaps for later use, however much it is; this hands it back.</summary>
    public static void TrimMallocHeap()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out nint trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    /// <summary>ALSA would print dozens of lines while it looks for a device.</summary>
    public static void SilenceSoundLibrary()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler"))(&IgnoreError);
    }

    [UnmanagedCallersOnly]
    static void IgnoreError() { }
}
