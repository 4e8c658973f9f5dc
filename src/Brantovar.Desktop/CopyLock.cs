using Brantovar.Desktop.Services;
using Microsoft.Win32.SafeHandles;

namespace Brantovar.Desktop;

/// <summary>
/// Keeps the data folder to one copy of the game: two would each save their own profile over the other's. The system lets go of the
/// lock when the copy ends, however it ends, so a killed copy never keeps the next start out.
/// </summary>
public sealed class CopyLock : IDisposable
{
    /// <summary>Where the folder itself cannot be locked, a file in it is.</summary>
    public const string FileName = "running.lock";

    private const int SharingViolation = 32;
    private const int LockViolation = 33;

    private readonly IDisposable? _held;

    private CopyLock(IDisposable? held) => _held = held;

    /// <summary>The folder's lock, or null while another copy holds it. Where there can be no lock, the game is told so and runs without.</summary>
    public static CopyLock? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            IDisposable? held = OperatingSystem.IsLinux() ? LockFolder(folder) : LockShared(Path.Combine(folder, FileName));
            return held is null ? null : new CopyLock(held);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Brantovar cannot keep a second copy off its data folder, as {folder} cannot be locked: {e.Message}");
            return new CopyLock(null);
        }
    }

    public void Dispose() => _held?.Dispose();

    // The folder itself is locked, so that nothing a player or another program leaves in it can stand in the lock's way.
    private static SafeFileHandle? LockFolder(string folder)
    {
        var handle = Posix.OpenFolder(folder);
        try
        {
            if (Posix.TryLock(handle))
            {
                return handle;
            }
        }
        catch
        {
            handle.Dispose();
            throw;
        }

        handle.Dispose();
        return null;
    }

    // There the runtime's own rule for a file that is not shared locks it, as long as it stays open.
    private static FileStream? LockShared(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException e) when ((e.HResult & 0xFFFF) is SharingViolation or LockViolation)
        {
            return null;
        }
    }
}
