/*
 * Builds a command line verb with one required argument, the target folder. When the verb is
 * called, each group of clips is rendered, split into channels and saved in a subfolder of its
 * own.
 */
using System.CommandLine;
using Brantovar.Content.Audio;
using NWaves.Audio;
using NWaves.Signals;

namespace Brantovar.Playtest.Audio;

/// <summary>The <c>sounds</c> verb: writes every sound and tune as a WAV file, to be listened to or looked at.</summary>
internal static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR");
        var command = new Command("sounds", "Write every clip as a WAV file.") { folder };
        // The value is looked up by the argument object itself, so the same instance must be added
        // to the command and read here.
        command.SetAction(given => Run(given.GetRequiredValue(folder)));
        return command;
    }

    private static void Run(string folder)
    {
        Write(Path.Combine(folder, "effects"), Sounds.All);
        Write(Path.Combine(folder, "engines"), EngineSounds.All);
        Write(Path.Combine(folder, "music"), Music.All);
    }

    private static void Write(string folder, IReadOnlyList<AudioClip> clips)
    {
        Directory.CreateDirectory(folder);
        foreach (var clip in clips)
        {
            // The clip's name becomes the file name, and an existing file of that name is
            // overwritten.
            using var file = File.Create(Path.Combine(folder, $"{clip.Name}.wav"));
            new WaveFile(SplitChannels(clip)).SaveTo(file);
        }
    }

    private static DiscreteSignal[] SplitChannels(AudioClip clip)
    {
        // Rendered once per clip; the local function below picks each channel out of this shared
        // array.
        float[] samples = clip.Render();
        return [.. Enumerable.Range(0, clip.Channels).Select(Channel)];

        DiscreteSignal Channel(int channel) => new(AudioClip.SampleRate, samples.Where((_, i) => i % clip.Channels == channel));
    }
}
