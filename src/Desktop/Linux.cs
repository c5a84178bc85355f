using System.Runtime.InteropServices;

namespace Dulcivor.Desktop;

/// <summary>What only Linux needs: a machine without a sound card fails in one clear line, and freed memory goes back.</summary>
static unsafe class Linux
{
    /// <summary>
    /// glibc maps each large block apart and unmaps it when it is freed, but after such a free it takes blocks of up
    /// to 32 MB from its heaps instead, and a thread's heap keeps what is freed at its end. Pictures and textures for
    /// a huge window would stay held that way; fixing the threshold at glibc's default keeps them apart. Other C
    /// libraries lack the call.
    /// </summary>
    public static void MapLargeBlocksApart()
    {
        const int MmapThreshold = -3, DefaultThreshold = 128 * 1024;
        if (NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, "mallopt", out nint mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, DefaultThreshold);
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
