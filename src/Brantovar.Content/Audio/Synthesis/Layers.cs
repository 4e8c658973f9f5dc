namespace Brantovar.Content.Audio.Synthesis;

/// <summary>Builds a one-shot sound by laying noises and tones over one another. Times are in seconds from its start.</summary>
internal sealed class Layers(Memory<float> buffer, int seed)
{
    private static readonly float[] MetalPartials = [1, 1.59f, 2.31f, 2.92f, 4.17f];

    private WhiteNoise _chance = new(seed);

    /// <summary>Low noise: blasts, thunder, exhaust. <paramref name="rough"/> makes it churn, from 0 to 1.</summary>
    public Layers Rumble(Sweep cutoff, Envelope envelope, float gain, float at = 0, float rough = 0) =>
        Noise(new SweepFilter(Pass.Low), cutoff, envelope, gain, at, rough);

    /// <summary>A band of noise: rushing air, spray, the bark of a gun. A higher <paramref name="focus"/> makes it whistle.</summary>
    public Layers Rush(Sweep centre, Envelope envelope, float gain, float at = 0, float focus = 1, float rough = 0) =>
        Noise(new SweepFilter(Pass.Band, focus), centre, envelope, gain, at, rough);

    /// <summary>The sharp first instant of a shot or a blow.</summary>
    public Layers Crack(float hertz, float gain, float at = 0) => Rush(hertz, new Envelope(0.0004f, 0.025f), gain, at, focus: 0.7f);

    /// <summary>A falling low tone: the weight of a shot or a blow.</summary>
    public Layers Thump(float hertz, float decay, float gain, float at = 0) =>
        Tone(new Sweep(hertz * 2.8f, hertz, decay / 4), decay, gain, at);

    /// <summary>A sine, given overtones by a second one at <paramref name="ratio"/> times its frequency. They fade as it does.</summary>
    public Layers Tone(Sweep pitch, Envelope envelope, float gain, float at = 0, float edge = 0, float ratio = 1)
    {
        var samples = Slice(at, envelope);
        float phase = 0, overtonePhase = 0, step = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = i / Signal.Rate;
            if (i % SweepFilter.TuningInterval == 0)
            {
                step = pitch.At(time) / Signal.Rate;
                phase -= MathF.Floor(phase);
                overtonePhase -= MathF.Floor(overtonePhase);
            }

            float level = envelope.At(time);
            samples[i] += gain * level * Signal.Sine(phase + edge * level * Signal.Sine(overtonePhase));
            phase += step;
            overtonePhase += step * ratio;
        }

        return this;
    }

    /// <summary>Struck steel: clashing partials, of which the high ones die first.</summary>
    public Layers Clang(float hertz, float decay, float gain, float at = 0)
    {
        foreach (float partial in MetalPartials)
        {
            Tone(hertz * partial * _chance.Between(0.97f, 1.03f), decay / MathF.Sqrt(partial), gain / (1 + partial), at);
        }

        return this;
    }

    /// <summary>Small glassy bells on the given MIDI notes, one after another.</summary>
    public Layers Chimes(ReadOnlySpan<int> notes, float spacing, float decay, float gain, float at = 0)
    {
        foreach (int note in notes)
        {
            float hertz = Signal.Hertz(note);
            Tone(hertz, decay, gain, at, edge: 0.1f, ratio: 2).Tone(hertz * 4.01f, decay / 4, gain / 5, at);
            at += spacing;
        }

        return this;
    }

    /// <summary>Scattered grains that thin out: falling earth, sparks, drops.</summary>
    public Layers Debris(int count, float hertz, float seconds, float gain, float at = 0)
    {
        for (int i = 0; i < count; i++)
        {
            float late = _chance.Between(0, 1);
            float centre = hertz * _chance.Between(0.5f, 1.8f);
            Rush(centre, _chance.Between(0.015f, 0.06f), gain * (1 - 0.85f * late), at + late * late * seconds, focus: 3);
        }

        return this;
    }

    /// <summary>Adds a layer several times over; it is handed the time of each.</summary>
    public Layers Repeat(int count, float spacing, Action<float> layer, float at = 0)
    {
        for (int i = 0; i < count; i++)
        {
            layer(at + i * spacing);
        }

        return this;
    }

    /// <summary>Overdrives everything laid so far, which welds it together and lets small speakers carry its bass.</summary>
    public Layers Drive(float amount)
    {
        foreach (ref float sample in buffer.Span)
        {
            sample = Signal.Saturate(sample * amount);
        }

        return this;
    }

    public Layers Echo(float seconds, float gain)
    {
        var reverb = new Reverb(seconds);
        foreach (ref float sample in buffer.Span)
        {
            sample += gain * reverb.Process(sample).X;
        }

        return this;
    }

    private Layers Noise(SweepFilter filter, Sweep frequency, Envelope envelope, float gain, float at, float rough)
    {
        const float ChurnChance = 0.05f;
        const float ChurnSpeed = 0.006f;

        var samples = Slice(at, envelope);
        var noise = new WhiteNoise((int)_chance.Between(0, 1e6f));
        float strength = 0, churn = 1, churnTarget = 1;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = i / Signal.Rate;
            if (i % SweepFilter.TuningInterval == 0)
            {
                float hertz = frequency.At(time);
                filter.Tune(hertz);
                strength = gain * filter.NoiseGain(hertz);
                churnTarget = noise.Between(0, 1) < ChurnChance ? 1 + rough * noise.Next() : churnTarget;
            }

            churn += (churnTarget - churn) * ChurnSpeed;
            samples[i] += strength * churn * envelope.At(time) * filter.Process(noise.Next());
        }

        return this;
    }

    private Span<float> Slice(float at, Envelope envelope)
    {
        var rest = buffer.Span[Math.Min(Signal.Frames(at), buffer.Length)..];
        return rest[..Math.Min(Signal.Frames(envelope.Seconds), rest.Length)];
    }
}
