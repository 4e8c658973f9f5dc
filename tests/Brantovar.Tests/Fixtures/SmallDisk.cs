namespace Brantovar.Tests.Fixtures;

/// <summary>A folder on a disk of its own, far smaller than a player's, that a test can fill up. Making one takes root.</summary>
internal sealed class SmallDisk : IDisposable
{
    private readonly bool _made;

    public SmallDisk(int kilobytes)
        : this(kilobytes, Directory.CreateTempSubdirectory().FullName) => _made = true;

    /// <summary>A disk laid over a folder that is there, holding copies of its files; the folder as it was comes back at the end.</summary>
    public SmallDisk(int kilobytes, string over)
    {
        Folder = over;
        var files = Directory.GetFiles(over).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
        Command.Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", Folder);
        foreach (var (name, bytes) in files)
        {
            File.WriteAllBytes(Path.Combine(Folder, name), bytes);
        }
    }

    public string Folder { get; }

    /// <summary>Takes up whatever room is left.</summary>
    public void Fill()
    {
        using var filler = new FileStream(Path.Combine(Folder, "filler"), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        byte[] block = new byte[4096];
        try
        {
            while (true)
            {
                filler.Write(block);
            }
        }
        catch (IOException)
        {
        }
    }

    public void Dispose()
    {
        Command.Run("umount", Folder);
        if (_made)
        {
            Directory.Delete(Folder);
        }
    }
}

/// <summary>A case that needs a disk of its own or an immutable file, which only root can make.</summary>
internal sealed class AsRootTheoryAttribute : TheoryAttribute
{
    public AsRootTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
        {
            Skip = "Only root can make a small disk or an immutable file.";
        }
    }
}
