/*
 * Turns a stream of mono samples into a stereo echo, without the dry input, one frame per call to
 * Process. Filters and delay lines carry state between calls, so each sound needs its own
 * instance, fed in order.
 */
namespace Brantovar.Content.Audio.Synthesis;

/// <summary>A diffuse stereo echo: all-pass stages smear the input, then four damped delay lines feed one another.</summary>
internal sealed class Reverb
{
    private const float Diffusion = 0.65f;
    private const float Brightness = 0.5f;
    private const float BassCut = 0.04f;

    // Keeps a dying echo out of the denormal range, where arithmetic is many times slower.
    private const float NoiseFloor = 1e-12f;

    /// <summary>
    /// These lengths and the four below are all primes, so repeats seldom coincide and ring as a
    /// pitch.
    /// </summary>
    private readonly DelayLine[] _diffusers = [new(241), new(557), new(863)];
    private readonly DelayLine _a = new(2143);
    private readonly DelayLine _b = new(2791);
    private readonly DelayLine _c = new(3433);
    private readonly DelayLine _d = new(4211);
    private readonly Vector4 _decay;
    private Vector4 _damped;
    private float _bass;

    /// <param name="seconds">How long the echo takes to fall by 60 dB.</param>
    public Reverb(float seconds)
    {
        var lengths = new Vector4(_a.Length, _b.Length, _c.Length, _d.Length);
        // Gain per trip: a line holding a third of the echo time gets 0.1, and three trips give
        // 0.001, or −60 dB.
        _decay = Vector4.Exp(lengths * (MathF.Log(0.001f) / (seconds * Signal.Rate)));
    }

    public Vector2 Process(float input)
    {
        _bass += (input + NoiseFloor - _bass) * BassCut;
        float fresh = input - _bass + NoiseFloor;
        foreach (var diffuser in _diffusers)
        {
            float delayed = diffuser.Oldest;
            float stored = fresh + Diffusion * delayed;
            diffuser.Push(stored);
            fresh = delayed - Diffusion * stored;
        }

        // Smoothing each line's output makes treble die sooner than bass.
        _damped += (new Vector4(_a.Oldest, _b.Oldest, _c.Oldest, _d.Oldest) - _damped) * Brightness;
        // Halving keeps the four-way sign mix below from adding energy; without it the feedback
        // could grow.
        var echo = _damped * _decay / 2;
        _a.Push(fresh + echo.X + echo.Y + echo.Z + echo.W);
        _b.Push(fresh + echo.X - echo.Y + echo.Z - echo.W);
        _c.Push(fresh + echo.X + echo.Y - echo.Z - echo.W);
        _d.Push(fresh + echo.X - echo.Y - echo.Z + echo.W);
        return new Vector2(echo.X - echo.Z, echo.Y - echo.W);
    }

    private sealed class DelayLine(int length)
    {
        private readonly float[] _samples = new float[length];
        private int _position;

        public int Length => _samples.Length;

        public float Oldest => _samples[_position];

        /// <summary>
        /// Overwrites the oldest sample, so read Oldest before pushing.
        /// </summary>
        public void Push(float sample)
        {
            _samples[_position] = sample;
            _position = _position + 1 == _samples.Length ? 0 : _position + 1;
        }
    }
}
