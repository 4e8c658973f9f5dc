using System.Runtime.InteropServices;
using Brantovar.Desktop.Services;
using Microsoft.Win32.SafeHandles;

namespace Brantovar.Desktop;

/// <summary>
/// Keeps the data folder to one copy of the game: two would each save their own profile over the other's. The system lets go of the
/// lock when the copy ends, however it ends, so a killed copy never keeps the next start out. The lock is on the folder, not on its
/// path: a folder renamed, removed or put in another's place while the copy runs is locked anew before the copy writes to its path.
/// </summary>
public sealed class CopyLock : IDisposable
{
    /// <summary>Where the folder itself cannot be locked, a file in it is.</summary>
    public const string FileName = "running.lock";

    private const int SharingViolation = 32;
    private const int LockViolation = 33;

    private readonly string _folder;
    private readonly Func<string, SafeFileHandle, int> _lockOpened;
    private Held? _held;
    private bool _shut;

    private CopyLock(string folder, Func<string, SafeFileHandle, int> lockOpened, Held? held) =>
        (_folder, _lockOpened, _held) = (folder, lockOpened, held);

    /// <summary>Whether no other copy can be running on the folder: false where there can be no lock.</summary>
    public bool Holds => _held is not null;

    /// <summary>The folder itself, open, where that is what is locked.</summary>
    public SafeFileHandle? Folder => _held?.IsFolder == true ? (SafeFileHandle)_held.Handle : null;

    /// <summary>The folder's lock, or null while another copy holds it. Where there can be no lock, the game is told so and runs without.</summary>
    /// <param name="lockOpened">Locks the file or folder opened at the path, as <see cref="LockOpened"/> does.</param>
    public static CopyLock? Take(string folder, Func<string, SafeFileHandle, int>? lockOpened = null)
    {
        lockOpened ??= LockOpened;
        var held = TakeOrTell(folder, lockOpened, out bool refused);
        return refused ? null : new CopyLock(folder, lockOpened, held);
    }

    /// <summary>The system's lock on what is opened at the path: 0, the system's "would block" while another process holds it, or its error.</summary>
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
    /// Before each write: where the folder's path no longer leads to the folder that is held, what is there now is locked, made if
    /// missing. Where another copy holds that, this one writes nothing more to the path, even once that copy has closed, as its own
    /// files would be written over what that copy left.
    /// </summary>
    public void Keep()
    {
        if (_shut)
        {
            throw HeldByAnother();
        }

        if (_held is not { Identity: { } identity } held || Posix.IdentityOf(held.Path) == identity)
        {
            return;
        }

        var now = TakeOrTell(_folder, _lockOpened, out bool refused);
        if (refused)
        {
            _shut = true;
            throw HeldByAnother();
        }

        held.Handle.Dispose();
        _held = now;
    }

    public void Dispose() => _held?.Handle.Dispose();

    // The runtime gives Windows' own numbers there, and elsewhere the system's number for a lock that is held.
    private static bool IsHeldElsewhere(IOException e) => OperatingSystem.IsWindows()
        ? (e.HResult & 0xFFFF) is SharingViolation or LockViolation
        : e.HResult == Posix.WouldBlock;

    private static Held? TakeOrTell(string folder, Func<string, SafeFileHandle, int> lockOpened, out bool refused)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var held = OperatingSystem.IsLinux() ? LockFolderOrFileIn(folder, lockOpened) : Shared(Path.Combine(folder, FileName));
            refused = held is null;
            return held;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Brantovar cannot keep a second copy off its data folder, as {folder} cannot be locked: {e.Message}");
            refused = false;
            return null;
        }
    }

    private static Held? Shared(string path) => LockShared(path) is { } file ? new Held(file, path, null, IsFolder: false) : null;

    // The folder itself, so that nothing a player or another program leaves in it can stand in the lock's way; a file in it only where
    // the folder cannot be opened or the system will not lock it.
    private static Held? LockFolderOrFileIn(string folder, Func<string, SafeFileHandle, int> lockOpened)
    {
        try
        {
            return Locked(Posix.OpenFolder(folder), folder, lockOpened, isFolder: true);
        }
        catch (IOException folderFailure)
        {
            string file = Path.Combine(folder, FileName);
            try
            {
                return Locked(Posix.OpenToLock(file), file, lockOpened, isFolder: false);
            }
            catch (IOException fileFailure)
            {
                throw new IOException($"{folderFailure.Message}; {fileFailure.Message}", fileFailure);
            }
        }
    }

    private static Held? Locked(SafeFileHandle opened, string path, Func<string, SafeFileHandle, int> lockOpened, bool isFolder)
    {
        int error;
        try
        {
            error = lockOpened(path, opened);
            if (error == 0)
            {
                return new Held(opened, path, Posix.IdentityOf(opened), isFolder);
            }
        }
        catch
        {
            opened.Dispose();
            throw;
        }

        opened.Dispose();
        return error == Posix.WouldBlock
            ? null
            : throw new IOException($"{path} cannot be locked: {Marshal.GetPInvokeErrorMessage(error)}", error);
    }

    private IOException HeldByAnother() =>
        new($"another copy of Brantovar keeps its files in {_folder} now, so this one writes nothing more there");

    /// <summary>What is locked, and which file or folder it was when it was locked, where the system says.</summary>
    private sealed record Held(IDisposable Handle, string Path, Posix.Identity? Identity, bool IsFolder);
}
