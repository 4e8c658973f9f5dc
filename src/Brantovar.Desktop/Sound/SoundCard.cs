using System.Runtime.InteropServices;
using Brantovar.Engine.Audio;
using Microsoft.Xna.Framework.Audio;

namespace Brantovar.Desktop.Sound;

/// <summary>Makes the mixer's voices heard. Clips are rendered on worker threads; a voice starts once its clip is ready.</summary>
internal sealed class SoundCard : IDisposable
{
    /// <summary>A clip this long is a tune: only the ones in use are kept in memory.</summary>
    private const float TuneSeconds = 20;

    private readonly Dictionary<AudioClip, Task<(byte[] Pcm, float[] Peaks)>> _rendering = [];
    private readonly Dictionary<AudioClip, SoundEffect> _ready = [];
    private readonly Dictionary<Voice, SoundEffectInstance> _playing = [];
    private readonly Limiter _limiter = new();

    private SoundCard()
    {
    }

    /// <summary>Null on a machine without one, where the game runs silent.</summary>
    public static SoundCard? Open()
    {
        try
        {
            SoundEffect.Initialize();
            return new SoundCard();
        }
        catch (Exception failure) when (failure is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            return null;
        }
    }

    public void Prepare(AudioClip clip)
    {
        if (!_ready.ContainsKey(clip) && !_rendering.ContainsKey(clip))
        {
            _rendering[clip] = Task.Run(() => Render(clip));
        }
    }

    public void Play(Mixer mixer)
    {
        foreach (var (voice, instance) in _playing)
        {
            // A voice that reached its end in game time may have a little left to play in real time.
            if (voice.WasStopped || (voice.IsOver && instance.State != SoundState.Playing))
            {
                Release(voice, instance);
            }
        }

        for (int i = 0; i < mixer.Voices.Count; i++)
        {
            Load(mixer.Voices[i].Clip);
        }

        _limiter.Step(mixer.Voices);
        for (int i = 0; i < mixer.Voices.Count; i++)
        {
            Follow(mixer.Voices[i]);
        }
    }

    public void Dispose()
    {
        foreach (var sound in _playing.Values.Concat<IDisposable>(_ready.Values))
        {
            sound.Dispose();
        }
    }

    private static (byte[], float[]) Render(AudioClip clip)
    {
        float[] samples = clip.Render();
        byte[] bytes = new byte[samples.Length * sizeof(short)];
        var pcm = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
        for (int i = 0; i < samples.Length; i++)
        {
            pcm[i] = (short)(Math.Clamp(samples[i], -1, 1) * short.MaxValue);
        }

        return (bytes, Limiter.Measure(clip, samples));
    }

    private static void Start(SoundEffectInstance instance)
    {
        try
        {
            instance.Play();
        }
        catch (InstancePlayLimitException)
        {
            // The card has no channel left: this one sound goes unheard.
        }
    }

    private void Follow(Voice voice)
    {
        bool isNew = !_playing.TryGetValue(voice, out var instance);
        instance ??= voice.IsOver ? null : _ready.GetValueOrDefault(voice.Clip)?.CreateInstance();
        if (instance is null)
        {
            return;
        }

        instance.Volume = Math.Clamp(voice.Volume, 0, 1) * _limiter.Gain;
        instance.Pitch = MathF.Log2(Math.Clamp(voice.Pitch, 0.05f, 8));
        instance.IsLooped = voice.Loop;
        if (isNew)
        {
            _playing[voice] = instance;
            Start(instance);
        }

        if (voice.IsPaused && instance.State == SoundState.Playing)
        {
            instance.Pause();
        }
        else if (!voice.IsPaused && instance.State == SoundState.Paused)
        {
            instance.Resume();
        }
    }

    private void Load(AudioClip clip)
    {
        Prepare(clip);
        if (_rendering.TryGetValue(clip, out var rendering) && rendering.IsCompleted)
        {
            _rendering.Remove(clip);
            DropIdleTunes(clip);
            var (pcm, peaks) = rendering.GetAwaiter().GetResult();
            _ready[clip] = new SoundEffect(pcm, AudioClip.SampleRate, (AudioChannels)clip.Channels);
            _limiter.Learn(clip, peaks);
        }
    }

    private void DropIdleTunes(AudioClip newcomer)
    {
        foreach (var (clip, sound) in _ready)
        {
            if (newcomer.Seconds > TuneSeconds && clip.Seconds > TuneSeconds && !_playing.Keys.Any(voice => voice.Clip == clip))
            {
                _ready.Remove(clip);
                sound.Dispose();
            }
        }
    }

    private void Release(Voice voice, SoundEffectInstance instance)
    {
        _playing.Remove(voice);
        instance.Stop();
        instance.Dispose();
    }
}
