namespace Brantovar.Content.Audio.Synthesis;

/// <summary>A frequency that glides from one value to another, and is most of the way there after the given time.</summary>
internal readonly record struct Sweep(float From, float To, float Seconds)
{
    public static implicit operator Sweep(float hertz) => new(hertz, hertz, 1);

    public float At(float time) => To + (From - To) * MathF.Exp(-3 * time / Seconds);
}
