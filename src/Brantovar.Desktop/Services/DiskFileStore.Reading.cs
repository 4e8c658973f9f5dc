using Brantovar.Engine.Services;
using Microsoft.Win32.SafeHandles;

namespace Brantovar.Desktop.Services;

// Opening without waiting on a pipe or setting off a device, and reading no more than a profile could ever need.
public sealed partial class DiskFileStore
{
    /// <summary>Thousands of times a profile, and still nothing to the game's memory.</summary>
    public const int LargestFile = 4 << 20;

    // A file that would be refused when read back is refused now, before the one it would replace is touched.
    private static void RefuseUnreadable(string name, ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length > LargestFile)
        {
            throw new UnfitFileException($"{name} would be far too large to read back.");
        }
    }

    private static SafeFileHandle OpenToRead(string path, bool whole)
    {
        if (!OperatingSystem.IsLinux())
        {
            return File.OpenHandle(path);
        }

        // Opening a pipe would wait for a writer, and opening a device may already do something, so neither is opened.
        RefuseUnfit(path, Posix.Examine(path), whole);
        return RefuseUnfitOpened(Posix.OpenToRead(path), path, whole);
    }

    // A log that is missing is begun, here or where a link leads, but never at the far end of a link that has just been put in its
    // place.
    private static SafeFileHandle OpenToAppend(string path)
    {
        var found = Posix.Examine(path);
        bool linked = new FileInfo(path).LinkTarget is not null;
        if (found.Kind != Posix.Kind.Missing)
        {
            RefuseUnfit(path, found, whole: false);
        }
        else if (linked)
        {
            _ = LinkedFile(path);
        }

        return RefuseUnfitOpened(Posix.OpenToAppend(path, followLink: linked || found.Kind != Posix.Kind.Missing), path, whole: false);
    }

    // It could have been swapped in between.
    private static SafeFileHandle RefuseUnfitOpened(SafeFileHandle file, string path, bool whole)
    {
        try
        {
            RefuseUnfit(path, Posix.Examine(file), whole);
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    private static void RefuseUnfit(string path, (Posix.Kind Kind, long Size) found, bool whole)
    {
        switch (found.Kind)
        {
            // A folder on the way that leads nowhere, as one linked to a drive not mounted, holds files that are out of reach, not missing.
            case Posix.Kind.Missing when new FileInfo(path).LinkTarget is null:
                throw Folders.WhyNoFolder(Path.GetDirectoryName(path)!) is { } why
                    ? new IOException($"{why}, so {path} cannot be read")
                    : new FileNotFoundException($"{path} is missing.", path);
            case Posix.Kind.Missing:
                throw new FileNotFoundException($"{path} leads to {LinkedFile(path)}, which is missing.", path);
            case Posix.Kind.Folder:
                throw new IOException($"{path} is a folder.");
            // Then the file is opened without waiting all the same, and no more than the largest profile is read of it.
            case Posix.Kind.Unknown:
                return;
            case not Posix.Kind.File:
                throw new UnfitFileException($"{path} is no file.");
            case Posix.Kind.File when whole && found.Size > LargestFile:
                throw new UnfitFileException($"{path} is far too large.");
        }
    }

    private static byte[] ReadWhole(SafeFileHandle file, string name)
    {
        byte[] bytes;
        try
        {
            bytes = new byte[Math.Clamp(RandomAccess.GetLength(file) + 1, 1, LargestFile + 1)];
        }
        catch (NotSupportedException)
        {
            throw new UnfitFileException($"{name} is no file.");
        }

        for (int length = 0; ;)
        {
            if (length == bytes.Length)
            {
                if (length > LargestFile)
                {
                    throw new UnfitFileException($"{name} is far too large.");
                }

                Array.Resize(ref bytes, Math.Min(length * 2, LargestFile + 1));
            }

            int read = RandomAccess.Read(file, bytes.AsSpan(length), length);
            if (read == 0)
            {
                return bytes[..length];
            }

            length += read;
        }
    }

    private static byte[] ReadEnd(SafeFileHandle file, string name, int most)
    {
        long length;
        try
        {
            length = RandomAccess.GetLength(file);
        }
        catch (NotSupportedException)
        {
            throw new UnfitFileException($"{name} is no file.");
        }

        byte[] bytes = new byte[Math.Min(length, most)];
        return bytes[..ReadFully(file, bytes, length - bytes.Length)];
    }

    // As much of the file from there as fills the buffer, less only at its end.
    private static int ReadFully(SafeFileHandle file, byte[] buffer, long at)
    {
        int read = 0;
        for (int got; read < buffer.Length && (got = RandomAccess.Read(file, buffer.AsSpan(read), at + read)) > 0;)
        {
            read += got;
        }

        return read;
    }

    private static bool IsFile(string path)
    {
        var kind = OperatingSystem.IsLinux() ? Posix.Examine(path).Kind : Posix.Kind.Unknown;
        return kind == Posix.Kind.Unknown ? File.Exists(path) : kind == Posix.Kind.File;
    }

    private static bool IsTaken(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    // Where the file that a link leads to is missing, it is to be made there, in the folder the player chose. A link into a folder that
    // is not there, as on a drive not mounted or in a synced folder not made yet, leads to nothing that could be opened or made: it is
    // left as it is, and nothing is made where it leads, until the folder is back.
    private static string LinkedFile(string path)
    {
        string target = File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
        string folder = Path.GetDirectoryName(target)!;
        return Directory.Exists(folder) ? target : throw new IOException($"{path} leads to nothing, as {folder} is not there");
    }
}
