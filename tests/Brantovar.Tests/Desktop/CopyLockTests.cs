using System.Diagnostics;
using System.Runtime.InteropServices;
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

    /// <summary>What a network disk that offers no locks answers.</summary>
    internal const int NoLocks = 37;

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

    // The first copy's closing save landed in the second's folder, which the second's quit then wrote over; and a first copy that
    // slept through the whole of the second's run would write over what it left.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACopyWhoseFolderWasMovedWritesNothingIntoTheFolderOfACopyStartedAfterIt(bool otherStillRuns)
    {
        string moved = Data + ".moved";
        using var first = DiskFileStore.Lock(Data)!;
        first.Replace(GamePersister.FileName, ProfileBytes(100));
        Directory.Move(Data, moved);

        IOException? closingSave = null;
        using (LockInAnotherProcess())
        {
            new DiskFileStore(Data).Replace(GamePersister.FileName, ProfileBytes(0));
            if (otherStillRuns)
            {
                closingSave = Assert.Throws<IOException>(() => first.Replace(GamePersister.FileName, ProfileBytes(54_321)));
            }
        }

        closingSave ??= Assert.Throws<IOException>(() => first.Replace(GamePersister.FileName, ProfileBytes(54_321)));
        Assert.Contains("writes nothing more there", closingSave.Message, StringComparison.Ordinal);
        Assert.Throws<IOException>(() => first.Append("events.log", [1]));
        Assert.Equal(ProfileBytes(0), File.ReadAllBytes(Path.Combine(Data, GamePersister.FileName)));
        Assert.Equal(ProfileBytes(100), File.ReadAllBytes(Path.Combine(moved, GamePersister.FileName)));
        Assert.Equal([GamePersister.FileName], Directory.GetFiles(Data).Select(Path.GetFileName));
    }

    // Only a folder the copy makes itself is taken over: any other, or one a link leads to, may hold what another copy left.
    [Theory]
    [InlineData("removed", true)]
    [InlineData("another", false)]
    [InlineData("link", false)]
    public void AFolderRemovedIsMadeAnewAndLockedButOnePutInItsPlaceIsNotWrittenInto(string change, bool takenOver)
    {
        string other = Path.Combine(_home.FullName, "other");
        using var first = DiskFileStore.Lock(Data)!;
        first.Replace(GamePersister.FileName, ProfileBytes(100));
        Directory.Delete(Data, recursive: true);
        if (change != "removed")
        {
            Directory.CreateDirectory(other);
            File.WriteAllText(Path.Combine(other, "theirs"), "kept");
            if (change == "link")
            {
                Directory.CreateSymbolicLink(Data, other);
            }
            else
            {
                Directory.Move(other, Data);
            }
        }

        var closingSave = Record.Exception(() => first.Replace(GamePersister.FileName, ProfileBytes(54_321)));

        Assert.Equal(takenOver, closingSave is null);
        Assert.Equal(takenOver, StartGame().Said.Contains(AlreadyRunning, StringComparison.Ordinal));
        Assert.Equal(takenOver, File.Exists(Path.Combine(Data, GamePersister.FileName)));
        Assert.Equal(!takenOver, File.Exists(Path.Combine(Data, "theirs")));
    }

    // Where the folder was a file, a link to nowhere or another folder for a moment, the folder is still held once it is back, and
    // the rest of the run is saved in it.
    [Theory]
    [InlineData("file", "no folder")]
    [InlineData("nowhere", "no folder")]
    [InlineData("another", "writes nothing more there")]
    public void WhileSomethingElseStandsInTheFoldersPlaceOnlyItsWritesFailAndTheLockIsKept(string inItsPlace, string said)
    {
        string moved = Data + ".moved";
        using var first = DiskFileStore.Lock(Data)!;
        first.Replace(GamePersister.FileName, ProfileBytes(100));
        Directory.Move(Data, moved);
        switch (inItsPlace)
        {
            case "file":
                File.WriteAllText(Data, "not a folder");
                break;
            case "nowhere":
                File.CreateSymbolicLink(Data, Path.Combine(_home.FullName, "gone"));
                break;
            default:
                Directory.CreateDirectory(Data);
                break;
        }

        var meanwhile = Assert.Throws<IOException>(() => first.Append("events.log", [1]));
        Assert.Throws<IOException>(() => first.Append("events.log", [2]));
        if (Directory.Exists(Data))
        {
            Directory.Delete(Data);
        }
        else
        {
            File.Delete(Data);
        }

        Directory.Move(moved, Data);
        first.Replace(GamePersister.FileName, ProfileBytes(54_321));

        Assert.Contains(AlreadyRunning, StartGame().Said, StringComparison.Ordinal);
        Assert.Contains(said, meanwhile.Message, StringComparison.Ordinal);
        Assert.Equal(ProfileBytes(54_321), File.ReadAllBytes(Path.Combine(Data, GamePersister.FileName)));
    }

    // As while the game runs, nothing is made through a link at the folder's path, and what stands there is told as what it is.
    [Theory]
    [InlineData("nowhere", "leads to nothing")]
    [InlineData("file", "is no folder")]
    public void AStartWhereTheFolderIsNoFolderSaysWhatStandsThereAndMakesNothing(string inItsPlace, string said)
    {
        string gone = Path.Combine(_home.FullName, "gone");
        if (inItsPlace == "file")
        {
            File.WriteAllText(Data, "not a folder");
        }
        else
        {
            Directory.CreateSymbolicLink(Data, gone);
        }

        string saidAtStart = StartGame().Said;

        Assert.Contains($"{Data} {said}", saidAtStart, StringComparison.Ordinal);
        Assert.DoesNotContain("already exists", saidAtStart, StringComparison.Ordinal);
        Assert.DoesNotContain("mark could not be taken away", saidAtStart, StringComparison.Ordinal);
        Assert.False(Path.Exists(gone));
    }

    // Once its own folder is back, the copy is as it was before another folder stood there.
    [Fact]
    public void ACopyWhoseOwnFolderCameBackMakesItAnewWhenItIsRemovedLater()
    {
        string moved = Data + ".moved";
        using var first = DiskFileStore.Lock(Data)!;
        Directory.Move(Data, moved);
        Directory.CreateDirectory(Data);
        Assert.Throws<IOException>(() => first.Append("events.log", [1]));
        Directory.Delete(Data);
        Directory.Move(moved, Data);
        first.Append("events.log", [2]);
        Directory.Delete(Data, recursive: true);

        first.Replace(GamePersister.FileName, ProfileBytes(54_321));

        Assert.Contains(AlreadyRunning, StartGame().Said, StringComparison.Ordinal);
        Assert.Equal(ProfileBytes(54_321), File.ReadAllBytes(Path.Combine(Data, GamePersister.FileName)));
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

    // The folder's rights may change between two starts, or differ between users: each copy takes what it can of the two.
    [Theory]
    [InlineData("both", "file")]
    [InlineData("file", "both")]
    [InlineData("both", "folder")]
    public void ACopyKeepsOutASecondWhicheverOfFolderAndFileEitherCouldLock(string first, string second)
    {
        using var running = CopyLock.Take(Data, Lockable(first));
        using var next = CopyLock.Take(Data, Lockable(second));

        Assert.Equal((true, true), (running!.Holds, next is null));
    }

    [AsNobodyFact]
    public void AStartThatCanLockOnlyTheFileOrOnlyTheFolderIsKeptOutByACopyThatLockedTheOther()
    {
        foreach (bool firstLockedTheFolder in new[] { true, false })
        {
            string home = Path.Combine(_home.FullName, firstLockedTheFolder ? "folder" : "file");
            string data = Path.Combine(home, "Brantovar");
            Directory.CreateDirectory(data);
            using var first = firstLockedTheFolder ? CopyLock.Take(data) : null;
            using var byFile = firstLockedTheFolder ? null : LockInAnotherProcess(Path.Combine(data, CopyLock.FileName));
            string mode = firstLockedTheFolder ? "300" : "700";
            Shell($"chmod 755 '{_home.FullName}' '{home}' && chown {AsNobodyFactAttribute.User} '{data}' && chmod {mode} '{data}'");

            var second = RealGame.Run(home, AsNobodyFactAttribute.User);

            Assert.True(second.Said.Contains(AlreadyRunning, StringComparison.Ordinal), $"Mode {mode}: {second.Said}");
            Shell($"chmod 700 '{data}'");
        }
    }

    // On a network disk the system's lock is a lock on the file's bytes, which only what is open for writing can take, and so a
    // folder never: there the file alone keeps a second copy out.
    [Fact]
    public void WhereOnlyWhatIsOpenForWritingCanBeLockedTheFileKeepsASecondCopyOut()
    {
        using var running = CopyLock.Take(Data, LockAsANetworkDiskDoes);
        using var next = CopyLock.Take(Data, LockAsANetworkDiskDoes);

        Assert.Equal((true, true), (running!.Holds, next is null));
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

    private static Func<string, SafeFileHandle, int>? Lockable(string what) => what switch
    {
        "folder" => (path, opened) => Directory.Exists(path) ? CopyLock.LockOpened(path, opened) : NoLocks,
        "file" => (path, opened) => Directory.Exists(path) ? NoLocks : CopyLock.LockOpened(path, opened),
        _ => null,
    };

    // A lock on the whole file's bytes that is held by what was opened rather than by the process, so that two in one process shut each
    // other out, as two copies of the game would: the system answers "bad descriptor" where it was opened only to read.
    private static int LockAsANetworkDiskDoes(string path, SafeFileHandle opened)
    {
        const int LockOpenedFile = 37;
        const short ForWriting = 1;
        const int HeldElsewhere = 11;

        var whole = new ByteRange { Type = ForWriting };
        return fcntl((int)opened.DangerousGetHandle(), LockOpenedFile, ref whole) == 0
            ? 0
            : Marshal.GetLastPInvokeError() is HeldElsewhere or 13 ? HeldElsewhere : Marshal.GetLastPInvokeError();
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int fcntl(int descriptor, int command, ref ByteRange range);

    private static byte[] ProfileBytes(int stars = 50) => GamePersister.SaveBytes(new PersistantState { NumStars = stars });

    private static void Shell(string command) => Command.Run("bash", "-c", command);

    /// <summary>A copy of another kind that holds the lock as the game does, on the folder or a file, until it is ended.</summary>
    private Child LockInAnotherProcess(string? path = null)
    {
        Directory.CreateDirectory(Data);
        var start = new ProcessStartInfo("bash", ["-c", "[ -d \"$0\" ] || : >>\"$0\"; exec 9<\"$0\" && flock -n 9 && echo held && exec sleep 600", path ?? Data])
        {
            RedirectStandardOutput = true,
        };
        return Child.Start(start, holder => Assert.Equal("held", Command.FirstLine(holder)));
    }

    // The lock file holds nothing, and while it is locked the runtime will not open it to read.
    private SortedDictionary<string, string> Snapshot() => new(Directory.GetFiles(Data, "*", SearchOption.AllDirectories)
        .Where(file => Path.GetFileName(file) != CopyLock.FileName)
        .ToDictionary(file => file, file => Convert.ToHexString(File.ReadAllBytes(file))));

    private (int Code, string Said) StartGame()
    {
        var ended = RealGame.Run(_home.FullName);
        return (ended.Code, ended.Said);
    }

    // The system's description of a range of bytes to lock, where a length of 0 reaches to the end of the file, however it grows.
    [StructLayout(LayoutKind.Sequential)]
    private struct ByteRange
    {
        public short Type;
        public short Whence;
        public long Start;
        public long Length;
        public int Process;
    }
}
