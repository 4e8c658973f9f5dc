namespace Brantovar.Engine.Audio;

/// <summary>One playing of a clip. A sound card, if there is one, mirrors the mixer's voices.</summary>
public sealed class Voice
{
    internal Voice(AudioClip clip)
    {
        Clip = clip;
    }

    public AudioClip Clip { get; }

    public float Volume { get; internal set; }

    /// <summary>Playback speed: 2 is an octave up.</summary>
    public float Pitch { get; internal set; }

    public bool Loop { get; internal set; }

    public bool IsPaused { get; internal set; }

    /// <summary>Whether it was cut short, as opposed to reaching its end.</summary>
    public bool WasStopped { get; internal set; }

    public bool IsOver => WasStopped || (!Loop && Seconds >= Clip.Seconds);

    /// <summary>How far into the clip it has played.</summary>
    public float Seconds { get; internal set; }
}
