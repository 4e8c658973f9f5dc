using System.Runtime.InteropServices;
using Brantovar.Desktop.Services;
using Microsoft.Win32.SafeHandles;

namespace Brantovar.Desktop;

/// <summary>
/// Keeps the data folder to one copy of the game: two would each save their own profile over the other's. The system lets go of the
/// lock when the copy ends, however it ends, so a killed copy never keeps the next start out. On Linux the folder itself and
/// <see cref="FileName"/> in it are both locked where each can be, so that a copy that could take only one of them still keeps out
/// one that could take only the other; and the lock is on the folder, not on its path: before each write the path is checked to lead
/// to the folder that is held. On Windows and macOS the lock is <see cref="FileName"/> opened unshared, and the path is not checked:
/// on Windows the open file should keep its folder from being renamed or removed, which has not been tried, and on macOS nothing does.
/// </summary>
public sealed class CopyLock : IDisposable
{
    /// <summary>Locked beside the folder, and in its stead where the folder itself cannot be locked.</summary>
    public const string FileName = "running.lock";

    // Windows' own numbers.
    private const int ERROR_SHARING_VIOLATION = 32;
    private const int ERROR_LOCK_VIOLATION = 33;

    private readonly string _folder;
    private readonly string _file;
    private readonly Func<string, SafeFileHandle, int> _lockOpened;
    private Locks? _locks;

    private CopyLock(string folder, Func<string, SafeFileHandle, int>? lockOpened)
    {
        _folder = Path.TrimEndingDirectorySeparator(folder);
        _file = Path.Combine(_folder, FileName);
        _lockOpened = lockOpened ?? LockOpened;
    }

    /// <summary>Whether no other copy can be running on the folder: false where there can be no lock.</summary>
    public bool Holds => _locks is not null;

    /// <summary>The folder itself, open, where it is locked.</summary>
    public SafeFileHandle? Folder => _locks?.Folder;

    /// <summary>The path of the folder to lock, as the lock was asked for it.</summary>
    internal string FolderPath => _folder;

    /// <summary>Which folder was locked, where the system says: null where it would not, or where nothing is locked.</summary>
    internal Posix.Identity? LockedFolder => _locks?.Identity;

    /// <summary>
    /// Told in the write that found it, once the copy holds a folder that it made anew at the path, before that write goes on: with the
    /// folder it leaves, still open where it was locked, so that what belongs to the run rather than to the folder can follow it.
    /// </summary>
    public event Action<SafeFileHandle?>? MovedOn;

    /// <summary>The folder's lock, or null while another copy holds it. Where there can be no lock, the game is told so and runs
    /// without.</summary>
    /// <param name="lockOpened">Locks the file or folder opened at the path, as <see cref="LockOpened"/> does.</param>
    public static CopyLock? Take(string folder, Func<string, SafeFileHandle, int>? lockOpened = null)
    {
        var copy = new CopyLock(folder, lockOpened);
        try
        {
            Folders.MakeMissing(copy._folder);
            copy._locks = copy.LockWhatIsThere();
            return copy._locks is null ? null : copy;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Brantovar cannot keep a second copy off its data folder, as {copy._folder} cannot be locked: {e.Message}");
            return copy;
        }
    }

    /// <summary>The system's lock on what is opened at the path: 0, the system's "would block" while another process holds it, or its
    /// error.</summary>
    public static int LockOpened(string path, SafeFileHandle opened) => Posix.Lock(opened);

    /// <summary>
    /// The lock of Windows and macOS: a file that is not shared, which the runtime locks as long as it stays open. Null while another
    /// process holds it.
    /// </summary>
    public static IDisposable? LockShared(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return null;
        }
    }

    /// <summary>
    /// Locks the folder that stands at the path now, in place of the one that was held, and tells <see cref="MovedOn"/> before letting
    /// go of the old one: false, still holding the old one, while another copy holds the new one.
    /// </summary>
    internal bool MoveOnToWhatIsThere()
    {
        if (LockWhatIsThere() is not { } now)
        {
            return false;
        }

        var left = _locks;
        _locks = now;
        try
        {
            MovedOn?.Invoke(left?.Folder);
        }
        finally
        {
            left?.Dispose();
        }

        return true;
    }

    public void Dispose() => _locks?.Dispose();

    // The runtime gives Windows' own numbers there, and elsewhere the system's number for a lock that is held.
    private static bool IsHeldElsewhere(IOException e) => OperatingSystem.IsWindows()
        ? (e.HResult & 0xFFFF) is ERROR_SHARING_VIOLATION or ERROR_LOCK_VIOLATION
        : e.HResult == Posix.EWOULDBLOCK;

    // Null while another copy holds it; raises where nothing can be locked.
    private Locks? LockWhatIsThere()
    {
        if (!OperatingSystem.IsLinux())
        {
            return LockShared(_file) is { } shared ? new Locks(null, shared, null) : null;
        }

        // Once the folder is found held, the file is not tried: two copies starting at once would each hold one and both close.
        var folder = TryToLock(() => Posix.OpenFolder(_folder), _folder, out var folderFailure);
        if (folder is null && folderFailure is null)
        {
            return null;
        }

        var file = TryToLock(() => Posix.OpenToLock(_file), _file, out var fileFailure);
        if (file is null && fileFailure is null)
        {
            folder?.Dispose();
            return null;
        }

        if (folder is null && file is null)
        {
            throw new IOException($"{folderFailure!.Message}; {fileFailure!.Message}", fileFailure);
        }

        return new Locks(folder, file, folder is not null ? Posix.IdentityOf(folder) : Posix.IdentityOf(_folder));
    }

    // The handle that holds the lock, or null with no failure while another copy holds it.
    private SafeFileHandle? TryToLock(Func<SafeFileHandle> open, string path, out IOException? failure)
    {
        failure = null;
        try
        {
            return LockedOrClosed(open(), path);
        }
        catch (IOException e)
        {
            failure = e;
            return null;
        }
    }

    private SafeFileHandle? LockedOrClosed(SafeFileHandle opened, string path)
    {
        int error;
        try
        {
            error = _lockOpened(path, opened);
            if (error == 0)
            {
                return opened;
            }
        }
        catch
        {
            opened.Dispose();
            throw;
        }

        opened.Dispose();
        return error == Posix.EWOULDBLOCK
            ? null
            : throw new IOException($"{path} cannot be locked: {Marshal.GetPInvokeErrorMessage(error)}", error);
    }

    /// <summary>What is locked, and which folder it was when it was locked, where the system says.</summary>
    private sealed record Locks(SafeFileHandle? Folder, IDisposable? File, Posix.Identity? Identity) : IDisposable
    {
        public void Dispose()
        {
            Folder?.Dispose();
            File?.Dispose();
        }
    }
}
