using System.Text;
using Brantovar.Engine.Scenes;
using Brantovar.Engine.Services;

namespace Brantovar.Desktop.Services;

/// <summary>Appends each event as a line to a file that goes nowhere. A full file is set aside in place of the one before.</summary>
public sealed class LocalAnalytics(IFileStore files) : IAnalytics
{
    public const int FileLimit = 128 * 1024;

    private const string FileName = "events.log";
    private const string OldFileName = "events.old.log";

    // Far more than the lines that a report quotes, however long the log has grown, or whatever stands in its place.
    private const int EndLength = 64 * 1024;

    private readonly IFileStore _files = files;

    // Until a line has been added whole, the log may end in one cut short, by a run that was killed or a disk that filled up, which the
    // next line must not run on from.
    private bool _endsWhole;

    /// <summary>The newest lines of the log, oldest first, reaching into the file set aside if need be.</summary>
    public static IReadOnlyList<string> LastLines(IFileStore files, int count)
    {
        List<string> lines = [];
        foreach (string name in (string[])[OldFileName, FileName])
        {
            try
            {
                lines.AddRange(files.Exists(name) ? LinesOf(files.ReadEnd(name, EndLength)) : []);
            }
            catch (IOException e)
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
            if (_files.LengthOf(FileName) >= FileLimit)
            {
                _files.Move(FileName, OldFileName);
            }

            string before = _endsWhole || EndsWhole() ? "" : Environment.NewLine;
            _files.Append(FileName, Encoding.UTF8.GetBytes(before + line + Environment.NewLine));
            _endsWhole = true;
        }
        catch (IOException e)
        {
            _endsWhole = false;
            Log.Warning($"An event was not recorded: {e.Message}");
        }
    }

    private bool EndsWhole() => _files.LengthOf(FileName) == 0 || _files.ReadEnd(FileName, 1) is [(byte)'\n'];

    // Where the end was cut from a longer log, its first line is only the tail of one.
    private static List<string> LinesOf(byte[] end)
    {
        int start = end.Length < EndLength ? 0 : end.AsSpan().IndexOf((byte)'\n') is int newline and >= 0 ? newline + 1 : end.Length;
        using var reader = new StringReader(Encoding.UTF8.GetString(end.AsSpan(start)));
        List<string> lines = [];
        for (string? line; (line = reader.ReadLine()) is not null;)
        {
            lines.Add(line);
        }

        return lines;
    }
}
