namespace Brantovar.Playtest.Fakes;

/// <summary>A data folder in memory that can be made to fail. Hand it to a second session to restart the game.</summary>
public sealed class MemoryFileStore : IFileStore
{
    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>Writes break off after this many bytes, as on a full disk.</summary>
    public int SpaceLeft { get; set; } = int.MaxValue;

    public bool ReadsFail { get; set; }

    public bool MovesFail { get; set; }

    public bool Exists(string name) => Files.ContainsKey(name);

    public byte[] Read(string name) =>
        !ReadsFail && Files.TryGetValue(name, out var bytes) ? [.. bytes] : throw new IOException($"Cannot read {name}.");

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        Files[name] = bytes[..Math.Min(bytes.Length, SpaceLeft)].ToArray();
        if (bytes.Length > SpaceLeft)
        {
            throw new IOException("The disk is full.");
        }
    }

    public void Move(string from, string to) =>
        Files[to] = !MovesFail && Files.Remove(from, out var bytes) ? bytes : throw new IOException($"Cannot move {from}.");
}
