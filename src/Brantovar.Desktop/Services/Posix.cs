using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Brantovar.Desktop.Services;

/// <summary>What the file store needs of the C library that .NET lacks, or, in the case of syncing, reports as success whatever
/// happened.</summary>
internal static class Posix
{
    public enum Kind
    {
        Missing,
        File,
        Folder,
        Other,

        /// <summary>The system would not say: an older C library, or a sandbox that forbids the call.</summary>
        Unknown,
    }

    /// <summary>Which file or folder on which disk a path leads to, however it is reached.</summary>
    public readonly record struct Identity(uint DeviceMajor, uint DeviceMinor, ulong Inode);

    /// <summary>The error number of a disk that is full, the same on every Unix the game runs on.</summary>
    public const int ENOSPC = 28;

    /// <summary>The error number of a player who has used up their share of the disk, which is full as far as they can tell.</summary>
    public static int EDQUOT => OperatingSystem.IsMacOS() ? 69 : 122;

    /// <summary>The error number of a lock that another process holds, which the runtime also gives for a file it may not share.</summary>
    public static int EWOULDBLOCK => OperatingSystem.IsMacOS() ? 35 : 11;

    private const string Library = "libc";

    private const int EPERM = 1;
    private const int ENOENT = 2;
    private const int EINTR = 4;
    private const int EACCES = 13;
    private const int EEXIST = 17;
    private const int ENOTDIR = 20;
    private const int EISDIR = 21;
    private const int EINVAL = 22;
    private const int ETXTBSY = 26;
    private const int EROFS = 30;
    private const int ENOSYS = 38;
    private const int ELOOP = 40;

    // Linux's numbers, which its x64 and Arm builds share but for O_NOFOLLOW.
    private const int O_RDONLY = 0;
    private const int O_WRONLY = 0x1;
    private const int O_RDWR = 0x2;
    private const int O_CREAT = 0x40;
    private const int O_NOCTTY = 0x100;
    private const int O_APPEND = 0x400;
    private const int O_NONBLOCK = 0x800;
    private const int O_NOFOLLOW_X86 = 0x20000;
    private const int O_NOFOLLOW_ARM = 0x8000;
    private const int O_CLOEXEC = 0x80000;
    private const int AT_FDCWD = -100;
    private const int AT_EMPTY_PATH = 0x1000;
    private const uint STATX_TYPE = 0x1;
    private const uint STATX_INO = 0x100;
    private const uint STATX_SIZE = 0x200;
    private const int S_IFMT = 0xF000;
    private const int S_IFDIR = 0x4000;
    private const int S_IFREG = 0x8000;

    // Read and write for all, as the mask of new files then closes it: 0666.
    private const int ReadAndWriteForAll = 0x1B6;

    // macOS's.
    private const int F_FULLFSYNC = 51;

    // Where Arm's numbers for opening differ from the rest.
    private static int O_NOFOLLOW => RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm
        ? O_NOFOLLOW_ARM
        : O_NOFOLLOW_X86;

    private static int ENOTSUP => OperatingSystem.IsMacOS() ? 45 : 95;

    /// <summary>What a path leads to, links followed, and its size.</summary>
    public static (Kind Kind, long Size) Examine(string path) => Examine(AT_FDCWD, path, 0);

    public static (Kind Kind, long Size) Examine(SafeFileHandle file) => Examine((int)file.DangerousGetHandle(), "", AT_EMPTY_PATH);

    /// <summary>What a path leads to now, links followed: null where nothing is there, or the system would not say.</summary>
    public static Identity? IdentityOf(string path) => IdentityOf(AT_FDCWD, path, 0);

    public static Identity? IdentityOf(SafeFileHandle file) => IdentityOf((int)file.DangerousGetHandle(), "", AT_EMPTY_PATH);

    /// <summary>Opens for reading without waiting on a pipe, nor making a terminal the game's.</summary>
    public static SafeFileHandle OpenToRead(string path)
    {
        int descriptor = Retried(() => open(path, O_RDONLY | O_NONBLOCK | O_NOCTTY | O_CLOEXEC));
        return descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : throw Failure(path);
    }

    /// <summary>Opens a file to add to it, made if missing, without waiting on a pipe, nor making a terminal the game's.</summary>
    public static SafeFileHandle OpenToAppend(string path, bool followLink)
    {
        int flags = O_WRONLY | O_CREAT | O_APPEND | O_NONBLOCK | O_NOCTTY | O_CLOEXEC | (followLink ? 0 : O_NOFOLLOW);
        int descriptor = Retried(() => open(path, flags, ReadAndWriteForAll));
        return descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : throw Failure(path);
    }

    /// <summary>0 once the disk keeps what was written, else the error number of the failure.</summary>
    public static int Sync(SafeFileHandle file)
    {
        int descriptor = (int)file.DangerousGetHandle();

        // There a plain sync leaves the bytes in the drive's own cache.
        if (OperatingSystem.IsMacOS() && Retried(() => fcntl(descriptor, F_FULLFSYNC)) == 0)
        {
            return 0;
        }

        return Retried(() => fsync(descriptor)) == 0 ? 0 : Marshal.GetLastPInvokeError();
    }

    /// <summary>Whether the disk cannot be asked to keep this file, rather than having failed to.</summary>
    public static bool CannotSync(int error) => error is EINVAL or EROFS || error == ENOTSUP;

    /// <summary>Makes a rename in the folder last, where the disk can be asked to: false where the player may not open the
    /// folder.</summary>
    public static bool SyncFolder(string path, Func<SafeFileHandle, int> sync)
    {
        int descriptor = Retried(() => open(path, O_RDONLY));
        if (descriptor < 0)
        {
            return Marshal.GetLastPInvokeError() is EACCES or EPERM ? false : throw Failure(path);
        }

        using var folder = new SafeFileHandle(descriptor, ownsHandle: true);
        SyncFolder(folder, path, sync);
        return true;
    }

    // With the error number, so that a full disk is told as one.
    public static void SyncFolder(SafeFileHandle folder, string path, Func<SafeFileHandle, int> sync)
    {
        int error = sync(folder);
        if (error != 0 && !CannotSync(error))
        {
            throw new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}", error);
        }
    }

    private static (Kind Kind, long Size) Examine(int folder, string path, int flags)
    {
        if (Stat(folder, path, flags, STATX_TYPE | STATX_SIZE, out var info) is { } failed)
        {
            return (failed, 0);
        }

        int kind = info.stx_mode & S_IFMT;
        return (kind switch { S_IFREG => Kind.File, S_IFDIR => Kind.Folder, _ => Kind.Other }, (long)info.stx_size);
    }

    private static Identity? IdentityOf(int folder, string path, int flags) =>
        Stat(folder, path, flags, STATX_TYPE | STATX_INO, out var info) is null
            ? new Identity(info.stx_dev_major, info.stx_dev_minor, info.stx_ino)
            : null;

    // Null once the system has filled in what it was asked for, else what can be said of the path without it.
    private static Kind? Stat(int folder, string path, int flags, uint mask, out StatxInfo info)
    {
        StatxInfo filled = default;
        try
        {
            if (Retried(() => statx(folder, path, flags, mask, out filled)) == 0)
            {
                info = filled;
                return null;
            }
        }
        catch (EntryPointNotFoundException)
        {
            info = default;
            return Kind.Unknown;
        }

        info = default;
        return Marshal.GetLastPInvokeError() switch
        {
            ENOENT or ENOTDIR => Kind.Missing,
            ELOOP => Kind.Other,
            EPERM or ENOSYS => Kind.Unknown,
            _ => throw Failure(path),
        };
    }

    // With the error number where the runtime puts its own, so that a full disk can be told apart.
    private static IOException Failure(string path)
    {
        int error = Marshal.GetLastPInvokeError();
        return new($"{path}: {Marshal.GetPInvokeErrorMessage(error)}", error);
    }

    private static int Retried(Func<int> call)
    {
        int result;
        while ((result = call()) < 0 && Marshal.GetLastPInvokeError() == EINTR)
        {
        }

        return result;
    }

    [DllImport(Library, SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    // With the permissions of a file that is made: on Linux a variadic argument goes where a fixed one would.
    [DllImport(Library, SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport(Library, SetLastError = true)]
    private static extern int fsync(int descriptor);

    // Only for a command that takes no argument: the call is variadic.
    [DllImport(Library, SetLastError = true)]
    private static extern int fcntl(int descriptor, int command);

    [DllImport(Library, SetLastError = true)]
    private static extern int statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, out StatxInfo info);

    /// <summary>What statx fills in, as Linux lays it out; only the fields asked for in its mask are filled.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct StatxInfo
    {
        public uint stx_mask;
        public uint stx_blksize;
        public ulong stx_attributes;
        public uint stx_nlink;
        public uint stx_uid;
        public uint stx_gid;
        public ushort stx_mode;
        public ushort stx_spare0;
        public ulong stx_ino;
        public ulong stx_size;
        public ulong stx_blocks;
        public ulong stx_attributes_mask;
        public StatxTime stx_atime;
        public StatxTime stx_btime;
        public StatxTime stx_ctime;
        public StatxTime stx_mtime;
        public uint stx_rdev_major;
        public uint stx_rdev_minor;
        public uint stx_dev_major;
        public uint stx_dev_minor;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct StatxTime
    {
        public long tv_sec;
        public uint tv_nsec;
        public int stx_spare;
    }

    /// <summary>
    /// Takes the lock that the system holds on an open file until it is closed or its process ends: 0, <see cref="EWOULDBLOCK"/> when
    /// another process holds it, or the error number of a system that offers no such lock there.
    /// </summary>
    public static int Lock(SafeFileHandle file)
    {
        const int LOCK_EX = 2;
        const int LOCK_NB = 4;

        return Retried(() => flock((int)file.DangerousGetHandle(), LOCK_EX | LOCK_NB)) == 0 ? 0 : Marshal.GetLastPInvokeError();
    }

    /// <summary>Opens a folder only to lock it, following a link to it, and never waiting on whatever else may be in its place.</summary>
    public static SafeFileHandle OpenFolder(string path) =>
        OpenToLock(path, O_RDONLY | O_NONBLOCK | O_NOCTTY | O_CLOEXEC, Kind.Folder, "folder");

    /// <summary>
    /// Opens a file only to lock it, made if missing: never through a link, never waiting on a pipe, and never anything but a file.
    /// It is opened for writing where it can be, as on a network disk only that takes the lock, and else only to read it.
    /// </summary>
    public static SafeFileHandle OpenToLock(string path)
    {
        int flags = O_CREAT | O_NOFOLLOW | O_NONBLOCK | O_NOCTTY | O_CLOEXEC;
        try
        {
            return OpenToLock(path, O_RDWR | flags, Kind.File, "file");
        }
        catch (IOException e) when (e.HResult is EACCES or EPERM or EROFS or EISDIR or ETXTBSY)
        {
            return OpenToLock(path, O_RDONLY | flags, Kind.File, "file");
        }
    }

    // What was opened is looked at, not the path, which could lead elsewhere by now. The mode only counts where the file is made.
    private static SafeFileHandle OpenToLock(string path, int flags, Kind kind, string what)
    {
        int descriptor = Retried(() => open(path, flags, ReadAndWriteForAll));
        var opened = descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : throw Failure(path);
        if (Examine(opened).Kind is var found && (found == kind || found == Kind.Unknown))
        {
            return opened;
        }

        opened.Dispose();
        throw new IOException($"{path} is no {what}.");
    }

    /// <summary>Makes a folder: false where anything already has the name, be it a link that leads nowhere.</summary>
    public static bool MakeFolder(string path)
    {
        // Open to all, as the mask of new folders then closes it: 0777.
        const int Open = 0x1FF;

        return Retried(() => mkdir(path, Open)) == 0 || (Marshal.GetLastPInvokeError() == EEXIST ? false : throw Failure(path));
    }

    /// <summary>Takes a file away from an open folder, wherever the folder is now: false where nothing had the name there.</summary>
    public static bool RemoveIn(SafeFileHandle folder, string name) =>
        Retried(() => unlinkat((int)folder.DangerousGetHandle(), name, 0)) == 0
        || (Marshal.GetLastPInvokeError() == ENOENT ? false : throw Failure(name));

    /// <summary>Adds to a file that is already in an open folder, wherever the folder is now, and never through a link.</summary>
    public static void AppendIn(SafeFileHandle folder, string name, ReadOnlySpan<byte> bytes)
    {
        int flags = O_WRONLY | O_APPEND | O_NOFOLLOW | O_NONBLOCK | O_NOCTTY | O_CLOEXEC;
        int descriptor = Retried(() => openat((int)folder.DangerousGetHandle(), name, flags));
        using var file = descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : throw Failure(name);
        RandomAccess.Write(file, bytes, RandomAccess.GetLength(file));
    }

    [DllImport(Library, SetLastError = true)]
    private static extern int openat(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport(Library, SetLastError = true)]
    private static extern int unlinkat(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport(Library, SetLastError = true)]
    private static extern int mkdir([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);

    [DllImport(Library, SetLastError = true)]
    private static extern int flock(int descriptor, int operation);
}
