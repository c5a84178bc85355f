using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Dulcivor.Desktop.Tests;

/// <summary>How glibc keeps the blocks that pictures and textures take, once the window has fixed its thresholds.</summary>
public sealed unsafe partial class MemoryTests
{
    const int Page = 4096;

    [Fact]
    public void After_a_large_free_large_blocks_are_still_mapped_apart_and_a_freed_heap_end_goes_back()
    {
        if (!OperatingSystem.IsLinux()) return;
        // On a thread of its own, so that its heap is its own too while it looks.
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                Check();
            }
            catch (Exception error)
            {
                failure = ExceptionDispatchInfo.Capture(error);
            }
        });
        thread.Start();
        thread.Join();
        failure?.Throw();
    }

    static void Check()
    {
        // An early large free, as of the first pictures' pixels, after which glibc would raise both thresholds.
        NativeMemory.Free(Touched(8 << 20));
        Linux.MapLargeBlocksApart();

        var large = Touched(1 << 20);
        // glibc marks a block that it mapped apart in the size field before it.
        bool mappedApart = (((nuint*)large)[-1] & 2) != 0;
        NativeMemory.Free(large);
        Assert.True(mappedApart, "a block of 1 MB was taken from a heap");

        // Blocks under the threshold come from the heap, and once they are freed its end goes back to the system.
        // Plain loops, so that no code is compiled between them, which would take memory above the blocks.
        var small = new nint[64];
        for (int i = 0; i < small.Length; i++) small[i] = (nint)Touched(64 << 10);
        for (int i = small.Length - 1; i >= 0; i--) NativeMemory.Free((void*)small[i]);
        Assert.False(Resident(small.Max(), 64 << 10), "4 MB freed at a heap's end stayed held");
    }

    static void* Touched(int bytes)
    {
        var block = NativeMemory.Alloc((nuint)bytes);
        new Span<byte>(block, bytes).Fill(1);
        return block;
    }

    /// <summary>Whether any whole page of the range is in memory; an unmapped range is not.</summary>
    static bool Resident(nint start, int bytes)
    {
        nint first = (start + Page - 1) & ~(nint)(Page - 1), end = (start + bytes) & ~(nint)(Page - 1);
        var pages = new byte[(end - first) / Page];
        fixed (byte* vector = pages)
            if (MemoryInCore(first, (nuint)(end - first), vector) != 0) return false;
        return pages.Any(page => (page & 1) != 0);
    }

    [LibraryImport("libc", EntryPoint = "mincore", SetLastError = true)]
    private static partial int MemoryInCore(nint start, nuint length, byte* vector);
}
