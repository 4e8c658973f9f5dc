using Brantovar.Engine.Services;

namespace Brantovar.Desktop.Services;

/// <summary>A folder on the disk, made when the first file is written.</summary>
public sealed class DiskFileStore(string folder) : IFileStore
{
    public bool Exists(string name) => Path.Exists(PathOf(name));

    public byte[] Read(string name)
    {
        try
        {
            return File.ReadAllBytes(PathOf(name));
        }
        catch (UnauthorizedAccessException e)
        {
            throw Denied(e);
        }
    }

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        try
        {
            string path = PathOf(name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using var file = File.Create(path);
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        catch (UnauthorizedAccessException e)
        {
            throw Denied(e);
        }
    }

    public void Move(string from, string to)
    {
        try
        {
            File.Move(PathOf(from), PathOf(to), overwrite: true);
        }
        catch (UnauthorizedAccessException e)
        {
            throw Denied(e);
        }
    }

    private static IOException Denied(UnauthorizedAccessException e) => new(e.Message, e);

    private string PathOf(string name) => Path.Combine(folder, name);
}
