using System.Diagnostics;
using Brantovar.Desktop;
using Brantovar.Desktop.Services;
using Microsoft.Extensions.Time.Testing;
using Microsoft.Win32.SafeHandles;

namespace Brantovar.Tests.Desktop;

/// <summary>The real game, started beside a copy that holds its data folder, and where it can open no window.</summary>
public sealed class CopyLockTests : IDisposable
{
    private const string AlreadyRunning = "already running";
    private const string Unlocked = "cannot keep a second copy off";

    // What a network disk that offers no locks answers.
    private const int NoLocks = 37;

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
        var firstMark = RunMark.Begin(new DiskFileStore(Data), soleCopy: true, Environment.ProcessId);
        new DiskFileStore(Data).Replace(GamePersister.FileName, ProfileBytes());
        new LocalAnalytics(new DiskFileStore(Data)).Send("Play level", ("Level", "3"));
        var before = Snapshot();

        var (second, secondSaid) = StartGame();

        Assert.Equal((0, true), (second, secondSaid.Contains(AlreadyRunning, StringComparison.Ordinal)));
        Assert.Equal(before, Snapshot());

        if (firstIsKilled)
        {
            killed!.Dispose();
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

    // As the issue was seen: the first copy's closing save landed in the second's folder, which the second's quit then wrote over.
    [Fact]
    public void ACopyWhoseFolderWasMovedWritesNothingIntoTheFolderOfACopyStartedAfterIt()
    {
        string moved = Data + ".moved";
        using var first = DiskFileStore.Lock(Data)!;
        first.Replace(GamePersister.FileName, ProfileBytes(100));
        Directory.Move(Data, moved);

        using (LockInAnotherProcess())
        {
            new DiskFileStore(Data).Replace(GamePersister.FileName, ProfileBytes(0));

            var closingSave = Assert.Throws<IOException>(() => first.Replace(GamePersister.FileName, ProfileBytes(54_321)));
            Assert.Contains("another copy", closingSave.Message, StringComparison.Ordinal);
        }

        // Nor once the other copy has closed: what it left would be written over all the same.
        Assert.Throws<IOException>(() => first.Append("events.log", [1]));
        Assert.Equal(ProfileBytes(0), File.ReadAllBytes(Path.Combine(Data, GamePersister.FileName)));
        Assert.Equal(ProfileBytes(100), File.ReadAllBytes(Path.Combine(moved, GamePersister.FileName)));
        Assert.Equal([GamePersister.FileName], Directory.GetFiles(Data).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFolderRemovedOrPutInAnothersPlaceIsLockedBeforeTheCopyWritesThere(bool putInPlace)
    {
        using var first = DiskFileStore.Lock(Data)!;
        first.Replace(GamePersister.FileName, ProfileBytes(100));
        Directory.Delete(Data, recursive: true);
        if (putInPlace)
        {
            Directory.CreateDirectory(Data);
            File.WriteAllText(Path.Combine(Data, "theirs"), "kept");
        }

        first.Replace(GamePersister.FileName, ProfileBytes(54_321));

        Assert.Contains(AlreadyRunning, StartGame().Said, StringComparison.Ordinal);
        Assert.Equal(ProfileBytes(54_321), File.ReadAllBytes(Path.Combine(Data, GamePersister.FileName)));
        Assert.Equal(putInPlace, File.Exists(Path.Combine(Data, "theirs")));
    }

    // The way through a file is the one taken on Windows and macOS, where the runtime's unshared file is the lock.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhereTheFolderWillNotLockAFileInItKeepsASecondCopyOut(bool sharedFile)
    {
        string path = Path.Combine(Data, CopyLock.FileName);
        Func<IDisposable?> take = sharedFile
            ? () => CopyLock.LockShared(path)
            : () => CopyLock.Take(Data, (locked, opened) => locked == Data ? NoLocks : CopyLock.LockOpened(locked, opened));
        Directory.CreateDirectory(Data);

        using (var first = take())
        {
            Assert.True(first is not null && (first is not CopyLock copy || copy.Holds));
            Assert.Null(take());
        }

        using (LockInAnotherProcess(path))
        {
            Assert.Null(take());
        }

        using var next = take();
        Assert.NotNull(next);
    }

    [Fact]
    public void WhereNothingWillLockTheCopyRunsUnlocked()
    {
        using var unlocked = CopyLock.Take(Data, (_, _) => NoLocks);
        using var beside = CopyLock.Take(Data, (_, _) => NoLocks);

        Assert.Equal((false, false), (unlocked!.Holds, beside!.Holds));
    }

    [AsNobodyFact]
    public void AFolderThatCannotBeReadIsKeptByAFileInIt()
    {
        Directory.CreateDirectory(Data);
        Shell($"chmod 755 '{_home.FullName}' && chown {AsNobodyFactAttribute.User} '{Data}' && chmod 300 '{Data}'");

        var first = RealGame.Run(_home.FullName, AsNobodyFactAttribute.User);
        Assert.Equal((2, false), (first.Code, first.Said.Contains(Unlocked, StringComparison.Ordinal)));

        using (LockInAnotherProcess(Path.Combine(Data, CopyLock.FileName)))
        {
            Assert.Contains(AlreadyRunning, RealGame.Run(_home.FullName, AsNobodyFactAttribute.User).Said, StringComparison.Ordinal);
        }
    }

    private static byte[] ProfileBytes(int stars = 50) => GamePersister.SaveBytes(new PersistantState { NumStars = stars });

    private static void Shell(string command)
    {
        using var shell = Process.Start("bash", ["-c", command]);
        shell.WaitForExit();
        Assert.Equal(0, shell.ExitCode);
    }

    /// <summary>A copy of another kind that holds the lock as the game does, on the folder or a file, until it is ended.</summary>
    private Child LockInAnotherProcess(string? path = null)
    {
        Directory.CreateDirectory(Data);
        var start = new ProcessStartInfo("bash", ["-c", "[ -d \"$0\" ] || : >>\"$0\"; exec 9<\"$0\" && flock -n 9 && echo held && exec sleep 600", path ?? Data])
        {
            RedirectStandardOutput = true,
        };
        return Child.Start(start, holder => Assert.Equal("held", holder.StandardOutput.ReadLine()));
    }

    private SortedDictionary<string, string> Snapshot() => new(
        Directory.GetFiles(Data, "*", SearchOption.AllDirectories).ToDictionary(file => file, file => Convert.ToHexString(File.ReadAllBytes(file))));

    private (int Code, string Said) StartGame()
    {
        var ended = RealGame.Run(_home.FullName);
        return (ended.Code, ended.Said);
    }
}
