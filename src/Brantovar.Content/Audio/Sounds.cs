using System.Runtime.CompilerServices;
using Brantovar.Content.Audio.Synthesis;

namespace Brantovar.Content.Audio;

/// <summary>Every one-shot sound. Their peaks set the mix: each is meant to be played at full volume.</summary>
public static partial class Sounds
{
    public static IReadOnlyList<AudioClip> All => field ??= ClipList.Of(typeof(Sounds));

    private static AudioClip Effect(float seconds, float peak, Action<Layers> build, [CallerMemberName] string name = "") =>
        new(name, seconds, () =>
        {
            var samples = new float[Signal.Frames(seconds)];
            build(new Layers(samples, seed: name.Sum(letter => letter)));
            Signal.CutRumble(samples);
            Signal.FadeOut(samples.AsSpan(samples.Length * 4 / 5));
            Signal.Scale(samples, peak / Signal.Peak(samples));
            return samples;
        });

    /// <summary>The crack, thump and darkening roar of high explosive. A bomb is of size 1; larger is deeper and longer.</summary>
    private static Layers Blast(this Layers layers, float size, float gain = 1, float at = 0)
    {
        float depth = MathF.Sqrt(size);
        return layers
            .Crack(2400 / depth, 0.9f * gain, at)
            .Thump(38 + 18 / size, 0.55f * depth, gain, at)
            .Rumble(new Sweep(3800 / depth, 260 / depth, 0.45f * size), new Envelope(0.003f, 1.1f * size), gain, at, rough: 0.6f)
            .Rumble(150 / depth, new Envelope(0.08f, 1.6f * size), 0.4f * gain, at, rough: 0.8f);
    }

    /// <summary>One round leaving a barrel.</summary>
    private static Layers Gunshot(this Layers layers, float bark, float thump, float decay, float at = 0) => layers
        .Crack(bark * 3, 0.8f, at)
        .Rush(new Sweep(bark * 2, bark * 0.6f, decay), decay, 1, at)
        .Thump(thump, decay, 0.9f, at);

    /// <summary>A rocket motor lighting and tearing away.</summary>
    private static Layers Motor(this Layers layers, float hertz, float seconds, float at = 0) => layers
        .Rush(new Sweep(hertz * 2.2f, hertz * 0.5f, seconds), new Envelope(seconds / 18, seconds), 0.8f, at, focus: 1.6f, rough: 0.45f)
        .Rumble(hertz / 3.5f, new Envelope(seconds / 12, seconds * 0.9f), 0.55f, at, rough: 0.8f);

    private static Layers Splash(this Layers layers, float seconds, float gain, float at = 0) => layers
        .Rush(new Sweep(700, 3400, seconds / 3), new Envelope(0.04f, seconds), 0.6f * gain, at, focus: 0.7f, rough: 0.5f)
        .Tone(new Sweep(70, 240, 0.3f), 0.25f, 0.5f * gain, at + 0.03f)
        .Debris((int)(30 * seconds), 1500, seconds * 0.8f, 0.3f * gain, at + 0.2f);

    /// <summary>A catch or a breech snapping over.</summary>
    private static Layers Latch(this Layers layers, float hertz, float gain, float at = 0) =>
        layers.Crack(hertz * 3, 0.7f * gain, at).Clang(hertz, 0.09f, gain, at).Thump(hertz / 5, 0.06f, 0.5f * gain, at);
}
