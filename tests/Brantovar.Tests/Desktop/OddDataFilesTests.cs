/*
 * Puts pipes, endless devices and huge files where the game expects its own data files, then goes
 * through the opening steps of a run against them. A run's mark is begun first, which reports an
 * earlier run whose mark is still there, and then the services and the saved state are loaded.
 * Every case has a temporary folder of its own, deleted afterwards.
 */
using System.Diagnostics;
using Brantovar.Desktop;
using Brantovar.Desktop.Services;
using Microsoft.Extensions.Time.Testing;

namespace Brantovar.Tests.Desktop;

/// <summary>Whatever a player or another program leaves in the data folder, the game starts as far as its menu.</summary>
public sealed class OddDataFilesTests : IDisposable
{
    private const string DeadRun = "running-99999";

    // Far beyond what a start takes, so that a start that waits on a pipe fails here rather than holding up every other test.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public OddDataFilesTests() => _ = new Host(new FakeTimeProvider(), 1);

    private string Data => _folder.FullName;

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// The last argument says whether a dead run's mark is in the folder, and so whether a report
    /// is due. Where the odd file is itself the mark, no ordinary one is written.
    /// </summary>
    [Theory]
    [InlineData("events.log", "pipe", false)]
    [InlineData(CrashReport.FileName, "pipe", true)]
    [InlineData(DeadRun, "pipe", true)]
    [InlineData(DeadRun, "/dev/zero", true)]
    [InlineData("events.log", "/dev/zero", true)]
    [InlineData("events.log", "huge", true)]
    public async Task AnOddFileNeitherHoldsUpNorExhaustsTheStart(string name, string odd, bool runLeftItsMark)
    {
        if (runLeftItsMark && name != DeadRun)
        {
            File.WriteAllText(Path.Combine(Data, DeadRun), "begun at 2026-01-01T00:00:00 as process 99999");
        }

        PutOdd(Path.Combine(Data, name), odd);

        // Opening or reading a pipe can block its thread for good, so the start runs on another
        // one and the wait for it can time out.
        var start = Task.Run(() =>
        {
            using var mark = RunMark.Begin(new DiskFileStore(Data), soleCopy: true, Environment.ProcessId);
            var services = LocalServices.Create(new DiskFileStore(Data));
            services.Analytics.Initialize();
            new GamePersister(services).LoadState();
            return mark.Report;
        });

        string? report = await start.WaitAsync(Patience);

        Assert.Equal(runLeftItsMark, report is not null);
        Assert.False(Path.Exists(Path.Combine(Data, DeadRun)));
    }

    [Fact]
    public void ARunThatNeverClosedIsToldOfWithTheLastLinesOfAHugeLog()
    {
        const string Last = "2026-01-01T00:00:00\tPlay level\tLevel=1";
        string log = Path.Combine(Data, "events.log");
        PutOdd(log, "huge");
        // The leading line break ends the zeros that fill the file, so that the event stands on a
        // line of its own.
        File.AppendAllText(log, $"\n{Last}{Environment.NewLine}");
        File.WriteAllText(Path.Combine(Data, DeadRun), "begun at 2026-01-01T00:00:00 as process 99999");

        using (RunMark.Begin(new DiskFileStore(Data), soleCopy: true, Environment.ProcessId))
        {
        }

        string report = File.ReadAllText(Path.Combine(Data, CrashReport.FileName));
        Assert.EndsWith($"Its last events:{Environment.NewLine}{Last}{Environment.NewLine}", report, StringComparison.Ordinal);
    }

    private static void PutOdd(string path, string odd)
    {
        switch (odd)
        {
            case "pipe":
                OddFiles.Pipe(path);
                break;
            case "huge":
                // Sparse, so that it costs the disk next to nothing.
                using (var file = File.Create(path))
                {
                    // 2 GiB is 2,147,483,648 bytes, one more than an int can hold; without the L
                    // the shift would overflow to a negative length.
                    file.SetLength(2L << 30);
                }

                break;
            default:
                // Anything else is the target of a link: /dev/zero, for one, can be read without
                // ever coming to an end.
                File.CreateSymbolicLink(path, odd);
                break;
        }
    }
}
