using System.Diagnostics;
using System.Globalization;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using Brantovar.Desktop;
using Brantovar.Desktop.Services;
using Microsoft.Extensions.Time.Testing;

namespace Brantovar.Tests.Desktop;

public sealed class RunMarkTests : IDisposable
{
    private const int Killed = 400_001;
    private const int Next = 400_002;
    private const int KilledOutright = 128 + 9;
    private const string Unclosed = "did not close the last time";

    // Far beyond the start of the game and any way out that goes as it should: only a run that hangs takes it.
    private static readonly TimeSpan Hung = TimeSpan.FromMinutes(1);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public RunMarkTests() => _ = new Host(new FakeTimeProvider(), 1);

    private string CrashLog => Path.Combine(_folder.FullName, CrashReport.FileName);

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyARunThatNeverClosedIsReportedAtTheNextStart(bool closed)
    {
        var first = RunMark.Begin(new DiskFileStore(_folder.FullName), soleCopy: true, Killed);
        new LocalAnalytics(new DiskFileStore(_folder.FullName)).Send("Play level", ("Level", "1"));
        if (closed)
        {
            first.Dispose();
        }

        using (var second = RunMark.Begin(new DiskFileStore(_folder.FullName), soleCopy: true, Next))
        {
            Assert.Equal(!closed, second.Report is not null);
        }

        Assert.Equal(!closed, File.Exists(CrashLog));
        if (!closed)
        {
            string report = File.ReadAllText(CrashLog);
            Assert.Contains($"process {Killed} ended without closing", report, StringComparison.Ordinal);
            Assert.EndsWith($"Play level\tLevel=1{Environment.NewLine}", report, StringComparison.Ordinal);
        }

        // Told once, and gone with the run that told it.
        File.Delete(CrashLog);
        Assert.Null(RunMark.Begin(new DiskFileStore(_folder.FullName), soleCopy: true, Next + 1).Report);
        Assert.Single(_folder.GetFiles("running-*"));
    }

    [Fact]
    public void TheTrailReachesIntoTheLogThatWasSetAside()
    {
        var analytics = new LocalAnalytics(new DiskFileStore(_folder.FullName));
        int sent = 0;
        while (_folder.GetFiles("events.old.log").Length == 0)
        {
            analytics.Send(new string('x', 1000), ("Flight", $"{sent++}"));
        }

        var trail = LocalAnalytics.LastLines(new DiskFileStore(_folder.FullName), 30);

        Assert.Equal(Enumerable.Range(sent - 30, 30).Select(flight => $"Flight={flight}"), trail.Select(line => line.Split('\t')[^1]));
    }

    /// <summary>The real game, started where it can open no window, which it takes as a proper way to close.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)] // the system has given the killed run's number to a process of the game's name
    public void TheGameTellsOfARunThatEndedWithoutClosingAndClosesWithoutLeavingAMark(bool numberTaken)
    {
        string folder = Path.Combine(_folder.FullName, "Brantovar");
        var gone = Game();
        Assert.Equal(2, gone.Code);
        Assert.Equal([CopyLock.FileName], Directory.GetFiles(folder).Select(Path.GetFileName));

        // As a run of it that was killed would have left things.
        using var namesake = numberTaken ? Namesake() : null;
        int killed = namesake?.Process.Id ?? gone.ProcessId;
        _ = RunMark.Begin(new DiskFileStore(folder), soleCopy: true, killed);
        var next = Game();

        Assert.Equal(2, next.Code);
        Assert.Contains("did not close the last time", next.Said, StringComparison.Ordinal);
        Assert.Contains($"process {killed} ended", File.ReadAllText(Path.Combine(folder, CrashReport.FileName)), StringComparison.Ordinal);
        Assert.Empty(Directory.GetFiles(folder, "running-*"));
    }

    /// <summary>A copy that could lock nothing cannot tell the mark of a dead run from that of a copy running beside it.</summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    public void ACopyThatHoldsNoLockLeavesAloneTheMarkOfARunThatMayBeAlive(bool locked, bool runAlive, bool reported)
    {
        using var beside = runAlive ? Namesake() : null;
        int run = beside?.Process.Id ?? Killed;
        _ = RunMark.Begin(new DiskFileStore(_folder.FullName), soleCopy: true, run);
        using var copy = CopyLock.Take(_folder.FullName, locked ? null : (_, _) => CopyLockTests.NoLocks);
        using var files = new DiskFileStore(_folder.FullName, copy);

        using (var next = RunMark.Begin(files, files.HoldsFolder, Next))
        {
            Assert.Equal(reported, next.Report is not null);
        }

        Assert.Equal((reported, !reported), (File.Exists(CrashLog), File.Exists(Path.Combine(_folder.FullName, $"running-{run}"))));
    }

    // A kill in the moment that the mark is written leaves it empty or cut short; a power cut, zeros.
    [Theory]
    [InlineData("")]
    [InlineData("begun at 2026-12-30T14:3")]
    [InlineData("begun at 2026-12-30T14:32:03.5205427+00:00 as process 4")]
    [InlineData("\0\0\0\0\0\0")]
    public void TheGameTellsOfARunWhoseMarkWasCutShortAsFullyAsOfAnyOther(string cutShort)
    {
        string folder = Path.Combine(_folder.FullName, "Brantovar");
        Directory.CreateDirectory(folder);
        var madeAt = DateTimeOffset.Now;
        File.WriteAllText(Path.Combine(folder, $"running-{Killed}"), cutShort);

        Assert.Contains(Unclosed, Game().Said, StringComparison.Ordinal);

        string[] report = File.ReadAllLines(Path.Combine(folder, CrashReport.FileName));
        var told = Assert.Single(report, line => line.Contains("ended without closing", StringComparison.Ordinal));
        var begun = Regex.Match(told, $@"^The run begun at (\S+) as process {Killed}\b");
        Assert.True(begun.Success, told);
        Assert.InRange(DateTimeOffset.Parse(begun.Groups[1].Value, CultureInfo.InvariantCulture), madeAt.AddSeconds(-5), DateTimeOffset.Now);
        Assert.DoesNotContain(report, line => line.Trim().Length == 0);
        Assert.False(report[^1].EndsWith(':'), "The report ends on a heading with nothing under it.");
    }

    // Held still once it has marked its run, the game has its folder taken away, and makes it anew at its next write.
    [WindowTheory]
    [InlineData("removed", true)]
    [InlineData("renamed", true)]
    [InlineData("renamed", false)]
    public void TheMarkFollowsTheFolderThatTheGameMakesAnewAndLeavesTheOneThatItLeft(string change, bool killed)
    {
        string folder = Path.Combine(_folder.FullName, "Brantovar");
        string left = folder + ".left";
        using (var display = new TestDisplay())
        using (var game = RealGame.Start(_folder.FullName, display.Name))
        {
            game.AwaitUntil("its mark", () => game.Marked, Hung);
            game.Send("STOP");
            if (change == "removed")
            {
                Directory.Delete(folder, recursive: true);
            }
            else
            {
                Directory.Move(folder, left);
            }

            game.Send("CONT");
            game.AwaitUntil("its save in the folder made anew", () => game.SavedAt is not null, Hung);
            game.Send(killed ? "KILL" : "TERM");
            Assert.Equal(killed ? KilledOutright : 0, game.AwaitEnd(Hung)?.Code);
        }

        Assert.Equal(killed, Game().Said.Contains(Unclosed, StringComparison.Ordinal));
        if (change == "renamed")
        {
            Assert.Empty(Directory.GetFiles(left, "running-*"));
        }
    }

    // The folder made anew more than once, and the run's close itself the first write after the folder went.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMarkIsOnlyEverInTheFolderThatTheCopyWritesTo(bool closed)
    {
        string folder = Path.Combine(_folder.FullName, "Brantovar");
        string left = folder + ".left";
        using var files = DiskFileStore.Lock(folder)!;
        var mark = RunMark.Begin(files, files.HoldsFolder, Killed, files.FolderLock);
        Directory.Move(folder, left);
        if (closed)
        {
            mark.Dispose();
        }
        else
        {
            files.Append("events.log", "a line\n"u8);
            Directory.Delete(folder, recursive: true);
            files.Append("events.log", "a line\n"u8);
        }

        Assert.Empty(Directory.GetFiles(left, "running-*"));
        Assert.Equal(closed ? [] : [$"running-{Killed}"], Directory.GetFiles(folder, "running-*").Select(Path.GetFileName));
    }

    // The disk full at the start, so that the run could not be marked, and room made on it as its folder is taken away.
    [AsRootTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARunThatCouldNotBeMarkedIsMarkedInTheFolderThatItMakesAnew(bool renamed)
    {
        using var disk = new SmallDisk(kilobytes: 64);
        string folder = Path.Combine(disk.Folder, "Brantovar");
        string filler = Path.Combine(disk.Folder, "filler");
        using var files = DiskFileStore.Lock(folder)!;
        using (var fill = File.Create(filler))
        {
            void FillUp()
            {
                while (true)
                {
                    fill.Write(new byte[4096]);
                    fill.Flush();
                }
            }

            Assert.ThrowsAny<IOException>(FillUp);
        }

        using var mark = RunMark.Begin(files, files.HoldsFolder, Killed, files.FolderLock);
        Assert.Empty(Directory.GetFiles(folder, "running-*"));
        File.Delete(filler);
        if (renamed)
        {
            Directory.Move(folder, folder + ".left");
        }
        else
        {
            Directory.Delete(folder, recursive: true);
        }

        files.Append("events.log", "a line\n"u8);

        Assert.Equal([$"running-{Killed}"], Directory.GetFiles(folder, "running-*").Select(Path.GetFileName));
    }

    // Another folder put in the place of the game's own, which is then put back: the game writes nothing while the other stands there.
    [WindowFact]
    public void ARunThatClosedWhileAnotherFolderStoodInPlaceOfItsOwnIsNotReported()
    {
        string folder = Path.Combine(_folder.FullName, "Brantovar");
        string moved = folder + ".moved";
        using (var display = new TestDisplay())
        using (var game = RealGame.Start(_folder.FullName, display.Name))
        {
            game.AwaitMainMenu(Hung);
            Directory.Move(folder, moved);
            Directory.CreateDirectory(folder);
            game.Send("TERM");
            Assert.Equal(0, game.AwaitEnd(Hung)?.Code);
        }

        Directory.Delete(folder);
        Directory.Move(moved, folder);

        Assert.DoesNotContain(Unclosed, Game().Said, StringComparison.Ordinal);
        Assert.Empty(Directory.GetFiles(folder, "running-*"));
    }

    // The folder's rights taken away while the game runs, as a player may do to keep a profile as it is, and given back after it.
    [AsNobodyFact(InWindow = true)]
    [UnsupportedOSPlatform("windows")]
    public void ARunThatClosedInAFolderThatCouldNoLongerBeWrittenToIsNotReported() => CloseInAFolderMadeReadOnly(everyFile: false);

    // The rights taken from the folder and from all in it, as a player does with one command.
    [AsNobodyFact(InWindow = true)]
    [UnsupportedOSPlatform("windows")]
    public void ARunThatClosedInAFolderWhoseFilesCouldNoLongerBeWrittenToIsNotReported() => CloseInAFolderMadeReadOnly(everyFile: true);

    [UnsupportedOSPlatform("windows")]
    private void CloseInAFolderMadeReadOnly(bool everyFile)
    {
        string folder = Path.Combine(_folder.FullName, "Brantovar");
        Directory.CreateDirectory(folder);
        File.SetUnixFileMode(_folder.FullName, (UnixFileMode)Convert.ToInt32("755", 8));
        Command.Run("chown", AsNobodyFactAttribute.User, folder);
        using (var display = new TestDisplay())
        using (var game = RealGame.Start(_folder.FullName, display.Name, AsNobodyFactAttribute.User))
        {
            game.AwaitMainMenu(Hung);
            File.SetUnixFileMode(folder, (UnixFileMode)Convert.ToInt32("500", 8));
            if (everyFile)
            {
                Command.Run("chmod", "-R", "a-w", folder);
            }

            // The signal reaches the game through the command that runs it as the other user, whose own code is not the game's.
            game.Send("TERM");
            Assert.Contains("it says that the run closed", game.AwaitEnd(Hung)?.Said, StringComparison.Ordinal);
        }

        File.SetUnixFileMode(folder, (UnixFileMode)Convert.ToInt32("700", 8));

        Assert.DoesNotContain(Unclosed, RealGame.Run(_folder.FullName, AsNobodyFactAttribute.User).Said, StringComparison.Ordinal);
        Assert.Empty(Directory.GetFiles(folder, "running-*"));
    }

    // The folder kept as it is by its rights and then moved away under the game, which makes its folder anew at the closing save; the
    // folder left is put back after the run, its rights given back.
    [AsNobodyFact(InWindow = true)]
    [UnsupportedOSPlatform("windows")]
    public void ARunThatClosedAfterLeavingAFolderThatCouldNoLongerBeWrittenToIsNotReportedThere()
    {
        string folder = Path.Combine(_folder.FullName, "Brantovar");
        string left = folder + ".left";
        Directory.CreateDirectory(folder);
        Command.Run("chown", AsNobodyFactAttribute.User, _folder.FullName, folder);
        using (var display = new TestDisplay())
        using (var game = RealGame.Start(_folder.FullName, display.Name, AsNobodyFactAttribute.User))
        {
            game.AwaitMainMenu(Hung);
            File.SetUnixFileMode(folder, (UnixFileMode)Convert.ToInt32("500", 8));
            Directory.Move(folder, left);
            game.Send("TERM");
            Assert.NotNull(game.AwaitEnd(Hung));
        }

        Assert.Empty(Directory.GetFiles(folder, "running-*"));
        Directory.Delete(folder, recursive: true);
        File.SetUnixFileMode(left, (UnixFileMode)Convert.ToInt32("700", 8));
        Directory.Move(left, folder);

        Assert.DoesNotContain(Unclosed, RealGame.Run(_folder.FullName, AsNobodyFactAttribute.User).Said, StringComparison.Ordinal);
        Assert.Empty(Directory.GetFiles(folder, "running-*"));
    }

    private RealGame.Ended Game() => RealGame.Run(_folder.FullName);

    /// <summary>A process that only shares the game's name, and waits.</summary>
    private Child Namesake()
    {
        string named = Path.Combine(_folder.FullName, "namesake", "Brantovar.Desktop");
        Directory.CreateDirectory(Path.GetDirectoryName(named)!);
        File.Copy("/bin/sleep", named, overwrite: true);
        return Child.Start(new ProcessStartInfo(named, "600"));
    }

    // The report of a failed close is written after it, and only then may the mark go: a run whose close failed is one that never closed.
    [Fact]
    public void AFailedCloseLeavesTheMarkForWhoeverReportsIt()
    {
        var files = new DiskFileStore(_folder.FullName);
        using var mark = RunMark.Begin(files, soleCopy: true, Killed);
        var host = new Host(new FakeTimeProvider(), 1);
        host.Closing += () => throw new IOException("The disk went away.");

        Assert.Throws<IOException>(new WayOut(host, mark, files).Close);
        Assert.True(File.Exists(Path.Combine(_folder.FullName, $"running-{Killed}")), "The mark went before the failure was reported.");
    }
}
