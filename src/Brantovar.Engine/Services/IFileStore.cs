namespace Brantovar.Engine.Services;

/// <summary>A folder of files, named relative to it. Whatever goes wrong is raised as an <see cref="IOException"/>.</summary>
public interface IFileStore
{
    /// <summary>Whether anything at all has the name, be it a link that leads nowhere.</summary>
    bool Exists(string name);

    /// <summary>
    /// Raises <see cref="UnfitFileException"/> where the name holds nothing the game could have written, and
    /// <see cref="FileNotFoundException"/> where it is a link to a file that is missing, which a write then makes where the link leads.
    /// </summary>
    byte[] Read(string name);

    /// <summary>Writes a new file in place of whatever had the name, and returns once the bytes are on the disk.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file in one step, replacing any other of the new name.</summary>
    void Move(string from, string to);

    /// <summary>
    /// Keeps what has the name under another, for a new file to take the name: it is moved there, but for a link to a file, which
    /// stays, while a copy of what the file holds takes the other name.
    /// </summary>
    void SetAside(string name, string otherName) => Move(name, otherName);

    /// <summary>Whether two files hold the same bytes, however many.</summary>
    bool HoldTheSame(string name, string otherName) =>
        LengthOf(name) == LengthOf(otherName) && Read(name).AsSpan().SequenceEqual(Read(otherName));

    /// <summary>Adds the bytes at the end of a file, which is made if there is none.</summary>
    void Append(string name, ReadOnlySpan<byte> bytes);

    /// <summary>The last bytes of a file, at most so many, however long the file has grown.</summary>
    byte[] ReadEnd(string name, int most);

    /// <summary>The length of a file, or 0 where the name holds none.</summary>
    long LengthOf(string name);

    /// <summary>When a file was last written, where the store keeps such a time.</summary>
    DateTimeOffset? WrittenAt(string name) => null;

    /// <summary>Takes the name away, be it a link, and never what a link leads to.</summary>
    void Delete(string name);

    /// <summary>The names of the files that begin so, in the folder itself or, where the prefix begins with a folder's name, in that
    /// one.</summary>
    IReadOnlyList<string> NamesStartingWith(string prefix);

    /// <summary>Where a player would look for the file.</summary>
    string WhereIs(string name) => name;

    /// <summary>Replaces a file so that, wherever the attempt is cut short, it holds either all the old bytes or all the new.</summary>
    void Replace(string name, ReadOnlySpan<byte> bytes)
    {
        string draft = name + ".tmp";
        Write(draft, bytes);
        Move(draft, name);
    }
}

/// <summary>The name holds something that no save of the game can be: a device, a pipe, a link that loops, a huge file.</summary>
public sealed class UnfitFileException(string message) : IOException(message);

/// <summary>A file could not be written because the disk has no room left, which the player can mend, unlike most failures.</summary>
public sealed class DiskFullException(string message, Exception? inner = null) : IOException(message, inner);
