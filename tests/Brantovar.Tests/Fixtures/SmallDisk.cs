namespace Brantovar.Tests.Fixtures;

/// <summary>A folder on a disk of its own, far smaller than a player's, that a test can fill up. Making one takes root.</summary>
internal sealed class SmallDisk : IDisposable
{
    public SmallDisk(int kilobytes)
    {
        Folder = Directory.CreateTempSubdirectory().FullName;
        Command.Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", Folder);
    }

    public string Folder { get; }

    public void Dispose()
    {
        Command.Run("umount", Folder);
        Directory.Delete(Folder);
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
