namespace Brantovar.Content.Audio.Composition;

/// <summary>Something that can sound a note.</summary>
internal abstract class Instrument
{
    /// <summary>How long a note is heard, ring and release included.</summary>
    public abstract float Seconds(float held);

    /// <summary>Writes one note into a silent buffer of its length.</summary>
    public abstract void Play(Memory<float> buffer, float hertz, float held);
}
