using System.Runtime.CompilerServices;

namespace Brantovar.Content.Audio.Synthesis;

internal enum Pass
{
    Low,
    Band,
}

/// <summary>A state-variable filter, which stays smooth while its frequency moves.</summary>
internal struct SweepFilter(Pass pass, float resonance = 0.8f)
{
    /// <summary>Frames between retunings of a moving filter: too few to hear.</summary>
    public const int TuningInterval = 32;

    private readonly float _damping = 1 / resonance;
    private float _slope;
    private float _feedback;
    private float _band;
    private float _low;

    public void Tune(float hertz)
    {
        _slope = MathF.Tan(MathF.PI * MathF.Min(hertz / Signal.Rate, 0.45f));
        _feedback = 1 / (1 + _slope * (_slope + _damping));
    }

    /// <summary>The gain that makes filtered white noise about as strong as a sine, however narrow the filter is.</summary>
    public readonly float NoiseGain(float hertz) => MathF.Sqrt(Signal.Rate / 2 / (pass == Pass.Low ? hertz : hertz * _damping));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Process(float input)
    {
        float band = _feedback * (_band + _slope * (input - _low));
        float low = _low + _slope * band;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        return pass == Pass.Low ? low : _damping * band;
    }
}
