using Brantovar.Desktop.Services;

namespace Brantovar.Desktop;

/// <summary>
/// A mark in the data folder for as long as the game runs. A mark found at the start belongs to a run that never closed: one that was
/// killed, or died where the game could not catch it: only one copy runs on a data folder (<see cref="CopyLock"/>), so the run of
/// any mark found by the copy that holds it is gone, whatever process has its number now. It is told of in <c>crash.log</c>, with the
/// last lines of the event log.
/// </summary>
public sealed class RunMark : IDisposable
{
    private const string Prefix = "running-";
    private const int TrailLines = 30;

    private readonly string _path;

    private RunMark(string path, string? report) => (_path, Report) = (path, report);

    /// <summary>The line to tell the player when an earlier run had ended without closing.</summary>
    public string? Report { get; }

    public static RunMark Begin(string folder) => Begin(folder, Environment.ProcessId);

    public static RunMark Begin(string folder, int processId)
    {
        string own = Path.Combine(folder, $"{Prefix}{processId}");
        string? report = null;
        try
        {
            Directory.CreateDirectory(folder);
            List<string> unclosed = [];
            foreach (string mark in Directory.GetFiles(folder, $"{Prefix}*"))
            {
                if (int.TryParse(Path.GetFileName(mark).AsSpan(Prefix.Length), out _))
                {
                    unclosed.Add(File.ReadAllText(mark).Trim());
                    File.Delete(mark);
                }
            }

            if (unclosed.Count > 0)
            {
                report = CrashReport.WriteUnclosed(folder, unclosed, LocalAnalytics.LastLines(folder, TrailLines));
            }

            File.WriteAllText(own, $"begun at {DateTimeOffset.Now:O} as process {processId}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The run could not be marked: {e.Message}");
        }

        return new RunMark(own, report);
    }

    /// <summary>The run has closed, whether the player quit or its failure has been reported.</summary>
    public void Dispose()
    {
        try
        {
            File.Delete(_path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The run's mark could not be taken away: {e.Message}");
        }
    }
}
