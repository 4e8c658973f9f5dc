using System.Diagnostics;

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

/// <summary>
/// A case that needs a disk of its own or an immutable file. Skipped where the tests cannot make both, as where they do not run as root
/// or run as a root without those rights, in some containers: tried once, on a disk and a file made for the trial.
/// </summary>
internal sealed class AsRootTheoryAttribute : TheoryAttribute
{
    private static readonly Lazy<bool> CanMakeBoth = new(TryMakeBoth);

    public AsRootTheoryAttribute()
    {
        if (!CanMakeBoth.Value)
        {
            Skip = "Only root with the rights to mount a disk and make a file immutable can make a small disk or an immutable file.";
        }
    }

    private static bool TryMakeBoth()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
        {
            return false;
        }

        var trial = Directory.CreateTempSubdirectory();
        string file = Path.Combine(trial.FullName, "trial");
        File.WriteAllText(file, "");
        try
        {
            return Succeeds("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", trial.FullName) && Succeeds("umount", trial.FullName)
                && Succeeds("chattr", "+i", file) && Succeeds("chattr", "-i", file);
        }
        finally
        {
            trial.Delete(recursive: true);
        }
    }

    private static bool Succeeds(string command, params string[] arguments)
    {
        try
        {
            using var run = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
            _ = run.StandardError.ReadToEndAsync();
            Command.AwaitEnd(run);
            return run.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
