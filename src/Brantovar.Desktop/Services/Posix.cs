using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Brantovar.Desktop.Services;

/// <summary>What the file store needs of the C library that .NET lacks, or, in the case of syncing, reports as success whatever happened.</summary>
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
    public const int NoSpace = 28;

    /// <summary>The error number of a player who has used up their share of the disk, which is full as far as they can tell.</summary>
    public static int NoQuotaLeft => OperatingSystem.IsMacOS() ? 69 : 122;

    /// <summary>The error number of a lock that another process holds, which the runtime also gives for a file it may not share.</summary>
    public static int WouldBlock => OperatingSystem.IsMacOS() ? 35 : 11;

    private const string Library = "libc";

    private const int NotPermitted = 1;
    private const int NoRights = 13;
    private const int Interrupted = 4;
    private const int NoSuchFile = 2;
    private const int AlreadyThere = 17;
    private const int NotAFolder = 20;
    private const int IsAFolder = 21;
    private const int Busy = 26;
    private const int InvalidArgument = 22;
    private const int ReadOnlyDisk = 30;
    private const int NoSuchCall = 38;
    private const int LinkLoop = 40;

    // Linux's numbers, which its x64 and Arm builds share but for not following a link, as they share the little-endian layout of what
    // statx fills in.
    private const int ReadOnly = 0;
    private const int WriteOnly = 0x1;
    private const int Create = 0x40;
    private const int AtTheEnd = 0x400;
    private const int NoFollowOnIntel = 0x20000;
    private const int NoFollowOnArm = 0x8000;
    private const int ReadAndWriteForAll = 0x1B6;
    private const int NoTerminal = 0x100;
    private const int DoNotWait = 0x800;
    private const int CloseOnRun = 0x80000;
    private const int HereAndNow = -100;
    private const int EmptyPath = 0x1000;
    private const uint TypeAndSize = 0x1 | 0x200;
    private const uint TypeAndInode = 0x1 | 0x100;
    private const int FileInfoSize = 256;
    private const int ModeAt = 28;
    private const int InodeAt = 32;
    private const int SizeAt = 40;
    private const int DeviceAt = 136;
    private const int KindBits = 0xF000;
    private const int RegularFile = 0x8000;
    private const int Directory = 0x4000;

    // macOS's.
    private const int FullSync = 51;

    // Where Arm's numbers for opening differ from the rest.
    private static int NoFollow => RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm
        ? NoFollowOnArm
        : NoFollowOnIntel;

    private static int Unsupported => OperatingSystem.IsMacOS() ? 45 : 95;

    /// <summary>What a path leads to, links followed, and its size.</summary>
    public static (Kind Kind, long Size) Examine(string path) => Examine(HereAndNow, path, 0);

    public static (Kind Kind, long Size) Examine(SafeFileHandle file) => Examine((int)file.DangerousGetHandle(), "", EmptyPath);

    /// <summary>What a path leads to now, links followed: null where nothing is there, or the system would not say.</summary>
    public static Identity? IdentityOf(string path) => IdentityOf(HereAndNow, path, 0);

    public static Identity? IdentityOf(SafeFileHandle file) => IdentityOf((int)file.DangerousGetHandle(), "", EmptyPath);

    /// <summary>Opens for reading without waiting on a pipe, nor making a terminal the game's.</summary>
    public static SafeFileHandle OpenToRead(string path)
    {
        int descriptor = Retried(() => open(path, ReadOnly | DoNotWait | NoTerminal | CloseOnRun));
        return descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : throw Failure(path);
    }

    /// <summary>Opens a file to add to it, made if missing, without waiting on a pipe, nor making a terminal the game's.</summary>
    public static SafeFileHandle OpenToAppend(string path, bool followLink)
    {
        int flags = WriteOnly | Create | AtTheEnd | DoNotWait | NoTerminal | CloseOnRun | (followLink ? 0 : NoFollow);
        int descriptor = Retried(() => open(path, flags, ReadAndWriteForAll));
        return descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : throw Failure(path);
    }

    /// <summary>0 once the disk keeps what was written, else the error number of the failure.</summary>
    public static int Sync(SafeFileHandle file)
    {
        int descriptor = (int)file.DangerousGetHandle();

        // There a plain sync leaves the bytes in the drive's own cache.
        if (OperatingSystem.IsMacOS() && Retried(() => fcntl(descriptor, FullSync)) == 0)
        {
            return 0;
        }

        return Retried(() => fsync(descriptor)) == 0 ? 0 : Marshal.GetLastPInvokeError();
    }

    /// <summary>Whether the disk cannot be asked to keep this file, rather than having failed to.</summary>
    public static bool CannotSync(int error) => error is InvalidArgument or ReadOnlyDisk || error == Unsupported;

    /// <summary>Makes a rename in the folder last, where the disk can be asked to: false where the player may not open the folder.</summary>
    public static bool SyncFolder(string path, Func<SafeFileHandle, int> sync)
    {
        int descriptor = Retried(() => open(path, ReadOnly));
        if (descriptor < 0)
        {
            return Marshal.GetLastPInvokeError() is NoRights or NotPermitted ? false : throw Failure(path);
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
        byte[] info = new byte[FileInfoSize];
        if (Stat(folder, path, flags, TypeAndSize, info) is { } failed)
        {
            return (failed, 0);
        }

        int kind = BinaryPrimitives.ReadUInt16LittleEndian(info.AsSpan(ModeAt)) & KindBits;
        long size = BinaryPrimitives.ReadInt64LittleEndian(info.AsSpan(SizeAt));
        return (kind switch { RegularFile => Kind.File, Directory => Kind.Folder, _ => Kind.Other }, size);
    }

    private static Identity? IdentityOf(int folder, string path, int flags)
    {
        byte[] info = new byte[FileInfoSize];
        if (Stat(folder, path, flags, TypeAndInode, info) is not null)
        {
            return null;
        }

        return new Identity(
            BinaryPrimitives.ReadUInt32LittleEndian(info.AsSpan(DeviceAt)),
            BinaryPrimitives.ReadUInt32LittleEndian(info.AsSpan(DeviceAt + 4)),
            BinaryPrimitives.ReadUInt64LittleEndian(info.AsSpan(InodeAt)));
    }

    // Null once the system has filled in what it was asked for, else what can be said of the path without it.
    private static Kind? Stat(int folder, string path, int flags, uint mask, byte[] info)
    {
        try
        {
            if (Retried(() => statx(folder, path, flags, mask, info)) == 0)
            {
                return null;
            }
        }
        catch (EntryPointNotFoundException)
        {
            return Kind.Unknown;
        }

        return Marshal.GetLastPInvokeError() switch
        {
            NoSuchFile or NotAFolder => Kind.Missing,
            LinkLoop => Kind.Other,
            NotPermitted or NoSuchCall => Kind.Unknown,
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
        while ((result = call()) < 0 && Marshal.GetLastPInvokeError() == Interrupted)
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
    private static extern int statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] info);

    /// <summary>
    /// Takes the lock that the system holds on an open file until it is closed or its process ends: 0, <see cref="WouldBlock"/> when
    /// another process holds it, or the error number of a system that offers no such lock there.
    /// </summary>
    public static int Lock(SafeFileHandle file)
    {
        const int Exclusive = 2;
        const int NotWaiting = 4;

        return Retried(() => flock((int)file.DangerousGetHandle(), Exclusive | NotWaiting)) == 0 ? 0 : Marshal.GetLastPInvokeError();
    }

    /// <summary>Opens a folder only to lock it, following a link to it, and never waiting on whatever else may be in its place.</summary>
    public static SafeFileHandle OpenFolder(string path) =>
        OpenToLock(path, ReadOnly | DoNotWait | NoTerminal | CloseOnRun, Kind.Folder, "folder");

    /// <summary>
    /// Opens a file only to lock it, made if missing: never through a link, never waiting on a pipe, and never anything but a file.
    /// It is opened for writing where it can be, as on a network disk only that takes the lock, and else only to read it.
    /// </summary>
    public static SafeFileHandle OpenToLock(string path)
    {
        const int ReadAndWrite = 0x2;

        int flags = Create | NoFollow | DoNotWait | NoTerminal | CloseOnRun;
        try
        {
            return OpenToLock(path, ReadAndWrite | flags, Kind.File, "file");
        }
        catch (IOException e) when (e.HResult is NoRights or NotPermitted or ReadOnlyDisk or IsAFolder or Busy)
        {
            return OpenToLock(path, ReadOnly | flags, Kind.File, "file");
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
        const int Open = 0x1FF;

        return Retried(() => mkdir(path, Open)) == 0 || (Marshal.GetLastPInvokeError() == AlreadyThere ? false : throw Failure(path));
    }

    /// <summary>Takes a file away from an open folder, wherever the folder is now: false where nothing had the name there.</summary>
    public static bool RemoveIn(SafeFileHandle folder, string name) =>
        Retried(() => unlinkat((int)folder.DangerousGetHandle(), name, 0)) == 0
        || (Marshal.GetLastPInvokeError() == NoSuchFile ? false : throw Failure(name));

    /// <summary>Adds to a file that is already in an open folder, wherever the folder is now, and never through a link.</summary>
    public static void AppendIn(SafeFileHandle folder, string name, ReadOnlySpan<byte> bytes)
    {
        int flags = WriteOnly | AtTheEnd | NoFollow | DoNotWait | NoTerminal | CloseOnRun;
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
