using System.Text;
using Brantovar.Engine.Services;
using Microsoft.Win32.SafeHandles;

namespace Brantovar.Desktop;

/// <summary>Keeps what is known of a crash for a bug report.</summary>
public static class CrashReport
{
    public const string FileName = "crash.log";

    /// <summary>More than a report takes at once: its draft, and the folder that it syncs.</summary>
    private const int RoomKept = 4;

    private static readonly Lock Room = new();
    private static readonly List<SafeFileHandle> Kept = [];

    /// <summary>
    /// Keeps a few descriptors from the start for the report, on a system that counts them: a run that fails for want of them, as
    /// one under a low limit does, must still be able to write what failed.
    /// </summary>
    public static void KeepRoom()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        lock (Room)
        {
            try
            {
                while (Kept.Count < RoomKept)
                {
                    Kept.Add(File.OpenHandle("/dev/null"));
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // As much room as there is.
            }
        }
    }

    /// <summary>Writes <c>crash.log</c>, and tells the player where it is.</summary>
    public static void Tell(IFileStore files, Exception failure) => Tell(Write(files, failure));

    /// <summary>Tells the player of a run's end that went wrong.</summary>
    public static void Tell(string line)
    {
        Console.Error.WriteLine(line);

        // There a program with a window has no console to be read.
        if (OperatingSystem.IsWindows())
        {
            Sdl.ShowError(line);
        }
    }

    /// <summary>Writes <c>crash.log</c>, and returns the one line to tell the player.</summary>
    public static string Write(IFileStore files, Exception failure) =>
        Write(files, $"{failure}", $"{failure.Message.ReplaceLineEndings(" ")}", "Brantovar has crashed");

    /// <summary>Tells of runs that ended without closing, with the last lines that they left in the event log.</summary>
    public static string WriteUnclosed(IFileStore files, IEnumerable<string> runs, IEnumerable<string> trail)
    {
        string[] events = [.. trail.Where(line => !string.IsNullOrWhiteSpace(line))];
        string text = string.Join(
            Environment.NewLine,
            [
                .. runs.Select(run => $"The run {run} ended without closing: it was stopped, or failed where it could not report it."),
                .. events.Length > 0 ? ["Its last events:", .. events] : (string[])["It left no events in the log."],
            ]);
        return Write(files, text, "the last run ended without closing", "Brantovar did not close the last time");
    }

    private static string Write(IFileStore files, string details, string summary, string headline)
    {
        lock (Room)
        {
            Kept.ForEach(kept => kept.Dispose());
            Kept.Clear();
            try
            {
                string text = $"{DateTimeOffset.Now:O}{Environment.NewLine}{details}{Environment.NewLine}";
                files.Replace(FileName, Encoding.UTF8.GetBytes(text));
                return $"{headline}. The details are in {files.WhereIs(FileName)}";
            }
            catch (IOException)
            {
                return $"{headline}, and could not write {files.WhereIs(FileName)}: {summary}";
            }
            finally
            {
                KeepRoom();
            }
        }
    }
}
