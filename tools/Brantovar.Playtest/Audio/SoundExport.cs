/*
 * Renders clips to samples and saves them in a subfolder for each kind. The samples of all
 * channels lie in one interleaved array, which is split into one signal per channel before saving.
 */
using Brantovar.Content.Audio;
using Brantovar.Engine.Audio;
using NWaves.Audio;
using NWaves.Signals;

namespace Brantovar.Playtest.Audio;

/// <summary>Writes every sound and tune of the game as a WAV file, to be listened to or looked at.</summary>
public static class SoundExport
{
    public static void Write(string folder)
    {
        Write(Path.Combine(folder, "effects"), Sounds.All);
        Write(Path.Combine(folder, "engines"), EngineSounds.All);
        Write(Path.Combine(folder, "music"), Music.All);
    }

    private static void Write(string folder, IReadOnlyList<AudioClip> clips)
    {
        // Creates missing parent folders too, and does nothing if the folder exists.
        Directory.CreateDirectory(folder);
        foreach (AudioClip clip in clips)
        {
            using FileStream file = File.Create(Path.Combine(folder, $"{clip.Name}.wav"));
            new WaveFile(SplitChannels(clip)).SaveTo(file);
        }
    }

    private static DiscreteSignal[] SplitChannels(AudioClip clip)
    {
        float[] samples = clip.Render();
        return [.. Enumerable.Range(0, clip.Channels).Select(Channel)];

        // For two channels, samples 0, 2, 4 go to channel 0 and samples 1, 3, 5 to channel 1.
        DiscreteSignal Channel(int channel) => new(AudioClip.SampleRate, samples.Where((_, i) => i % clip.Channels == channel));
    }
}
