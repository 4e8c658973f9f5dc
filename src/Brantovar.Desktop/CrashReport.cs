namespace Brantovar.Desktop;

/// <summary>Keeps what is known of an unhandled exception for a bug report.</summary>
public static class CrashReport
{
    /// <summary>Writes <c>crash.log</c>, and returns the one line to tell the player.</summary>
    public static string Write(string folder, Exception failure)
    {
        string file = Path.Combine(folder, "crash.log");
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(file, $"{DateTimeOffset.Now:O}{Environment.NewLine}{failure}{Environment.NewLine}");
            return $"Brantovar has crashed. The details are in {file}";
        }
        catch (Exception unwritable) when (unwritable is IOException or UnauthorizedAccessException)
        {
            return $"Brantovar has crashed, and could not write {file}: {failure.Message.ReplaceLineEndings(" ")}";
        }
    }
}
