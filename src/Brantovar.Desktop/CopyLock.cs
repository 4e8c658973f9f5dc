using Brantovar.Desktop.Services;
using Microsoft.Win32.SafeHandles;

namespace Brantovar.Desktop;

/// <summary>
/// Keeps the data folder to one copy of the game: two would each save their own profile over the other's. The system lets go of the
/// lock when the copy ends, however it ends, so a killed copy never keeps the next start out.
/// </summary>
public sealed class CopyLock : IDisposable
{
    public const string FileName = "running.lock";

    private const int SharingViolation = 32;
    private const int LockViolation = 33;

    private readonly IDisposable? _held;

    private CopyLock(IDisposable? held) => _held = held;

    /// <summary>The folder's lock, or null while another copy holds it. Where there can be no lock, the game is told so and runs without.</summary>
    public static CopyLock? Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            IDisposable? held = OperatingSystem.IsLinux() ? LockFile(path) : LockShared(path);
            return held is null ? null : new CopyLock(held);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Brantovar cannot keep a second copy off its data folder, as {path} cannot be locked: {e.Message}");
            return new CopyLock(null);
        }
    }

    public void Dispose() => _held?.Dispose();

    private static SafeFileHandle? LockFile(string path)
    {
        ClearOddThing(path);

        // Opening a pipe would wait for a writer, and opening a device may already do something, so neither is opened.
        Check(path, Posix.Examine(path).Kind);
        var file = Posix.OpenToLock(path);
        try
        {
            // It could have been swapped in between.
            Check(path, Posix.Examine(file).Kind);
            if (Posix.TryLock(file))
            {
                return file;
            }
        }
        catch
        {
            file.Dispose();
            throw;
        }

        file.Dispose();
        return null;
    }

    // The lock holds nothing, so a link, a pipe or a device in its place is taken away, never what a link leads to, and the lock is
    // made anew: otherwise every later start would run unlocked.
    private static void ClearOddThing(string path)
    {
        if (new FileInfo(path).LinkTarget is not null || Posix.Examine(path).Kind == Posix.Kind.Other)
        {
            File.Delete(path);
        }
    }

    private static void Check(string path, Posix.Kind kind)
    {
        if (kind is not (Posix.Kind.Missing or Posix.Kind.File or Posix.Kind.Unknown))
        {
            throw new IOException($"{path} is no file.");
        }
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
