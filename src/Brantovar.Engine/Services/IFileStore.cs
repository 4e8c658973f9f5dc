namespace Brantovar.Engine.Services;

/// <summary>A folder of files, named relative to it. Whatever goes wrong is raised as an <see cref="IOException"/>.</summary>
public interface IFileStore
{
    /// <summary>Whether anything at all has the name, be it a link that leads nowhere.</summary>
    bool Exists(string name);

    /// <summary>Raises <see cref="UnfitFileException"/> where the name holds nothing the game could have written.</summary>
    byte[] Read(string name);

    /// <summary>Writes a new file in place of whatever had the name, and returns once the bytes are on the disk.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file in one step, replacing any other of the new name.</summary>
    void Move(string from, string to);

    /// <summary>Replaces a file so that, wherever the attempt is cut short, it holds either all the old bytes or all the new.</summary>
    void Replace(string name, ReadOnlySpan<byte> bytes)
    {
        string draft = name + ".tmp";
        Write(draft, bytes);
        Move(draft, name);
    }
}

/// <summary>The name holds something that no save of the game can be: a device, a pipe, a link that leads nowhere, a huge file.</summary>
public sealed class UnfitFileException(string message) : IOException(message);
