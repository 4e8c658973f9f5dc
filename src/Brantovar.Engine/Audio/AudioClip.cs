namespace Brantovar.Engine.Audio;

/// <summary>
/// A sound whose samples are made on demand. Its length is declared, so a game without a sound card never renders it.
/// </summary>
/// <param name="render">
/// Writes <see cref="FrameCount"/> frames of interleaved samples in −1 to 1 into memory that it is given cleared. Runs on any thread.
/// </param>
public sealed class AudioClip(string name, float seconds, AudioClip.Renderer render, int channels = 1)
{
    public const int SampleRate = 44100;

    /// <param name="render">Returns <see cref="FrameCount"/> frames of interleaved samples in −1 to 1. Runs on any thread.</param>
    public AudioClip(string name, float seconds, Func<float[]> render, int channels = 1)
        : this(name, seconds, samples => render().CopyTo(samples), channels)
    {
    }

    public delegate void Renderer(Span<float> samples);

    public string Name => name;

    public float Seconds => seconds;

    public int Channels => channels;

    public int FrameCount => (int)MathF.Round(seconds * SampleRate);

    public int SampleCount => FrameCount * channels;

    public float[] Render()
    {
        var samples = new float[SampleCount];
        Render(samples);
        return samples;
    }

    /// <summary>Renders into the caller's memory, which a tune's minute of samples would rather not take from the managed heap.</summary>
    public void Render(Span<float> samples)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(samples.Length, SampleCount);
        samples.Clear();
        render(samples);
    }

    public override string ToString() => name;
}
