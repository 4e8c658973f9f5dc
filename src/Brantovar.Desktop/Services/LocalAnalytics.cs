using Brantovar.Engine.Scenes;
using Brantovar.Engine.Services;

namespace Brantovar.Desktop.Services;

/// <summary>Appends each event as a line to a file that goes nowhere. A full file is set aside in place of the one before.</summary>
public sealed class LocalAnalytics(string folder) : IAnalytics
{
    public const int FileLimit = 128 * 1024;

    private readonly string _path = Path.Combine(folder, "events.log");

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
                File.Move(_path, Path.ChangeExtension(_path, "old.log"), overwrite: true);
            }

            File.AppendAllLines(_path, [line]);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"An event was not recorded: {e.Message}");
        }
    }
}
