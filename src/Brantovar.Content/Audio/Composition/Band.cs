/*
 * Defines the shared instruments that the lines of a score are played on. The sustained ones are
 * Synth settings, which sound for as long as a note is held and then release it; the percussive
 * ones are Struck recipes, which ring for a fixed time whatever the note's length. Score groups
 * notes by instrument, pitch and length and compares instruments by reference, so the one instance
 * kept in each property is what lets equal notes be synthesised once.
 */
using Brantovar.Content.Audio.Synthesis;

namespace Brantovar.Content.Audio.Composition;

/// <summary>The instruments that all the music is played on.</summary>
internal static class Band
{
    public static Instrument Horn { get; } = new Synth
    {
        Attack = 0.05f,
        Release = 0.2f,
        Brightness = 4.2f,
        Chorus = 0.35f,
        Detune = 0.003f,
        Vibrato = 0.003f,
        Body = 0.3f,
    };

    public static Instrument Brass { get; } =
        new Synth { Attack = 0.022f, Settle = 0.16f, Sustain = 0.65f, Release = 0.13f, Brightness = 9, Vibrato = 0.004f };

    /// <summary>
    /// With Chorus at 0 the normalised mix becomes (1, 0, 0, 0), so the undetuned wave sounds alone
    /// and Detune has no effect.
    /// </summary>
    public static Instrument Flute { get; } =
        new Synth { Attack = 0.07f, Release = 0.25f, Brightness = 2.2f, Chorus = 0, Vibrato = 0.006f, Body = 0.4f, Breath = 0.35f };

    public static Instrument Violins { get; } =
        new Synth { Attack = 0.09f, Sustain = 1, Release = 0.35f, Brightness = 6, Chorus = 0.8f, Detune = 0.005f, Vibrato = 0.005f };

    /// <summary>
    /// The slow attack suits long chords: a note held for less than 0.35 seconds starts its release
    /// before it has reached full strength.
    /// </summary>
    public static Instrument Strings { get; } =
        new Synth { Attack = 0.35f, Sustain = 1, Release = 0.8f, Brightness = 6, Chorus = 1, Detune = 0.006f };

    /// <summary>Short bowed strokes.</summary>
    public static Instrument Cellos { get; } =
        new Synth { Attack = 0.01f, Settle = 0.08f, Sustain = 0.3f, Release = 0.1f, Brightness = 13, Chorus = 0.9f, Detune = 0.006f };

    public static Instrument Zither { get; } =
        new Synth { Settle = 0.16f, Sustain = 0.18f, Release = 0.7f, Brightness = 9, Chorus = 0.25f, Detune = 0.002f, Body = 0.3f };

    public static Instrument Sequencer { get; } =
        new Synth { Settle = 0.06f, Sustain = 0.15f, Release = 0.12f, Brightness = 10, Resonance = 2.2f };

    public static Instrument Bass { get; } =
        new Synth { Settle = 0.1f, Sustain = 0.55f, Release = 0.05f, Brightness = 11, Resonance = 1.2f, Chorus = 0.25f, Body = 0.4f };

    public static Instrument Bell { get; } = new Struck(2, (s, hertz) => s
        .Tone(hertz, 2, 0.8f, edge: 0.06f, ratio: 2).Tone(hertz * 2.003f, 1.3f, 0.25f).Tone(hertz * 5.4f, 0.25f, 0.12f));

    /// <summary>
    /// The main tone starts 12% sharp and falls to the note, so a stroke at 110 Hz slides down from
    /// 123.2 Hz.
    /// </summary>
    public static Instrument Timpani { get; } = new Struck(1.4f, (s, hertz) => s
        .Tone(new Sweep(hertz * 1.12f, hertz, 0.1f), 1.4f, 1).Tone(hertz * 1.5f, 0.9f, 0.5f).Tone(hertz * 1.99f, 0.6f, 0.3f)
        .Rumble(700, 0.14f, 0.6f));

    /// <summary>
    /// The recipe ignores the frequency, so its tuning is fixed here and not by the pitch that
    /// Line.Drum writes.
    /// </summary>
    public static Instrument Kick { get; } = new Struck(0.3f, (s, _) => s.Thump(52, 0.3f, 1.4f).Crack(2200, 0.25f).Drive(1.3f));

    public static Instrument WarDrum { get; } = new Struck(0.55f, (s, _) => s
        .Thump(72, 0.5f, 1).Tone(128, 0.25f, 0.4f).Rumble(new Sweep(1500, 300, 0.1f), 0.3f, 0.6f).Drive(1.3f));

    public static Instrument Snare { get; } = new Struck(0.25f, (s, _) => s
        .Tone(new Sweep(290, 190, 0.03f), 0.11f, 0.8f).Rush(3400, 0.24f, 0.9f, focus: 0.6f).Crack(1500, 0.5f).Drive(1.2f));

    public static Instrument HiHat { get; } = new Struck(0.08f, (s, _) => s.Rush(9000, 0.08f, 1, focus: 2).Clang(3900, 0.04f, 0.3f));

    public static Instrument Anvil { get; } = new Struck(0.5f, (s, _) => s.Clang(1175, 0.5f, 1).Crack(4000, 0.5f));

    public static Instrument Cymbal { get; } = new Struck(2.4f, (s, _) => s
        .Rush(new Sweep(5500, 7500, 1), new Envelope(0.004f, 2.3f), 0.8f, focus: 1.3f).Rush(3300, 1.2f, 0.3f, focus: 7));
}
