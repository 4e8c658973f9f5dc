using Brantovar.Content.Audio.Synthesis;

namespace Brantovar.Content.Audio.Composition;

/// <summary>A drum or a bell: it rings for its own time, however long the note is.</summary>
/// <param name="strike">Lays one stroke at the given frequency, which a drum may ignore.</param>
internal sealed class Struck(float ring, Action<Layers, float> strike) : Instrument
{
    public override float Seconds(float held) => ring;

    public override void Play(Memory<float> buffer, float hertz, float held) => strike(new Layers(buffer, (int)hertz), hertz);
}
