/*
 * Checks the desktop game's step clock on made-up frame times, and its crash report in a real
 * temporary folder.
 */
using Brantovar.Desktop;
using Brantovar.Desktop.Services;

namespace Brantovar.Tests.Desktop;

public sealed class DesktopTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheGameRunsSixtyStepsASecondAtAnyFrameRate(int framesPerSecond)
    {
        var clock = new StepClock();
        int steps = Enumerable.Range(0, framesPerSecond * 10).Sum(_ => clock.StepsFor(TimeSpan.FromSeconds(1.0 / framesPerSecond)));
        // Ten seconds make 600 steps, but 1/30 s is no whole number of ticks, so the frames can
        // add up to just under ten seconds and leave the last step undone.
        Assert.InRange(steps, 599, 600);
    }

    [Fact]
    public void AStallIsNotCaughtUpOn() => Assert.Equal(1, new StepClock().StepsFor(TimeSpan.FromSeconds(2)));

    [Fact]
    public void ACrashIsWrittenDownAndNamedInOneLine()
    {
        var folder = Directory.CreateTempSubdirectory();
        // The folder "new" does not exist yet, so writing the report has to create it.
        string log = Path.Combine(folder.FullName, "new", "crash.log");

        string line = CrashReport.Write(new DiskFileStore(Path.GetDirectoryName(log)!), new InvalidOperationException("boom"));

        Assert.EndsWith(log, line, StringComparison.Ordinal);
        Assert.Contains("boom", File.ReadAllText(log), StringComparison.Ordinal);
        folder.Delete(recursive: true);
    }
}
