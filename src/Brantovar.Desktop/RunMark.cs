using System.Diagnostics;
using System.Globalization;
using System.Text;
using Brantovar.Desktop.Services;
using Brantovar.Engine.Services;
using Microsoft.Win32.SafeHandles;

namespace Brantovar.Desktop;

/// <summary>
/// A mark in the data folder for as long as the game runs. A mark found at the start belongs to a run that never closed: one that was
/// killed, or died where the game could not catch it: only one copy runs on a data folder (<see cref="CopyLock"/>), so the run of
/// any mark found by the copy that holds it is gone, whatever process has its number now. It is told of in <c>crash.log</c>, with the
/// last lines of the event log. A copy that could lock nothing leaves alone every mark whose process is still there, as it may be
/// another copy's running now. The mark is in the folder that the copy writes to: where the copy makes its folder anew, the mark is
/// written there and taken from the folder it left. A run that closed but could not take its mark away leaves word in it that it closed.
/// </summary>
public sealed class RunMark : IDisposable
{
    private const string Prefix = "running-";
    private const string Begun = "begun at ";
    private const string Closed = "closed at ";
    private const string Left = "left at ";
    private const int TrailLines = 30;

    private readonly Lock _lock = new();
    private readonly IFileStore _files;
    private readonly string _name;
    private readonly byte[] _record;
    private readonly CopyLock? _held;
    private bool _gone;
    private bool _closed;

    // A run that could not be marked has no mark to take away.
    private RunMark(IFileStore files, CopyLock? held, string name, byte[] record, string? report, bool marked) =>
        (_files, _held, _name, _record, Report, _gone) = (files, held, name, record, report, !marked);

    /// <summary>The line to tell the player when an earlier run had ended without closing.</summary>
    public string? Report { get; }

    /// <summary>Marks this run in the data folder's own store, which knows whether it holds the folder's lock.</summary>
    public static RunMark Begin(DiskFileStore files) => Begin(files, files.HoldsFolder, Environment.ProcessId, files.FolderLock);

    /// <param name="soleCopy">Whether the folder's lock is held, so that no other copy can be running on it.</param>
    /// <param name="held">The folder's lock, which tells when the copy moves on to a folder made anew, for the mark to follow it.</param>
    public static RunMark Begin(IFileStore files, bool soleCopy, int processId, CopyLock? held = null)
    {
        string own = $"{Prefix}{processId}";
        byte[] record = Encoding.UTF8.GetBytes($"{Begun}{DateTimeOffset.Now:O} as process {processId}");
        string? report = null;
        bool marked = false;
        try
        {
            List<string> unclosed = [];
            foreach (string mark in files.NamesStartingWith(Prefix))
            {
                if (int.TryParse(mark.AsSpan(Prefix.Length), out int run) && (soleCopy || run == processId || !MayBeRunning(run)))
                {
                    if (Unclosed(files, mark, run) is { } told)
                    {
                        unclosed.Add(told);
                    }

                    files.Delete(mark);
                }
            }

            if (unclosed.Count > 0)
            {
                report = CrashReport.WriteUnclosed(files, unclosed, LocalAnalytics.LastLines(files, TrailLines));
            }

            files.Write(own, record);
            marked = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The run could not be marked: {e.Message}");

            // A mark that a failed write left behind all the same is still taken away at the close.
            marked = files.Exists(own);
        }

        var begun = new RunMark(files, held, own, record, report, marked);
        if (held is not null)
        {
            held.MovedOn += begun.Follow;
        }

        return begun;
    }

    /// <summary>The run has closed, whether the player quit or its failure has been reported. Once, however often it is told.</summary>
    public void Dispose()
    {
        lock (_lock)
        {
            if (_closed)
            {
                return;
            }

            _closed = true;
            if (_gone)
            {
                return;
            }

            try
            {
                _files.Delete(_name);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                LeaveClosed(e);
            }
        }
    }

    // A mark that stays tells the next start of a run that never closed. Where another folder stands at the path, the copy's own
    // still holds the mark, wherever it is now, and it is taken from there; where the folder may no longer be written to, the mark
    // itself may still be added to, and is left saying that the run closed.
    private void LeaveClosed(Exception failure)
    {
        if (TakenFromHeldFolder())
        {
            return;
        }

        if (SaysClosed() || (MadeWritable() && SaysClosed()))
        {
            Console.Error.WriteLine($"The run's mark could not be taken away, so it says that the run closed: {failure.Message}");
        }
        else
        {
            Console.Error.WriteLine($"The run's mark could not be taken away: {failure.Message}");
        }
    }

    private bool SaysClosed()
    {
        try
        {
            _files.Append(_name, Encoding.UTF8.GetBytes($"{Environment.NewLine}{Closed}{DateTimeOffset.Now:O}"));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // The rights taken from the folder and from everything in it at once: the mark is still the run's own to write to again.
    private bool MadeWritable()
    {
        string path = _files.WhereIs(_name);
        if (OperatingSystem.IsWindows() || !Path.IsPathRooted(path))
        {
            return false;
        }

        try
        {
            var mode = File.GetUnixFileMode(path);
            if (mode.HasFlag(UnixFileMode.UserWrite))
            {
                return false;
            }

            File.SetUnixFileMode(path, mode | UnixFileMode.UserWrite);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private bool TakenFromHeldFolder()
    {
        if (_held?.Folder is not { } folder)
        {
            return false;
        }

        try
        {
            _ = Posix.RemoveIn(folder, _name);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    // Told inside the write that made the folder anew: the mark is written where the copy writes now, even where the run could not be
    // marked in the folder it left, so that a kill from here on is told of, and taken from the folder it left, which, put back at the path
    // later, would tell of a run that never closed.
    private void Follow(SafeFileHandle? left)
    {
        lock (_lock)
        {
            if (!_closed)
            {
                try
                {
                    _files.Write(_name, _record);
                    _gone = false;
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    Console.Error.WriteLine($"The run could not be marked in its folder made anew: {e.Message}");
                }
            }

            try
            {
                if (left is not null)
                {
                    _ = Posix.RemoveIn(left, _name);
                }
            }
            catch (IOException e)
            {
                LeaveLeft(left!, e);
            }
        }
    }

    // A folder left that may no longer be written to may still have its mark added to, which then says that the run is gone from
    // there, so that the folder, put back at the path later, does not tell of a run that never closed.
    private void LeaveLeft(SafeFileHandle left, IOException failure)
    {
        try
        {
            Posix.AppendIn(left, _name, Encoding.UTF8.GetBytes($"{Environment.NewLine}{Left}{DateTimeOffset.Now:O}"));
            Console.Error.WriteLine($"The run's mark could not be taken from the folder that it left, so it says there that the run left: {failure.Message}");
        }
        catch (IOException)
        {
            Console.Error.WriteLine($"The run's mark could not be taken from the folder that it left: {failure.Message}");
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

    // What a mark tells of its run, or null where it says that the run closed, or left the folder. A mark cut short, as by a kill in the
    // moment that it
    // was written, or one that cannot be read, still tells which process it was, and the disk still tells when it was made.
    private static string? Unclosed(IFileStore files, string mark, int run)
    {
        string[] lines;
        try
        {
            lines = Encoding.UTF8.GetString(files.Read(mark)).Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        }
        catch (IOException)
        {
            lines = [];
        }

        if (lines.Any(line => line.StartsWith(Closed, StringComparison.Ordinal) || line.StartsWith(Left, StringComparison.Ordinal)))
        {
            return null;
        }

        if (lines is [var first, ..] && BegunAt(first, run) is { } begun)
        {
            return $"{Begun}{begun:O} as process {run}";
        }

        return files.WrittenAt(mark) is { } made
            ? $"{Begun}{made:O} as process {run} (when its mark, which was cut short, was made)"
            : $"begun at a time unknown as process {run} (its mark was cut short)";
    }

    private static DateTimeOffset? BegunAt(string line, int run)
    {
        string ending = $" as process {run}";
        return line.StartsWith(Begun, StringComparison.Ordinal) && line.EndsWith(ending, StringComparison.Ordinal)
            && DateTimeOffset.TryParseExact(line[Begun.Length..^ending.Length], "O", CultureInfo.InvariantCulture, DateTimeStyles.None, out var begun)
            ? begun
            : null;
    }
}
