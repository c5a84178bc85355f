using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Dulcivor.Engine;

/// <summary>A name that holds a pipe, a device, a folder or, where none may be, a link, in place of a file.</summary>
public sealed class NotRegularFileException(string path) : IOException($"{path} is not a regular file.");

/// <summary>
/// Opens regular files only, and never waits to find out: an ordinary open of a pipe in a file's place waits until
/// something writes to it, and reading a device may never end. Windows keeps neither among files, so there the
/// ordinary open serves.
/// </summary>
public static partial class RegularFile
{
    /// <summary>The file at path, links followed, to read.</summary>
    /// <exception cref="NotRegularFileException">Something other than a file is there.</exception>
    /// <exception cref="FileNotFoundException">Nothing is there.</exception>
    public static FileStream OpenRead(string path)
    {
        if (OperatingSystem.IsWindows()) return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new FileStream(Open(path, Unix.ReadOnly), FileAccess.Read);
    }

    /// <summary>
    /// The system's lock on the file at path, which is made if it is missing, never through a link; null while
    /// another process holds it. The lock goes when the stream is closed, or with a process that ends.
    /// </summary>
    /// <exception cref="NotRegularFileException">Something other than a file is there, or a link.</exception>
    public static FileStream? TryLock(string path)
    {
        if (OperatingSystem.IsWindows()) return TryLockOnWindows(path);
        SafeFileHandle handle;
        try
        {
            handle = Open(path, Unix.ReadWrite | Unix.NoFollow);
        }
        catch (FileNotFoundException)
        {
            // Made apart from the open, as open's mode argument cannot be passed portably; a new name never follows a link.
            try { new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite).Dispose(); }
            catch (IOException) when (File.Exists(path) || new FileInfo(path).LinkTarget != null) { }
            handle = Open(path, Unix.ReadWrite | Unix.NoFollow);
        }
        if (flock(handle, LockExclusive | LockNoWait) == 0) return new FileStream(handle, FileAccess.ReadWrite);
        handle.Dispose();
        return null;
    }

    static FileStream? TryLockOnWindows(string path)
    {
        const int SharingViolation = 32, LockViolation = 33;
        if (new FileInfo(path).LinkTarget != null) throw new NotRegularFileException(path);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when ((error.HResult & 0xFFFF) is SharingViolation or LockViolation)
        {
            return null;
        }
    }

    /// <summary>Opens without waiting, and keeps the handle only if it is a regular file's.</summary>
    static SafeFileHandle Open(string path, int flags)
    {
        const int NoSuchFile = 2;
        var handle = open(path, flags | Unix.NonBlocking | Unix.CloseOnExec);
        if (handle.IsInvalid)
        {
            int error = Marshal.GetLastPInvokeError();
            if (error == NoSuchFile) throw new FileNotFoundException($"{path} does not exist.", path);
            // A link where none may be is refused with an error that differs between systems.
            if ((flags & Unix.NoFollow) != 0 && new FileInfo(path).LinkTarget != null) throw new NotRegularFileException(path);
            throw new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}");
        }
        if (!IsRegular(handle))
        {
            handle.Dispose();
            throw new NotRegularFileException(path);
        }
        return handle;
    }

    /// <summary>
    /// Whether the system says the handle is a regular file's; where it cannot say, it is taken for one, as the open
    /// did not wait and the readers stop at a size.
    /// </summary>
    static bool IsRegular(SafeFileHandle handle)
    {
        const int TypeBits = 0xF000, Regular = 0x8000;
        var status = new byte[256];
        int mode;
        try
        {
            if (OperatingSystem.IsLinux())
            {
                // statx's record is laid out alike on every processor, unlike stat's; the mode is at byte 28.
                const int EmptyPath = 0x1000, WantType = 0x1;
                if (statx(handle, "", EmptyPath, WantType, status) != 0) return true;
                mode = BitConverter.ToUInt16(status, 28);
            }
            else
            {
                // The stat record with 64-bit inode numbers, the only one on Apple silicon; the mode is at byte 4.
                if ((RuntimeInformation.ProcessArchitecture == Architecture.X64 ? fstat64(handle, status) : fstat(handle, status)) != 0) return true;
                mode = BitConverter.ToUInt16(status, 4);
            }
        }
        catch (EntryPointNotFoundException)
        {
            return true;
        }
        return (mode & TypeBits) == Regular;
    }

    const int LockExclusive = 2, LockNoWait = 4;

    /// <summary>The flags of open() that differ between the systems and processors the game runs on.</summary>
    static class Unix
    {
        public const int ReadOnly = 0, ReadWrite = 2;
        public static readonly int NonBlocking = OperatingSystem.IsMacOS() ? 0x4 : 0x800;
        public static readonly int CloseOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;
        public static readonly int NoFollow = OperatingSystem.IsMacOS() ? 0x100
            : RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x20000;
    }

    // open() takes a third argument only with O_CREAT, which is never passed, so its variadic form does not matter.
    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial SafeFileHandle open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(SafeFileHandle handle, int operation);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int statx(SafeFileHandle handle, string path, int flags, uint mask, [Out] byte[] status);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fstat(SafeFileHandle handle, [Out] byte[] status);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static partial int fstat64(SafeFileHandle handle, [Out] byte[] status);
}
