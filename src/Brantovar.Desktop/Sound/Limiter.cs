using Brantovar.Engine.Audio;

namespace Brantovar.Desktop.Sound;

/// <summary>Turns the mix down just enough that it could not clip if all its voices peaked together, and eases it up again.</summary>
public sealed class Limiter
{
    private const float BlockSeconds = 0.05f;
    private const float RecoveryPerStep = 0.01f;

    /// <summary>The sound card may be this far behind the game.</summary>
    private const float LatencySeconds = 0.1f;

    /// <summary>A mono clip is spread over two speakers.</summary>
    private const float MonoShare = 0.71f;

    private readonly Dictionary<AudioClip, float[]> _peaksAhead = [];

    public float Gain { get; private set; } = 1;

    /// <summary>For each block of a clip, the highest level that is still to come.</summary>
    public static float[] Measure(AudioClip clip, ReadOnlySpan<float> samples)
    {
        int block = (int)(BlockSeconds * AudioClip.SampleRate) * clip.Channels;
        float[] peaks = new float[(samples.Length / block) + 1];
        float peak = 0;
        for (int i = samples.Length - 1; i >= 0; i--)
        {
            peaks[i / block] = peak = MathF.Max(peak, MathF.Abs(samples[i]));
        }

        return peaks;
    }

    public void Learn(AudioClip clip, float[] peaksAhead) => _peaksAhead[clip] = peaksAhead;

    public void Step(IReadOnlyList<Voice> voices)
    {
        float worst = 0;
        for (int i = 0; i < voices.Count; i++)
        {
            worst += PeakAhead(voices[i]);
        }

        Gain = MathF.Min(Gain + RecoveryPerStep, 1 / MathF.Max(1, worst));
    }

    private float PeakAhead(Voice voice)
    {
        if (voice.IsPaused || !_peaksAhead.TryGetValue(voice.Clip, out float[]? peaks))
        {
            return 0;
        }

        int block = voice.Loop ? 0 : Math.Clamp((int)((voice.Seconds - LatencySeconds) / BlockSeconds), 0, peaks.Length - 1);
        return peaks[block] * voice.Volume * (voice.Clip.Channels == 1 ? MonoShare : 1);
    }
}
