using Brantovar.Engine.Services;

namespace Brantovar.Desktop.Services;

/// <summary>
/// A folder on the disk, made when the first file is written. Only a regular file, or a link to one, is read or added to. A link to a
/// file is written through, so that any file the player linked into another folder stays linked; a draft is never written through a
/// link. The data folder's own store holds its lock, and writes only into the folder that it holds.
/// </summary>
public sealed partial class DiskFileStore(string folder, CopyLock? copyLock = null) : IFileStore, IDisposable
{
    private const int CompareChunk = 64 << 10;

    private readonly FolderWatch? _watch = copyLock is null ? null : new FolderWatch(copyLock);

    /// <summary>Whether no other copy of the game can be running on the folder.</summary>
    public bool HoldsFolder => copyLock?.Holds == true;

    /// <summary>The folder's lock, where this store holds one.</summary>
    public CopyLock? FolderLock => copyLock;

    /// <summary>The data folder's one store, which holds its lock: null while another copy of the game holds the folder.</summary>
    public static DiskFileStore? Lock(string folder) => CopyLock.Take(folder) is { } taken ? new DiskFileStore(folder, taken) : null;

    public void Dispose() => copyLock?.Dispose();

    public string WhereIs(string name) => PathOf(name);

    public bool Exists(string name) => IsTaken(PathOf(name));

    public byte[] Read(string name) => Guarded(() =>
    {
        using var file = OpenToRead(PathOf(name), whole: true);
        return ReadWhole(file, name);
    });

    public byte[] ReadEnd(string name, int most) => Guarded(() =>
    {
        using var file = OpenToRead(PathOf(name), whole: false);
        return ReadEnd(file, name, most);
    });

    public DateTimeOffset? WrittenAt(string name) =>
        new FileInfo(PathOf(name)) is { Exists: true } file ? new DateTimeOffset(file.LastWriteTimeUtc).ToLocalTime() : null;

    public long LengthOf(string name)
    {
        string path = PathOf(name);
        var (kind, size) = OperatingSystem.IsLinux() ? Posix.Examine(path) : (Posix.Kind.Unknown, 0);
        return kind switch
        {
            Posix.Kind.File => size,
            Posix.Kind.Unknown => new FileInfo(path) is { Exists: true } file ? file.Length : 0,
            _ => 0,
        };
    }

    public IReadOnlyList<string> NamesStartingWith(string prefix) => Guarded<IReadOnlyList<string>>(() =>
    {
        int split = prefix.LastIndexOf('/') + 1;
        string within = Path.Combine(folder, prefix[..split]);
        if (!Directory.Exists(within))
        {
            return [];
        }

        var names = Directory.EnumerateFiles(within, $"{prefix[split..]}*").Select(Path.GetFileName).OfType<string>();
        return [.. names.Select(name => prefix[..split] + name)];
    });

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        RefuseUnreadable(name, bytes);
        try
        {
            using var file = RemoveAndCreate(PathToWrite(name), mode: null);
            WriteAndSync(file, bytes);
        }
        catch (IOException e)
        {
            Rethrow(e);
        }
        catch (UnauthorizedAccessException e)
        {
            throw Denied(e);
        }
    }

    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        try
        {
            AppendAt(PathToWrite(name), bytes);
        }
        catch (UnauthorizedAccessException e)
        {
            throw Denied(e);
        }
    }

    public void Delete(string name) => Guarded(() => File.Delete(PathToWrite(name)));

    public void Move(string from, string to) => Guarded(() => RenameAndSync(PathToWrite(from), PathOf(to), mustLast: false));

    // A link to a file is the player's, and stays: only what the file holds is set aside, as privately as it was kept, and however
    // large it has grown. A file that cannot be copied is left where it is.
    public void SetAside(string name, string otherName) => Guarded(() =>
    {
        string path = PathToWrite(name);
        string behind = FileBehind(path);
        if (behind == path)
        {
            RenameAndSync(path, PathOf(otherName), mustLast: false);
            return;
        }

        using var source = new FileStream(OpenToRead(behind, whole: false), FileAccess.Read, bufferSize: 0);
        using var copy = RemoveAndCreate(PathOf(otherName), ModeOf(behind));
        try
        {
            source.CopyTo(copy);
            Sync(copy);
        }
        catch (IOException e)
        {
            RemoveAndRethrow(copy, e);
        }
    });

    public bool HoldTheSame(string name, string otherName) => Guarded(() =>
    {
        using var one = OpenToRead(PathOf(name), whole: false);
        using var other = OpenToRead(PathOf(otherName), whole: false);
        if (RandomAccess.GetLength(one) != RandomAccess.GetLength(other))
        {
            return false;
        }

        byte[] ones = new byte[CompareChunk];
        byte[] others = new byte[CompareChunk];
        for (long at = 0; ; at += CompareChunk)
        {
            int read = ReadFully(one, ones, at);
            if (read != ReadFully(other, others, at) || !ones.AsSpan(0, read).SequenceEqual(others.AsSpan(0, read)))
            {
                return false;
            }

            if (read < CompareChunk)
            {
                return true;
            }
        }
    });

    public void Replace(string name, ReadOnlySpan<byte> bytes)
    {
        RefuseUnreadable(name, bytes);
        string? draft = null;
        try
        {
            string own = PathToWrite(name);
            string path = FileBehind(own);
            if (NewDraft(path, ModeOf(path), besideOwn: path == own) is not { } file)
            {
                WriteInPlace(path, bytes);
                return;
            }

            using (file)
            {
                draft = file.Name;
                WriteAndSync(file, bytes);
            }

            if (!PutInPlace(draft, path, linked: path != own))
            {
                Discard(draft);
                draft = null;
                WriteInPlace(path, bytes);
            }
        }
        catch (IOException e)
        {
            Discard(draft);
            Rethrow(e);
        }
        catch (UnauthorizedAccessException e)
        {
            Discard(draft);
            throw Denied(e);
        }
    }

    // Every write comes here first: the data folder's store writes only into the folder whose lock it holds.
    private string PathToWrite(string name)
    {
        _watch?.EnsurePathLeadsToHeldFolder();
        return PathOf(name);
    }

    private string PathOf(string name) => Path.Combine(folder, name);
}
