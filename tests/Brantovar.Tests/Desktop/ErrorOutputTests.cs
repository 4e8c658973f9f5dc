using System.Runtime.InteropServices;
using System.Text;
using Brantovar.Desktop;
using Brantovar.Desktop.Services;

namespace Brantovar.Tests.Desktop;

/// <summary>
/// The real game, run where nobody reads what it says: a launcher that closed its error output, a terminal that was shut under it, a
/// reader that went away. Each run must go as it goes with an error output, in every way that a run tells of something. The runs
/// share nothing with the headless games but the machine, so they go beside them.
/// </summary>
[Collection(nameof(ErrorOutputTests))]
public sealed class ErrorOutputTests : IDisposable
{
    private const int NoDisplay = 2;
    private const int Crashed = 1;

    // From too few for the runtime to start to enough for the game to reach its window.
    private const int FewestDescriptors = 30;
    private const int MostDescriptors = 80;

    // Far beyond the start of the game and any way out that goes as it should: only a run that hangs takes it.
    private static readonly TimeSpan Hung = TimeSpan.FromMinutes(1);

    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory();

    public enum Output
    {
        Read,
        Closed,
        HungUp,
        Unread,
    }

    public enum Run
    {
        WithoutDisplay,
        SecondCopy,
        AfterAKill,
        DamagedProfile,
        FewDescriptors,
    }

    public enum DiskRun
    {
        ReadOnly,
        Full,
        FailingClosingSave,
    }

    public static TheoryData<Run, Output> Runs => Every<Run>();

    public static TheoryData<DiskRun, Output> DiskRuns => Every<DiskRun>();

    private string Folder => Path.Combine(_home.FullName, "Brantovar");

    public void Dispose() => _home.Delete(recursive: true);

    [WindowTheory]
    [MemberData(nameof(Runs))]
    public void ARunGoesAsWithAnErrorOutput(Run run, Output output)
    {
        switch (run)
        {
            case Run.WithoutDisplay:
                Assert.Equal(NoDisplay, Play(output, "needs a display"));
                break;
            case Run.SecondCopy:
                using (DiskFileStore.Lock(Folder))
                {
                    Assert.Equal(0, Play(output, "already running"));
                }

                break;
            case Run.AfterAKill:
                _ = RunMark.Begin(new DiskFileStore(Folder), soleCopy: true, processId: 400_001);
                Assert.Equal(NoDisplay, Play(output, "did not close the last time"));
                Assert.Contains("process 400001 ended without closing", File.ReadAllText(CrashLog), StringComparison.Ordinal);
                break;
            case Run.DamagedProfile:
                Directory.CreateDirectory(Folder);
                File.WriteAllBytes(Profile, [.. Enumerable.Range(0, 300).Select(i => (byte)(i * 7))]);
                Assert.Equal(0, PlayToTheMenuAndQuit(output, "has been kept as"));
                Assert.True(File.Exists($"{Profile}.damaged-1"), "The damaged profile was not kept aside.");
                Assert.NotNull(GamePersister.Deserialize(File.ReadAllBytes(Profile)));
                break;
            case Run.FewDescriptors:
                using (var display = new TestDisplay())
                {
                    // Where the limit leaves the display's library no room to connect, the game finds no display, and says so.
                    int code = Play(output, "Brantovar", display.Name, "ulimit -n 100;");
                    Assert.True(code is Crashed or NoDisplay, $"The run ended with {code}.");
                    if (code == NoDisplay)
                    {
                        break;
                    }
                }

                // The first failure, whichever it was, and not the failure to tell of it.
                Assert.Contains("Exception", File.ReadAllText(CrashLog), StringComparison.Ordinal);
                break;
        }

        Assert.Empty(Directory.GetFiles(Folder, "running-*"));
    }

    /// <summary>
    /// Under a limit on open files that lets the game reach its data folder but little more, the first line that it tells is often of
    /// the very failure that used the last of them up, and telling it must take none.
    /// </summary>
    [Theory]
    [InlineData(Output.Read)]
    [InlineData(Output.Closed)]
    [InlineData(Output.Unread)]
    public void UnderAnyLimitOnOpenFilesAFailureInTheFolderIsACrash(Output output)
    {
        for (int limit = FewestDescriptors; limit <= MostDescriptors; limit++)
        {
            if (Directory.Exists(Folder))
            {
                Directory.Delete(Folder, recursive: true);
            }

            using var game = Start(output, display: null, limits: $"ulimit -n {limit};", home: null);
            var ended = game.AwaitEnd(Hung);
            Assert.True(ended is not null, $"Under a limit of {limit} open files, the run never ended.");

            // Where the runtime itself could not start, or the game failed before it had a folder to report in.
            if (!Directory.Exists(Folder))
            {
                continue;
            }

            Assert.True(
                ended.Code is Crashed or NoDisplay,
                $"Under a limit of {limit} open files, the run ended with {ended.Code}: {ended.Said}");
            Assert.True(ended.Code != Crashed || File.Exists(CrashLog), $"Under a limit of {limit} open files, no crash.log was written.");
            Assert.Empty(Directory.GetFiles(Folder, "running-*"));
        }
    }

    /// <summary>
    /// How Windows' standard error fails a write: a handle that is open only to be read refuses it, one that is gone or was never
    /// valid fails it, and a write that the system called off is cancelled.
    /// </summary>
    [Theory]
    [InlineData(typeof(UnauthorizedAccessException))]
    [InlineData(typeof(IOException))]
    [InlineData(typeof(OperationCanceledException))]
    [InlineData(typeof(ObjectDisposedException))]
    public void AStreamThatFailsAWriteLosesTheLineAlone(Type failure)
    {
        using var output = ErrorOutput.To(new Refusing((Exception)Activator.CreateInstance(failure, "refused")!));
        output.WriteLine("Brantovar has crashed.");
        output.Write('.');
        output.Flush();
    }

    [AsRootTheory]
    [MemberData(nameof(DiskRuns))]
    public void ARunOnADiskThatFailsGoesAsWithAnErrorOutput(DiskRun run, Output output)
    {
        switch (run)
        {
            case DiskRun.ReadOnly:
                Command.Run("mount", "-t", "tmpfs", "-o", "size=256k", "tmpfs", _home.FullName);
                try
                {
                    Directory.CreateDirectory(Folder);
                    Command.Run("mount", "-o", "remount,ro", _home.FullName);
                    Assert.Equal(NoDisplay, Play(output, "Read-only file system"));
                }
                finally
                {
                    Command.Run("umount", _home.FullName);
                }

                break;
            case DiskRun.Full:
                using (var disk = new SmallDisk(kilobytes: 64))
                {
                    Fill(disk.Folder);
                    Assert.Equal(NoDisplay, Play(output, "No space left", home: disk.Folder));
                }

                break;
            case DiskRun.FailingClosingSave:
                using (var kept = new Immutable())
                {
                    Assert.Equal(0, PlayToTheMenuAndQuit(output, "could not be saved", () =>
                    {
                        kept.Make(Profile);
                        kept.Make(Folder);
                    }));
                }

                break;
        }
    }

    private static TheoryData<TRun, Output> Every<TRun>()
        where TRun : struct, Enum
    {
        var runs = new TheoryData<TRun, Output>();
        foreach (var run in Enum.GetValues<TRun>())
        {
            foreach (var output in Enum.GetValues<Output>())
            {
                runs.Add(run, output);
            }
        }

        return runs;
    }

    private string CrashLog => Path.Combine(Folder, CrashReport.FileName);

    private string Profile => Path.Combine(Folder, GamePersister.FileName);

    private static void Fill(string folder)
    {
        try
        {
            File.WriteAllBytes(Path.Combine(folder, "filler"), new byte[1 << 20]);
        }
        catch (IOException)
        {
            // Full, as it should be.
        }
    }

    /// <summary>Runs the game to its end and returns its code; where its error output is read, it must have said what is given.</summary>
    private int Play(Output output, string said, string? display = null, string limits = "", string? home = null)
    {
        using var game = Start(output, display, limits, home);
        return Ended(game, output, said);
    }

    /// <summary>Plays the game to its main menu and a save of its own, does what is given, and quits as a logout does.</summary>
    private int PlayToTheMenuAndQuit(Output output, string said, Action? then = null)
    {
        using var display = new TestDisplay();
        using var game = Start(output, display.Name, limits: "", home: null);
        _ = game.AwaitStartOver(display, Hung);
        then?.Invoke();
        game.Send("TERM", "HUP");
        return Ended(game, output, said);
    }

    private static int Ended(RealGame.Running game, Output output, string said)
    {
        var ended = game.AwaitEnd(Hung);
        Assert.True(ended is not null, "The run never ended.");
        if (output == Output.Read)
        {
            Assert.Contains(said, ended.Said, StringComparison.Ordinal);
        }

        return ended.Code;
    }

    /// <summary>Starts the game with its error output as given, the shell setting it up in the game's own process.</summary>
    private RealGame.Running Start(Output output, string? display, string limits, string? home)
    {
        home ??= _home.FullName;
        string gate = Path.Combine(Path.GetTempPath(), $"brantovar-gate-{Guid.NewGuid():N}");
        using var terminal = output == Output.HungUp ? new Terminal() : null;
        string shell = output switch
        {
            Output.Read => $"{limits} exec \"$0\"",
            Output.Closed => $"{limits} exec \"$0\" 2>&-",

            // The shell opens the terminal and waits for it to be shut before it becomes the game.
            Output.HungUp => $"exec 2>{terminal!.Name}; until [ -e {gate} ]; do sleep 0.01; done; rm {gate}; {limits} exec \"$0\"",

            // A pipe whose only reader is closed before the game begins.
            _ => $"mkfifo {gate} && exec 3<>{gate} 4>{gate} 3>&- && rm {gate} && {limits} exec \"$0\" 2>&4 4>&-",
        };

        var game = RealGame.Start(home, display, shell: shell);
        if (terminal is not null)
        {
            game.AwaitUntil("its terminal", () => terminal.IsOpenIn(game.ProcessId), Hung);
            terminal.HangUp();
            File.WriteAllText(gate, "");
        }

        return game;
    }

    /// <summary>A standard error that fails every write as given.</summary>
    private sealed class Refusing(Exception failure) : Stream
    {
        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override void Write(byte[] buffer, int offset, int count) => throw failure;

        public override void Write(ReadOnlySpan<byte> buffer) => throw failure;

        public override void Flush()
        {
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }

    /// <summary>A terminal of the test's own, which the test can shut as a terminal window is closed: writes to it then fail.</summary>
    private sealed class Terminal : IDisposable
    {
        private const int ReadWrite = 2;
        private const int NoControllingTerminal = 0x100;

        // Or the processes that the test starts would hold it open, and the terminal would never be shut.
        private const int ClosedOnExec = 0x80000;

        private int _main;

        public Terminal()
        {
            _main = OpenMain(ReadWrite | NoControllingTerminal | ClosedOnExec);
            Assert.True(_main >= 0 && Grant(_main) == 0 && Unlock(_main) == 0, "No terminal could be opened.");
            byte[] name = new byte[128];
            Assert.Equal(0, NameOf(_main, name, name.Length));
            Name = Encoding.ASCII.GetString(name, 0, Array.IndexOf(name, (byte)0));
        }

        /// <summary>The path of the side that a program writes to.</summary>
        public string Name { get; }

        public bool IsOpenIn(int processId)
        {
            try
            {
                return File.ResolveLinkTarget($"/proc/{processId}/fd/2", returnFinalTarget: false)?.FullName == Name;
            }
            catch (IOException)
            {
                return false;
            }
        }

        public void HangUp()
        {
            if (_main >= 0)
            {
                _ = Close(_main);
                _main = -1;
            }
        }

        public void Dispose() => HangUp();

        [DllImport("libc", EntryPoint = "posix_openpt")]
        private static extern int OpenMain(int flags);

        [DllImport("libc", EntryPoint = "grantpt")]
        private static extern int Grant(int descriptor);

        [DllImport("libc", EntryPoint = "unlockpt")]
        private static extern int Unlock(int descriptor);

        [DllImport("libc", EntryPoint = "ptsname_r")]
        private static extern int NameOf(int descriptor, byte[] name, nint length);

        [DllImport("libc", EntryPoint = "close")]
        private static extern int Close(int descriptor);
    }
}
