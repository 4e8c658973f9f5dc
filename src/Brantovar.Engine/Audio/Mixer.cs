/*
 * Keeps the voices in the order they started: Start adds one, Advance moves each unpaused one
 * along, and both drop those that are over.
 */
namespace Brantovar.Engine.Audio;

/// <summary>Everything that is sounding now. When it is full, the oldest effect makes way; loops and music never do.</summary>
public sealed class Mixer
{
    public const int MaxVoices = 32;

    private readonly List<Voice> _voices = [];

    public IReadOnlyList<Voice> Voices => _voices;

    internal Voice Start(AudioClip clip, float volume, float pitch, bool loop)
    {
        _voices.RemoveAll(voice => voice.IsOver);
        // Find gives the oldest match; if every voice loops or has several channels, none makes
        // way and the list grows past MaxVoices.
        if (_voices.Count >= MaxVoices && _voices.Find(voice => !voice.Loop && voice.Clip.Channels == 1) is { } oldest)
        {
            // Whoever still holds this voice sees from the flag that it is over.
            oldest.WasStopped = true;
            _voices.Remove(oldest);
        }

        var started = new Voice(clip) { Volume = volume, Pitch = pitch, Loop = loop };
        _voices.Add(started);
        return started;
    }

    internal void Advance(float seconds)
    {
        foreach (var voice in _voices)
        {
            if (!voice.IsPaused)
            {
                voice.Seconds += seconds * voice.Pitch;
            }
        }

        _voices.RemoveAll(voice => voice.IsOver);
    }
}
