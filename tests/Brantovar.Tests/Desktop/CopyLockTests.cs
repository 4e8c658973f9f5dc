using System.Diagnostics;
using Brantovar.Desktop;
using Brantovar.Desktop.Services;
using Microsoft.Extensions.Time.Testing;

namespace Brantovar.Tests.Desktop;

/// <summary>The real game, started beside a copy that holds its data folder, and where it can open no window.</summary>
public sealed class CopyLockTests : IDisposable
{
    private const string AlreadyRunning = "already running";
    private const string Unlocked = "cannot keep a second copy off";

    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory();

    public CopyLockTests() => _ = new Host(new FakeTimeProvider(), 1);

    private string Data => Path.Combine(_home.FullName, "Brantovar");

    public void Dispose() => _home.Delete(recursive: true);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASecondStartLeavesTheFirstCopyAloneAndTheNextStartAfterItRuns(bool firstIsKilled)
    {
        using var first = firstIsKilled ? null : CopyLock.Take(Data);
        using var killed = firstIsKilled ? LockInAnotherProcess() : null;
        var firstMark = RunMark.Begin(Data, Environment.ProcessId);
        new DiskFileStore(Data).Replace(GamePersister.FileName, GamePersister.SaveBytes(new PersistantState { NumStars = 50 }));
        new LocalAnalytics(Data).Send("Play level", ("Level", "3"));
        var before = Snapshot();

        var (second, secondSaid) = StartGame();

        Assert.Equal((0, true), (second, secondSaid.Contains(AlreadyRunning, StringComparison.Ordinal)));
        Assert.Equal(before, Snapshot());

        if (firstIsKilled)
        {
            killed!.Kill();
            killed.WaitForExit();
        }
        else
        {
            first!.Dispose();
            firstMark.Dispose();
        }

        var (next, nextSaid) = StartGame();
        Assert.Equal((2, false), (next, nextSaid.Contains(AlreadyRunning, StringComparison.Ordinal)));
    }

    // The folder itself is what is locked, so whatever has the old lock file's name is neither in the way nor touched.
    [Theory]
    [InlineData("pipe")]
    [InlineData("/dev/zero")]
    [InlineData("elsewhere")]
    [InlineData("nowhere")]
    [InlineData("folder")]
    public void AnOddThingWhereALockFileWouldBeNeitherUnlocksTheFolderNorIsTouched(string odd)
    {
        string elsewhere = Path.Combine(_home.FullName, "elsewhere");
        File.WriteAllText(elsewhere, "mine");
        Directory.CreateDirectory(Data);
        string path = Path.Combine(Data, CopyLock.FileName);
        switch (odd)
        {
            case "pipe":
                OddFiles.Pipe(path);
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "nowhere":
                File.CreateSymbolicLink(path, Path.Combine(_home.FullName, "gone"));
                break;
            default:
                File.CreateSymbolicLink(path, odd == "elsewhere" ? elsewhere : odd);
                break;
        }

        var (code, said) = StartGame();
        using (CopyLock.Take(Data))
        {
            Assert.Contains(AlreadyRunning, StartGame().Said, StringComparison.Ordinal);
        }

        Assert.Equal((2, false), (code, said.Contains(Unlocked, StringComparison.Ordinal)));
        Assert.Equal("mine", File.ReadAllText(elsewhere));
        Assert.False(Path.Exists(Path.Combine(_home.FullName, "gone")));
        Assert.True(Path.Exists(path) || new FileInfo(path).LinkTarget is not null, "The odd thing was taken away.");
    }

    [Fact]
    public void AFolderReachedByTwoPathsIsOneFolderToLock()
    {
        string real = Path.Combine(_home.FullName, "real");
        Directory.CreateDirectory(real);
        Directory.CreateSymbolicLink(Data, real);

        using var held = CopyLock.Take(real + Path.DirectorySeparatorChar);

        Assert.Contains(AlreadyRunning, StartGame().Said, StringComparison.Ordinal);
    }

    /// <summary>A copy of another kind that holds the lock as the game does, until it is killed.</summary>
    private Process LockInAnotherProcess()
    {
        Directory.CreateDirectory(Data);
        var start = new ProcessStartInfo("bash", ["-c", "exec 9<\"$0\" && flock -n 9 && echo held && exec sleep 600", Data])
        {
            RedirectStandardOutput = true,
        };
        var holder = Process.Start(start)!;
        Assert.Equal("held", holder.StandardOutput.ReadLine());
        return holder;
    }

    private SortedDictionary<string, string> Snapshot() => new(
        Directory.GetFiles(Data, "*", SearchOption.AllDirectories).ToDictionary(file => file, file => Convert.ToHexString(File.ReadAllBytes(file))));

    private (int Code, string Said) StartGame()
    {
        var ended = RealGame.Run(_home.FullName);
        return (ended.Code, ended.Said);
    }
}
