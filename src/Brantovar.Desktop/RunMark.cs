using System.Diagnostics;
using System.Text;
using Brantovar.Desktop.Services;
using Brantovar.Engine.Services;

namespace Brantovar.Desktop;

/// <summary>
/// A mark in the data folder for as long as the game runs. A mark found at the start belongs to a run that never closed: one that was
/// killed, or died where the game could not catch it: only one copy runs on a data folder (<see cref="CopyLock"/>), so the run of
/// any mark found by the copy that holds it is gone, whatever process has its number now. It is told of in <c>crash.log</c>, with the
/// last lines of the event log. A copy that could lock nothing leaves alone every mark whose process is still there, as it may be
/// another copy's running now.
/// </summary>
public sealed class RunMark : IDisposable
{
    private const string Prefix = "running-";
    private const int TrailLines = 30;

    private readonly IFileStore _files;
    private readonly string _name;
    private bool _gone;

    // A run that could not be marked has no mark to take away.
    private RunMark(IFileStore files, string name, string? report, bool marked) =>
        (_files, _name, Report, _gone) = (files, name, report, !marked);

    /// <summary>The line to tell the player when an earlier run had ended without closing.</summary>
    public string? Report { get; }

    /// <summary>Marks this run in the data folder's own store, which knows whether it holds the folder's lock.</summary>
    public static RunMark Begin(DiskFileStore files) => Begin(files, files.HoldsFolder, Environment.ProcessId);

    /// <param name="soleCopy">Whether the folder's lock is held, so that no other copy can be running on it.</param>
    public static RunMark Begin(IFileStore files, bool soleCopy, int processId)
    {
        string own = $"{Prefix}{processId}";
        string? report = null;
        bool marked = false;
        try
        {
            List<string> unclosed = [];
            foreach (string mark in files.NamesStartingWith(Prefix))
            {
                if (int.TryParse(mark.AsSpan(Prefix.Length), out int run) && (soleCopy || run == processId || !MayBeRunning(run)))
                {
                    unclosed.Add(WhatIsKnownOf(files, mark));
                    files.Delete(mark);
                }
            }

            if (unclosed.Count > 0)
            {
                report = CrashReport.WriteUnclosed(files, unclosed, LocalAnalytics.LastLines(files, TrailLines));
            }

            files.Write(own, Encoding.UTF8.GetBytes($"begun at {DateTimeOffset.Now:O} as process {processId}"));
            marked = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The run could not be marked: {e.Message}");

            // A mark that a failed write left behind all the same is still taken away at the close.
            marked = files.Exists(own);
        }

        return new RunMark(files, own, report, marked);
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

    // Whatever process has the number now, be it another copy or not, the run may not have ended.
    private static bool MayBeRunning(int processId)
    {
        try
        {
            using var process = Process.GetProcessById(processId);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    // A mark that is no file, or cannot be read, still tells of a run, though not when it began.
    private static string WhatIsKnownOf(IFileStore files, string mark)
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
