using System.Diagnostics;
using Brantovar.Desktop;
using Brantovar.Desktop.Services;
using Microsoft.Extensions.Time.Testing;

namespace Brantovar.Tests.Desktop;

public sealed class RunMarkTests : IDisposable
{
    private const int Killed = 400_001;
    private const int Next = 400_002;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public RunMarkTests() => _ = new Host(new FakeTimeProvider(), 1);

    private string CrashLog => Path.Combine(_folder.FullName, CrashReport.FileName);

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyARunThatNeverClosedIsReportedAtTheNextStart(bool closed)
    {
        var first = RunMark.Begin(_folder.FullName, Killed, _ => false);
        new LocalAnalytics(_folder.FullName).Send("Play level", ("Level", "1"));
        if (closed)
        {
            first.Dispose();
        }

        using (var second = RunMark.Begin(_folder.FullName, Next, _ => false))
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
        Assert.Null(RunMark.Begin(_folder.FullName, Next + 1, _ => false).Report);
        Assert.Single(_folder.GetFiles("running-*"));
    }

    [Fact]
    public void ACopyThatIsStillRunningIsNotTakenForDead()
    {
        using var first = RunMark.Begin(_folder.FullName, Killed, _ => false);
        using var second = RunMark.Begin(_folder.FullName, Next, process => process == Killed);

        Assert.Null(second.Report);
        Assert.False(File.Exists(CrashLog));
        Assert.Equal(2, _folder.GetFiles("running-*").Length);
    }

    [Fact]
    public void TheTrailReachesIntoTheLogThatWasSetAside()
    {
        var analytics = new LocalAnalytics(_folder.FullName);
        int sent = 0;
        while (_folder.GetFiles("events.old.log").Length == 0)
        {
            analytics.Send(new string('x', 1000), ("Flight", $"{sent++}"));
        }

        var trail = LocalAnalytics.LastLines(_folder.FullName, 30);

        Assert.Equal(Enumerable.Range(sent - 30, 30).Select(flight => $"Flight={flight}"), trail.Select(line => line.Split('\t')[^1]));
    }

    /// <summary>The real game, started where it can open no window, which it takes as a proper way to close.</summary>
    [Fact]
    public void TheGameTellsOfARunThatEndedWithoutClosingAndClosesWithoutLeavingAMark()
    {
        string folder = Path.Combine(_folder.FullName, "Brantovar");
        using var gone = Game();
        Assert.Equal(2, gone.ExitCode);
        Assert.Empty(Directory.GetFiles(folder));

        // As a run of it that was killed would have left things.
        _ = RunMark.Begin(folder, gone.Id, _ => false);
        using var next = Game();

        Assert.Equal(2, next.ExitCode);
        Assert.Contains("did not close the last time", next.StandardError.ReadToEnd(), StringComparison.Ordinal);
        Assert.Contains($"process {gone.Id} ended", File.ReadAllText(Path.Combine(folder, CrashReport.FileName)), StringComparison.Ordinal);
        Assert.Empty(Directory.GetFiles(folder, "running-*"));
    }

    private Process Game()
    {
        string name = OperatingSystem.IsWindows() ? "Brantovar.Desktop.exe" : "Brantovar.Desktop";
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, name)) { RedirectStandardError = true };
        start.Environment["XDG_DATA_HOME"] = _folder.FullName;
        start.Environment["LOCALAPPDATA"] = _folder.FullName;
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["ALSOFT_DRIVERS"] = "null";
        var game = Process.Start(start)!;

        // Its few words wait in the pipe until it has finished.
        game.WaitForExit();
        return game;
    }
}
