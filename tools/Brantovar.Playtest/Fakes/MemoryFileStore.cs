namespace Brantovar.Playtest.Fakes;

/// <summary>A data folder in memory that can be made to fail. Hand it to a second session to restart the game.</summary>
public sealed class MemoryFileStore : IFileStore
{
    public Dictionary<string, byte[]> Files { get; private init; } = [];

    /// <summary>Writes break off after this many bytes, as on a full disk.</summary>
    public int SpaceLeft { get; set; } = int.MaxValue;

    /// <summary>Writes of more bytes are refused before anything is written, as of a file too large to be read back.</summary>
    public int LargestFile { get; set; } = int.MaxValue;

    public bool ReadsFail { get; set; }

    public bool MovesFail { get; set; }

    /// <summary>The power fails after this many bytes of the next write: the file keeps them, and nothing is done after them.</summary>
    public int? PowerFailsAfter { get; set; }

    /// <summary>The game that used this folder has stopped in the middle of a write.</summary>
    public bool PowerFailed { get; private set; }

    /// <summary>What a write keeps of its bytes, while it reports them all written: all of them unless the store is broken, and
    /// nothing at all, not even an empty file, when it gives null.</summary>
    public Func<byte[], byte[]?> Keeps { get; init; } = bytes => bytes;

    /// <summary>Hears the name of each file that a move has put in place, as it is done.</summary>
    public Action<string>? Moved { get; set; }

    /// <summary>Neither full nor failing: whatever the game writes now stays.</summary>
    public bool IsSound => SpaceLeft == int.MaxValue && LargestFile == int.MaxValue && !MovesFail && !PowerFailed;

    public bool Exists(string name) => Files.ContainsKey(name);

    public byte[] Read(string name) =>
        !ReadsFail && Files.TryGetValue(name, out var bytes) ? [.. bytes] : throw new IOException($"Cannot read {name}.");

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        if (PowerFailed)
        {
            throw new IOException("The power is off.");
        }

        if (bytes.Length > LargestFile)
        {
            throw new UnfitFileException($"{name} would be far too large to read back.");
        }

        int written = Math.Min(bytes.Length, Math.Min(SpaceLeft, PowerFailsAfter ?? int.MaxValue));
        if (Keeps(bytes[..written].ToArray()) is { } kept)
        {
            Files[name] = kept;
        }

        if (PowerFailsAfter is not null)
        {
            (PowerFailsAfter, PowerFailed) = (null, true);
            throw new IOException("The power failed.");
        }

        if (bytes.Length > SpaceLeft)
        {
            throw new DiskFullException("The disk is full.");
        }
    }

    public void Move(string from, string to)
    {
        Files[to] = !MovesFail && !PowerFailed && Files.Remove(from, out var bytes) ? bytes : throw new IOException($"Cannot move {from}.");
        Moved?.Invoke(to);
    }

    public void Append(string name, ReadOnlySpan<byte> bytes) => Write(name, [.. Files.GetValueOrDefault(name, []), .. bytes]);

    public byte[] ReadEnd(string name, int most) => Read(name) is var bytes && bytes.Length > most ? bytes[^most..] : bytes;

    public long LengthOf(string name) => Files.TryGetValue(name, out var bytes) ? bytes.Length : 0;

    public void Delete(string name) => Files.Remove(name);

    public IReadOnlyList<string> NamesStartingWith(string prefix) =>
        [.. Files.Keys.Where(name => name.StartsWith(prefix, StringComparison.Ordinal) && name.LastIndexOf('/') == prefix.LastIndexOf('/'))];

    /// <summary>The same files, on a sound disk with the power on, and as broken as this store if it is.</summary>
    public MemoryFileStore Copy() => new() { Files = new(Files), Keeps = Keeps };

    /// <summary>The power comes back on for the next start of the game.</summary>
    public void RestorePower() => (PowerFailsAfter, PowerFailed) = (null, false);
}
