using Brantovar.Content.Audio.Synthesis;

namespace Brantovar.Content.Audio.Composition;

/// <summary>Four detuned sawtooth waves through a low-pass filter that opens and closes with the note.</summary>
internal sealed class Synth : Instrument
{
    private const float VibratoRate = 5.3f;
    private const float VibratoOnset = 0.5f;

    private static readonly Vector4 Spread = new(0, -1, 0.93f, 0.37f);

    public float Attack { get; init; } = 0.004f;

    /// <summary>Seconds in which the note settles from its first strength to <see cref="Sustain"/>.</summary>
    public float Settle { get; init; } = 0.3f;

    public float Sustain { get; init; } = 0.8f;

    public required float Release { get; init; }

    /// <summary>The filter's frequency at full strength, in multiples of the note's.</summary>
    public required float Brightness { get; init; }

    public float Resonance { get; init; } = 0.8f;

    /// <summary>How loud the three detuned waves are beside the true one: 0 is a soloist, 1 a section.</summary>
    public float Chorus { get; init; } = 0.5f;

    public float Detune { get; init; } = 0.004f;

    public float Vibrato { get; init; }

    /// <summary>A sine on the note itself, for warmth.</summary>
    public float Body { get; init; }

    public float Breath { get; init; }

    public override float Seconds(float held) => held + Release;

    public override void Play(Memory<float> buffer, float hertz, float held)
    {
        var samples = buffer.Span;
        var noise = new WhiteNoise((int)hertz);
        var filter = new SweepFilter(Pass.Low, Resonance);
        var phases = new Vector4(0, noise.Between(0, 1), noise.Between(0, 1), noise.Between(0, 1));
        var mix = Vector4.Normalize(new Vector4(1, Chorus, Chorus, Chorus));
        float level = 0;
        for (int start = 0; start < samples.Length; start += SweepFilter.TuningInterval)
        {
            var block = samples[start..Math.Min(start + SweepFilter.TuningInterval, samples.Length)];
            float time = (start + block.Length) / Signal.Rate;
            float rise = (LevelAt(time, held) - level) / block.Length;
            float bend = 1 + Vibrato * MathF.Min(1, time / VibratoOnset) * Signal.Sine(time * VibratoRate);
            var steps = (Vector4.One + Spread * Detune) * (hertz * bend / Signal.Rate);
            filter.Tune(hertz * (1 + (Brightness - 1) * level));
            foreach (ref float sample in block)
            {
                phases += steps;
                phases -= Vector4.Truncate(phases);
                level += rise;
                float wave = Vector4.Dot(Sawtooth(phases, steps), mix) - Body * Signal.Sine(phases.X) + Breath * noise.Next();
                sample = level * filter.Process(wave);
            }
        }
    }

    /// <summary>Sawtooth waves with their jumps rounded off, which keeps high notes free of aliasing.</summary>
    private static Vector4 Sawtooth(Vector4 phases, Vector4 steps)
    {
        var after = Vector4.MaxNative(Vector4.Zero, Vector4.One - phases / steps);
        var before = Vector4.MaxNative(Vector4.Zero, Vector4.One - (Vector4.One - phases) / steps);
        return 2 * phases - Vector4.One + after * after - before * before;
    }

    private float LevelAt(float time, float held)
    {
        float settled = Sustain + (1 - Sustain) * MathF.Exp(-MathF.Max(0, time - Attack) / Settle);
        float left = Math.Clamp(1 - (time - held) / Release, 0, 1);
        return MathF.Min(1, time / Attack) * settled * left * left;
    }
}
