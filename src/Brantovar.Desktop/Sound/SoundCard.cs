using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Brantovar.Engine.Audio;
using Brantovar.Engine.Graphics;
using Microsoft.Xna.Framework.Audio;

namespace Brantovar.Desktop.Sound;

/// <summary>Makes the mixer's voices heard. Clips are rendered on worker threads; a voice starts once its clip is ready.</summary>
internal sealed class SoundCard : IDisposable
{
    /// <summary>A clip this long is a tune: only one is rendered at a time, and only those in use are kept in memory.</summary>
    private const float TuneSeconds = 20;

    /// <summary>A streamed loop keeps this many passes queued, the one playing included.</summary>
    private const int QueuedPasses = 2;

    private readonly ConcurrentDictionary<AudioClip, bool> _ordered = [];
    private readonly ConcurrentQueue<(AudioClip Clip, Task<(SoundEffect Sound, byte[] Pcm, float[] Peaks)> Rendering)> _rendered = [];
    private readonly TaskScheduler _oneAtATime = new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler;
    private readonly Dictionary<AudioClip, SoundEffect> _ready = [];

    /// <summary>The samples of every clip but the tunes, from which a loop is streamed pass after pass.</summary>
    private readonly Dictionary<AudioClip, byte[]> _passes = [];
    private readonly Dictionary<Voice, SoundEffectInstance> _playing = [];
    private readonly Limiter _limiter = new();
    private readonly Lock _closing = new();
    private bool _isClosed;

    /// <summary>The card has refused a sound in this step.</summary>
    private bool _isFull;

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

    /// <summary>Renders clips ahead of their first use, one after another so as to leave the other cores to the game.</summary>
    public void Prepare(IEnumerable<AudioClip> clips) => Task.Run(async () =>
    {
        foreach (var clip in clips)
        {
            await Order(clip);
        }
    });

    public void Play(Mixer mixer)
    {
        _isFull = false;
        TakeDelivery(mixer);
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
            Order(mixer.Voices[i].Clip);
        }

        _limiter.Step(mixer.Voices);
        for (int i = 0; i < mixer.Voices.Count; i++)
        {
            Follow(mixer.Voices[i]);
        }

        foreach (var (voice, instance) in _playing)
        {
            if (instance is DynamicSoundEffectInstance stream)
            {
                QueuePasses(voice, stream);
            }
        }
    }

    public void Dispose()
    {
        // No worker may be talking to the card when it shuts down.
        lock (_closing)
        {
            _isClosed = true;
        }

        foreach (var sound in _playing.Values.Concat<IDisposable>(_ready.Values))
        {
            sound.Dispose();
        }
    }

    private static bool IsTune(AudioClip clip) => clip.Seconds > TuneSeconds;

    private static byte[] ToPcm(ReadOnlySpan<float> samples)
    {
        byte[] bytes = new byte[samples.Length * sizeof(short)];
        var pcm = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
        for (int i = 0; i < samples.Length; i++)
        {
            pcm[i] = (short)(Math.Clamp(samples[i], -1, 1) * short.MaxValue);
        }

        return bytes;
    }

    private void Start(SoundEffectInstance instance)
    {
        // Asking a full card again in the same step would only be refused again, at the cost of an exception each time.
        if (_isFull)
        {
            return;
        }

        try
        {
            instance.Play();
        }
        catch (InstancePlayLimitException)
        {
            // The card has no channel left: this one sound goes unheard.
            _isFull = true;
        }
    }

    private void Follow(Voice voice)
    {
        bool isNew = !_playing.TryGetValue(voice, out var instance);
        instance ??= voice.IsOver ? null : CreateInstance(voice);
        if (instance is null)
        {
            return;
        }

        instance.Volume = Math.Clamp(voice.Volume, 0, 1) * _limiter.Gain;
        instance.Pitch = MathF.Log2(Math.Clamp(voice.Pitch, 0.05f, 8));
        if (instance is not DynamicSoundEffectInstance)
        {
            instance.IsLooped = voice.Loop;
        }

        if (isNew)
        {
            _playing[voice] = instance;
            if (instance is DynamicSoundEffectInstance stream)
            {
                QueuePasses(voice, stream);
            }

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

    /// <summary>
    /// Where a loop played faster than about 1.25 times wraps round, the card's own looping can run on past the end of the clip's
    /// memory, reading and writing what is not its own, and the whole game dies with it: an engine at speed is enough. A loop is
    /// therefore handed over as a stream of whole passes, which the card plays safely at any pitch. A tune keeps the card's
    /// looping, as it is only ever played at its own pitch.
    /// </summary>
    private SoundEffectInstance? CreateInstance(Voice voice) =>
        voice.Loop && _passes.ContainsKey(voice.Clip)
            ? new DynamicSoundEffectInstance(AudioClip.SampleRate, (AudioChannels)voice.Clip.Channels)
            : _ready.GetValueOrDefault(voice.Clip)?.CreateInstance();

    private void QueuePasses(Voice voice, DynamicSoundEffectInstance stream)
    {
        while (voice.Loop && stream.PendingBufferCount < QueuedPasses)
        {
            stream.SubmitBuffer(_passes[voice.Clip]);
        }
    }

    private Task Order(AudioClip clip) => _ordered.TryAdd(clip, true) ? Render(clip) : Task.CompletedTask;

    // A failure stays in the task, and comes out on the game thread at the delivery.
    private Task Render(AudioClip clip) => Task.Factory
        .StartNew(() => ToSound(clip), CancellationToken.None, TaskCreationOptions.None, IsTune(clip) ? _oneAtATime : TaskScheduler.Default)
        .ContinueWith(rendering => _rendered.Enqueue((clip, rendering)), TaskScheduler.Default);

    private (SoundEffect, byte[], float[]) ToSound(AudioClip clip)
    {
        // A tune's samples take tens of megabytes for a moment: outside the managed heap, they are given back at once.
        using var buffer = new NativeBuffer<float>(clip.SampleCount);
        var samples = buffer.Memory.Span;
        clip.Render(samples);
        var (pcm, peaks) = (ToPcm(samples), Limiter.Measure(clip, samples));
        lock (_closing)
        {
            ObjectDisposedException.ThrowIf(_isClosed, this);
            return (new SoundEffect(pcm, AudioClip.SampleRate, (AudioChannels)clip.Channels), pcm, peaks);
        }
    }

    private void TakeDelivery(Mixer mixer)
    {
        while (_rendered.TryDequeue(out var done))
        {
            if (IsTune(done.Clip))
            {
                DropIdleTunes(mixer);
            }

            var (sound, pcm, peaks) = done.Rendering.GetAwaiter().GetResult();
            _ready[done.Clip] = sound;
            if (!IsTune(done.Clip))
            {
                _passes[done.Clip] = pcm;
            }

            _limiter.Learn(done.Clip, peaks);
        }
    }

    private void DropIdleTunes(Mixer mixer)
    {
        var inUse = _playing.Keys.Concat(mixer.Voices).Select(voice => voice.Clip);
        foreach (var tune in _ready.Keys.Where(IsTune).Except(inUse).ToList())
        {
            _ready[tune].Dispose();
            _ready.Remove(tune);
            _ordered.TryRemove(tune, out _);
        }
    }

    private void Release(Voice voice, SoundEffectInstance instance)
    {
        _playing.Remove(voice);
        instance.Stop();
        instance.Dispose();
    }
}
