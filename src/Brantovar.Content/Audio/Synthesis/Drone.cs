namespace Brantovar.Content.Audio.Synthesis;

/// <summary>
/// Builds a seamless loop. Frequencies are those heard when it is played at <paramref name="pitch"/>,
/// and each is rounded so that the loop holds whole cycles of it.
/// </summary>
internal sealed class Drone(float[] samples, float pitch)
{
    private int _seed;

    /// <summary>Low noise. With a <paramref name="beat"/> it throbs that many times a second.</summary>
    public Drone Roar(float cutoff, float gain, float beat = 0, float depth = 0) => Noise(Pass.Low, cutoff, 0.8f, gain, beat, depth);

    /// <summary>A band of noise. A high <paramref name="focus"/> makes it the breathy whistle of a turbine.</summary>
    public Drone Air(float centre, float gain, float focus = 1, float beat = 0, float depth = 0) =>
        Noise(Pass.Band, centre, focus, gain, beat, depth);

    /// <summary>A tone with an overtone, wavering a little as a spinning shaft does.</summary>
    public Drone Whine(float hertz, float gain)
    {
        int cycles = Cycles(hertz);
        int wavers = 2 + ++_seed % 3;
        float waver = hertz / 2500;
        for (int i = 0; i < samples.Length; i++)
        {
            float phase = Phase(i, cycles) + waver * Signal.Sine(Phase(i, wavers));
            samples[i] += gain * (Signal.Sine(phase) + 0.3f * Signal.Sine(2 * phase));
        }

        return this;
    }

    /// <summary>A train of knocks that ring at <paramref name="ring"/>: rotor blades when slow, pistons when fast.</summary>
    public Drone Knocks(float perSecond, float ring, float gain, float rasp = 0)
    {
        int count = Cycles(perSecond);
        int length = 2 * samples.Length / count;
        float step = ring / pitch / Signal.Rate;
        var noise = new WhiteNoise(++_seed);
        var filter = new SweepFilter(Pass.Band);
        filter.Tune(5 * ring / pitch);
        float raspGain = rasp * filter.NoiseGain(5 * ring / pitch);
        for (int knock = 0; knock < count; knock++)
        {
            int start = (int)((long)knock * samples.Length / count);
            float strength = gain * noise.Between(0.75f, 1);
            for (int i = 0; i < length; i++)
            {
                float left = 1 - (float)i / length;
                float fade = left * left * left;
                float knocked = Signal.Sine(i * step) + raspGain * fade * filter.Process(noise.Next());
                samples[(start + i) % samples.Length] += strength * fade * fade * MathF.Min(1, i / 30f) * knocked;
            }
        }

        return this;
    }

    private Drone Noise(Pass pass, float hertz, float focus, float gain, float beat, float depth)
    {
        const int SettlingFrames = 16384;

        var filter = new SweepFilter(pass, focus);
        filter.Tune(hertz / pitch);
        gain *= filter.NoiseGain(hertz / pitch);
        int beats = Cycles(beat);
        int seed = ++_seed;

        // The loop's last stretch of noise is run through first, so the filter starts in the state it will end in.
        var noise = new WhiteNoise(-seed);
        for (int i = 0; i < SettlingFrames; i++)
        {
            filter.Process(noise.Next());
        }

        noise = new WhiteNoise(seed);
        for (int i = 0; i < samples.Length; i++)
        {
            if (i == samples.Length - SettlingFrames)
            {
                noise = new WhiteNoise(-seed);
            }

            samples[i] += gain * (1 + depth * Signal.Sine(Phase(i, beats))) * filter.Process(noise.Next());
        }

        return this;
    }

    private int Cycles(float hertz) => (int)MathF.Round(hertz / pitch * samples.Length / Signal.Rate);

    private float Phase(int frame, int cycles)
    {
        double turns = (double)frame * cycles / samples.Length;
        return (float)(turns - Math.Floor(turns));
    }
}
