using Brantovar.Engine.Scenes;
using Brantovar.Engine.Services;

namespace Brantovar.Desktop.Services;

/// <summary>Appends each event as a line to a file that goes nowhere. A full file is set aside in place of the one before.</summary>
public sealed class LocalAnalytics(string folder) : IAnalytics
{
    public const int FileLimit = 128 * 1024;

    private const string FileName = "events.log";
    private const string OldFileName = "events.old.log";

    private readonly string _path = Path.Combine(folder, FileName);

    /// <summary>The newest lines of the log, oldest first, reaching into the file set aside if need be.</summary>
    public static IReadOnlyList<string> LastLines(string folder, int count)
    {
        List<string> lines = [];
        foreach (string name in (string[])[OldFileName, FileName])
        {
            string path = Path.Combine(folder, name);
            try
            {
                lines.AddRange(File.Exists(path) ? File.ReadLines(path) : []);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                lines.Add($"({name} could not be read: {e.Message})");
            }
        }

        return lines[Math.Max(0, lines.Count - count)..];
    }

    public void Initialize() => Send("Start");

    public void RewardAd(string location) => Send("Rewarded video", ("Location", location));

    public void Send(string name, params ReadOnlySpan<(string Key, string Value)> parameters)
    {
        string line = $"{Host.Current.Clock.GetLocalNow():s}\t{name}";
        foreach (var (key, value) in parameters)
        {
            line += $"\t{key}={value}";
        }

        try
        {
            Directory.CreateDirectory(folder);
            if (new FileInfo(_path) is { Exists: true, Length: >= FileLimit })
            {
                File.Move(_path, Path.Combine(folder, OldFileName), overwrite: true);
            }

            File.AppendAllLines(_path, [line]);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"An event was not recorded: {e.Message}");
        }
    }
}
