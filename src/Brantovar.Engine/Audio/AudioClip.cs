namespace Brantovar.Engine.Audio;

/// <summary>
/// A sound whose samples are made on demand. Its length is declared, so a game without a sound card never renders it.
/// </summary>
/// <param name="render">Returns <see cref="FrameCount"/> frames of interleaved samples in −1 to 1. Runs on any thread.</param>
public sealed class AudioClip(string name, float seconds, Func<float[]> render, int channels = 1)
{
    public const int SampleRate = 44100;

    public string Name => name;

    public float Seconds => seconds;

    public int Channels => channels;

    public int FrameCount => (int)MathF.Round(seconds * SampleRate);

    public float[] Render() => render();

    public override string ToString() => name;
}
