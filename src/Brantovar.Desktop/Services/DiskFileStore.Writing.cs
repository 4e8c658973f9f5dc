using System.Diagnostics.CodeAnalysis;

namespace Brantovar.Desktop.Services;

// A file is replaced through a draft beside it, written in place where no draft can take its place, and a log is added to.
public sealed partial class DiskFileStore
{
    // Who may read, write and run it, and the three bits beside them.
    private const UnixFileMode PermissionBits = (UnixFileMode)0xFFF;

    // The numbered names that a draft passes over where something else has taken them, before it takes one made at random.
    private const int DraftNames = 16;

    // A link to a file is the player's: the file is replaced, or made where it is missing, and the link stays.
    private static string FileBehind(string path)
    {
        string? target;
        try
        {
            target = File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName;
        }
        catch (IOException)
        {
            return path;
        }

        return target switch
        {
            null => path,
            _ when IsFile(target) => target,
            _ when !IsTaken(target) => LinkedFile(path),
            _ => path,
        };
    }

    // A file that the player keeps to themselves stays so when it is replaced, as the system's default would let others read it.
    private static UnixFileMode? ModeOf(string path) =>
        !OperatingSystem.IsWindows() && IsFile(path) ? File.GetUnixFileMode(path) & PermissionBits : null;

    // A draft is always a new file, never a link written through, at the first of its names where one can be made. Only a regular
    // file beside the game's own file is taken away to make room, a draft that a save cut short left behind; beside a file that a
    // link leads to, whatever is there is the player's, and is passed over. Null where no draft may be made beside that file.
    private static FileStream? NewDraft(string path, UnixFileMode? mode, bool besideOwn)
    {
        if (besideOwn)
        {
            Folders.MakeMissing(Path.GetDirectoryName(path)!);
        }

        for (int number = 0; ; number++)
        {
            string draft = DraftName(path, number);
            if (besideOwn && new FileInfo(draft).LinkTarget is null && IsFile(draft))
            {
                Discard(draft);
            }

            try
            {
                return CreateNew(draft, mode);
            }
            catch (IOException) when (number <= DraftNames && IsTaken(draft))
            {
            }
            catch (UnauthorizedAccessException) when (!besideOwn)
            {
                return null;
            }
        }
    }

    // Once the names a draft passes over are all taken, as leftovers beside a linked file may in time take them, it takes a name that
    // nothing else holds, new at every save.
    private static string DraftName(string path, int number) => number switch
    {
        0 => $"{path}.tmp",
        <= DraftNames => $"{path}.{number}.tmp",
        _ => $"{path}.{Guid.NewGuid():N}.tmp",
    };

    // In a folder where each may rename over only their own files, as in one that users share, the file behind a link may be another
    // user's that the player may write but not replace: then, the draft still standing, it is written in place, as where no draft
    // may be made beside it.
    private bool PutInPlace(string draft, string path, bool linked)
    {
        try
        {
            RenameAndSync(draft, path, mustLast: true);
            return true;
        }
        catch (UnauthorizedAccessException) when (linked && IsFile(draft))
        {
            return false;
        }
    }

    // The file behind a link may be one that the player may write in a folder that they may not, such as one that another program
    // keeps, so it is written over where it stands. A write cut short there leaves the file part-written. Only the profile and the
    // backup's copy of it carry a checksum that tells such a file for damaged when it is next read, and the profile is then set aside
    // and brought back from the backup; a board, the backup's note or a crash report carries none, and stays cut short until it is
    // next written, a board that no longer reads as holding no scores.
    private void WriteInPlace(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        file.Write(bytes);
        file.SetLength(bytes.Length);
        Sync(file);
    }

    // Made afresh, so that whatever was left in its place, a link above all, is not written through.
    private static FileStream RemoveAndCreate(string path, UnixFileMode? mode)
    {
        Folders.MakeMissing(Path.GetDirectoryName(path)!);
        File.Delete(path);
        return CreateNew(path, mode);
    }

    // A new file, never one that was there nor one that a link leads to.
    private static FileStream CreateNew(string path, UnixFileMode? mode)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None, BufferSize = 0 };
        if (mode is { } kept && !OperatingSystem.IsWindows())
        {
            // Never more open than the file it replaces, even for a moment, though the mask of new files may close it further.
            options.UnixCreateMode = kept;
        }

        var file = new FileStream(path, options);
        if (mode is { } exact && !OperatingSystem.IsWindows())
        {
            try
            {
                File.SetUnixFileMode(file.SafeFileHandle, exact);
            }
            catch (IOException e)
            {
                RemoveAndRethrow(file, e);
            }
        }

        return file;
    }

    // A log is added to, not replaced: a link to a file elsewhere is followed, as writing through one is.
    private static void AppendAt(string path, ReadOnlySpan<byte> bytes)
    {
        Folders.MakeMissing(Path.GetDirectoryName(path)!);
        using var file = OperatingSystem.IsLinux()
            ? OpenToAppend(path)
            : File.OpenHandle(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        long length = RandomAccess.GetLength(file);
        try
        {
            RandomAccess.Write(file, bytes, length);
        }
        catch (IOException e)
        {
            // Part of a line would run into the next one added.
            RandomAccess.SetLength(file, length);
            Rethrow(e);
        }
    }

    // Part of a file, or a draft of a save that failed, is of no use to the next, and would only take up the room that a full disk
    // lacks.
    [DoesNotReturn]
    private static void RemoveAndRethrow(FileStream file, IOException failure)
    {
        file.Dispose();
        Discard(file.Name);
        Rethrow(failure);
    }

    private static void Discard(string? draft)
    {
        try
        {
            if (draft is not null)
            {
                File.Delete(draft);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"{draft} was left behind: {e.Message}");
        }
    }
}
