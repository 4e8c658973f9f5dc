using System.Text;
using Brantovar.Desktop.Services;
using Brantovar.Engine.Services;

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

    private readonly DiskFileStore _files;
    private readonly string _name;
    private bool _gone;

    private RunMark(DiskFileStore files, string name, string? report) => (_files, _name, Report) = (files, name, report);

    /// <summary>The line to tell the player when an earlier run had ended without closing.</summary>
    public string? Report { get; }

    public static RunMark Begin(string folder) => Begin(folder, Environment.ProcessId);

    public static RunMark Begin(string folder, int processId)
    {
        var files = new DiskFileStore(folder);
        string own = $"{Prefix}{processId}";
        string? report = null;
        try
        {
            List<string> unclosed = [];
            foreach (string mark in files.NamesStartingWith(Prefix))
            {
                if (int.TryParse(mark.AsSpan(Prefix.Length), out _))
                {
                    unclosed.Add(WhatIsKnownOf(files, mark));
                    files.Delete(mark);
                }
            }

            if (unclosed.Count > 0)
            {
                report = CrashReport.WriteUnclosed(folder, unclosed, LocalAnalytics.LastLines(folder, TrailLines));
            }

            files.Write(own, Encoding.UTF8.GetBytes($"begun at {DateTimeOffset.Now:O} as process {processId}"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The run could not be marked: {e.Message}");
        }

        return new RunMark(files, own, report);
    }

    /// <summary>The run has closed, whether the player quit or its failure has been reported. Once, however often it is told.</summary>
    public void Dispose()
    {
        if (_gone)
        {
            return;
        }

        _gone = true;
        try
        {
            _files.Delete(_name);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The run's mark could not be taken away: {e.Message}");
        }
    }

    // A mark that is no file, or cannot be read, still tells of a run, though not when it began.
    private static string WhatIsKnownOf(DiskFileStore files, string mark)
    {
        try
        {
            return Encoding.UTF8.GetString(files.Read(mark)).Trim();
        }
        catch (IOException)
        {
            return $"marked {mark}";
        }
    }
}
