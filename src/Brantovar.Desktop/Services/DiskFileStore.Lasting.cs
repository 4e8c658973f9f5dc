using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Brantovar.Desktop.Services;

// A save has not happened until the disk keeps it: the file is synced, then renamed, then its folder is synced.
public sealed partial class DiskFileStore
{
    /// <summary>Asks the disk to keep what was written to a file, or to a folder its new names: 0, or the error number of the
    /// failure.</summary>
    public Func<SafeFileHandle, int> SyncFile { get; init; } = Posix.Sync;

    private bool _toldUnsyncable;

    private void WriteAndSync(FileStream file, ReadOnlySpan<byte> bytes)
    {
        try
        {
            file.Write(bytes);
            Sync(file);
        }
        catch (IOException e)
        {
            RemoveAndRethrow(file, e);
        }
    }

    private void Sync(FileStream file)
    {
        if (OperatingSystem.IsWindows())
        {
            file.Flush(flushToDisk: true);
            return;
        }

        // The runtime's own flush to disk reports success whatever the disk says.
        int error = SyncFile(file.SafeFileHandle);
        if (error != 0 && !Posix.CannotSync(error))
        {
            throw new IOException($"{file.Name} did not reach the disk: {Marshal.GetPInvokeErrorMessage(error)}", error);
        }
    }

    // A save that may not last has failed, though the new file stands; a file that was only moved aside has moved all the same.
    private void RenameAndSync(string from, string to, bool mustLast)
    {
        File.Move(from, to, overwrite: true);
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        try
        {
            SyncFolderOf(to);
        }
        catch (IOException e) when (!mustLast)
        {
            Console.Error.WriteLine($"{to} may not keep its new name after a power cut: {e.Message}");
        }
    }

    // Where the player's rights keep the folder from being opened, the rename has landed all the same.
    private void SyncFolderOf(string path)
    {
        string parent = Path.GetDirectoryName(path)!;
        if (copyLock?.Folder is { } locked && Path.TrimEndingDirectorySeparator(folder) == parent)
        {
            Posix.SyncFolder(locked, parent, SyncFile);
        }
        else if (!Posix.SyncFolder(parent, SyncFile) && !_toldUnsyncable)
        {
            // Once a run: it holds for every save after it as well.
            _toldUnsyncable = true;
            Console.Error.WriteLine($"{path} may not keep its new name after a power cut: {parent} may not be opened to make it last.");
        }
    }
}
