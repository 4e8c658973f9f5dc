using Brantovar.Engine.Scenes;

namespace Brantovar.Engine.Audio;

/// <summary>Plays one clip at a time, with live volume and pitch. A loop ends with its object; anything else plays out.</summary>
public sealed class AudioSource(AudioClip? clip = null) : Component
{
    private Voice? _voice;

    /// <summary>Changing the clip stops what is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
                field = value;
            }
        }
    } = clip;

    public float Volume
    {
        get;
        set
        {
            field = value;
            _voice?.Volume = value;
        }
    } = 1;

    /// <inheritdoc cref="Voice.Pitch"/>
    public float Pitch
    {
        get;
        set
        {
            field = value;
            _voice?.Pitch = value;
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            if (_voice is { IsOver: false })
            {
                _voice.Loop = value;
            }
        }
    }

    public bool IsPlaying => _voice is { IsOver: false, IsPaused: false };

    /// <summary>Starts the clip from its beginning, or carries on after <see cref="Pause"/>.</summary>
    public void Play()
    {
        if (_voice is { IsOver: false, IsPaused: true })
        {
            Resume();
            return;
        }

        Stop();
        if (Clip is not null)
        {
            _voice = Host.Current.Mixer.Start(Clip, Volume, Pitch, Loop);
        }
    }

    /// <summary>Plays a clip over whatever else this source is playing.</summary>
    public void PlayOneShot(AudioClip oneShot, float volume = 1) => Host.Current.Mixer.Start(oneShot, Volume * volume, Pitch, loop: false);

    public void Pause() => _voice?.IsPaused = true;

    public void Resume() => _voice?.IsPaused = false;

    public void Stop()
    {
        _voice?.WasStopped = true;
        _voice = null;
    }

    protected override void OnDisable()
    {
        if (_voice is { Loop: true } or { IsPaused: true })
        {
            Stop();
        }
    }
}
