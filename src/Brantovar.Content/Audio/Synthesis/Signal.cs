using NWaves.Filters.BiQuad;

namespace Brantovar.Content.Audio.Synthesis;

/// <summary>The arithmetic that every synthesised sound shares.</summary>
internal static class Signal
{
    public const float Rate = AudioClip.SampleRate;

    public static int Frames(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>The frequency of a MIDI note number.</summary>
    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    /// <summary>A fast sine of an angle in whole turns.</summary>
    public static float Sine(float turns)
    {
        float x = turns - MathF.Round(turns);
        float parabola = 8 * x - 16 * x * MathF.Abs(x);
        return parabola * (0.775f + 0.225f * MathF.Abs(parabola));
    }

    /// <summary>Rounds peaks off towards ±1 and leaves quiet samples as they are.</summary>
    public static float Saturate(float x) => x / MathF.Sqrt(1 + x * x);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
        {
            peak = float.MaxNative(peak, MathF.Abs(sample));
        }

        return peak;
    }

    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref float sample in samples)
        {
            sample *= gain;
        }
    }

    /// <summary>Brings the samples to about the given RMS level, rounding off whatever would pass the ceiling.</summary>
    public static void Level(Span<float> samples, float loudness, float ceiling)
    {
        double energy = 0;
        foreach (float sample in samples)
        {
            energy += sample * sample;
        }

        float gain = loudness / ceiling / (float)Math.Sqrt(energy / samples.Length);
        foreach (ref float sample in samples)
        {
            sample = ceiling * Saturate(sample * gain);
        }
    }

    public static void FadeOut(Span<float> tail)
    {
        for (int i = 0; i < tail.Length; i++)
        {
            tail[i] *= (tail.Length - 1f - i) / tail.Length;
        }
    }

    /// <summary>Takes out offset and rumble that would use up headroom without being heard.</summary>
    public static void CutRumble(Span<float> samples)
    {
        var filter = new HighPassFilter(32 / Rate, 0.7);
        foreach (ref float sample in samples)
        {
            sample = filter.Process(sample);
        }
    }
}
