namespace Brantovar.Content.Audio.Synthesis;

/// <summary>Loudness over time: it rises, holds, and dies away to nothing. All in seconds.</summary>
internal readonly record struct Envelope(float Attack, float Decay, float Hold = 0)
{
    public float Seconds => Attack + Hold + Decay;

    /// <summary>A struck sound that dies away in the given time.</summary>
    public static implicit operator Envelope(float decay) => new(0.001f, decay);

    public float At(float time)
    {
        if (time < Attack)
        {
            return time / Attack;
        }

        float left = Math.Clamp((Seconds - time) / Decay, 0, 1);
        return left * left * left;
    }
}
