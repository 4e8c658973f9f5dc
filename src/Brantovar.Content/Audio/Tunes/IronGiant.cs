/*
 * Builds a boss-fight score of five sections, all eight chords long. Threat is the low main tune
 * of the second and last sections, and Defiance answers it in the third. The shared lines are
 * static fields, with Assault as the full rhythm bundle; the first and fourth sections do without
 * it and use Pounding on the war drum. Each read of Score makes a new Score from the same lines.
 */
using Brantovar.Content.Audio.Composition;
using static Brantovar.Content.Audio.Composition.Band;
using static Brantovar.Content.Audio.Composition.Line;

namespace Brantovar.Content.Audio.Tunes;

/// <summary>The boss fight: anvils and low brass, grinding between D and the semitone above it.</summary>
internal static class IronGiant
{
    private const string ThreatChords = "Dm Dm Eb Dm Dm Dm Bbm A";

    /// <summary>
    /// Eight bars of 16 steps over ThreatChords. The tune spells out the last two chords: Bb, Db, F
    /// over Bbm, then E, C#, A over A. Neither chord can change without its bar.
    /// </summary>
    private const string Threat =
        "D3:6 D3:2 A3:8 | Ab3:3 G3:3 F3:2 D3:8 | Eb3:6 Eb3:2 Bb3:8 | A3:3 F3:3 Eb3:2 D3:8 |" +
        "D3:6 A3:2 D4:8 | Eb4:3 D4:3 C4:2 A3:8 | Bb3:6 Db4:6 F4:4 | E4:6 C#4:6 A3:4";

    // The anthem's opening, thrown back at the enemy.
    private const string Defiance =
        "G4:6 D5:2 D5:8 | C5:3 Bb4:1 C5:2 D5:2 G4:8 | F4:6 A4:2 D5:4 F5:4 | E5:6 F5:2 D5:8 |" +
        "Eb5:6 G5:2 Bb5:8 | G5:6 Eb5:2 C5:8 | C#5:4 E5:4 A5:4 G5:4 | A5:12 -:4";

    private static readonly Line Sawing = Figure(Cellos, 0.25f, "A2", "3003 0030 3003 0212", pan: -0.45f);
    /// <summary>
    /// Pad is not part of Assault, so each section that wants it adds it by name.
    /// </summary>
    private static readonly Line Pad = Harmony(Strings, 0.1f, "A3", pan: 0.45f);
    private static readonly Line Hammering = Drum(Anvil, 0.14f, "....X.......X..x", pan: 0.45f);
    private static readonly Line Stabs = Harmony(Brass, 0.15f, "A3", "X-.X-.......X-..", pan: 0.35f);
    private static readonly Line Pounding = Drum(WarDrum, 0.5f, "X..x..X.X..x.xxo");

    /// <summary>
    /// Sawing has to be declared above this array, since static fields are set in the order they
    /// are written. The snare pattern is 32 steps long and takes two bars, the kick takes one and
    /// the hi-hat has only four steps.
    /// </summary>
    private static readonly Line[] Assault =
    [
        Sawing,
        Figure(Bass, 0.34f, "A1", "0-00 0-00 0-00 3-00"),
        Drum(Kick, 0.5f, "X..xX...X..xX.x."),
        Drum(Snare, 0.38f, "....X..o....X.oo ....X..o..x.X.xx"),
        Drum(HiHat, 0.1f, "X.xo", pan: -0.3f),
        Opening(Cymbal, 0.24f),
    ];

    /// <summary>
    /// The tension of the fourth section comes from its chords, which climb by semitones from Dm to
    /// Gm before Bb and A lead back to D minor. The last section repeats Threat one octave up on
    /// the brass and two on the violins, where the second had the brass at the written pitch.
    /// </summary>
    public static Score Score => new(
        tempo: 156,
        new Section("Dm Dm Eb Dm Dm Dm Eb A", Sawing, Pounding, Hammering, Stabs, Opening(Cymbal, 0.24f), Roll(Snare, 0.36f, 16)),
        new Section(ThreatChords, [.. Assault, Hammering, Melody(Brass, 0.5f, Threat), Melody(Horn, 0.24f, Threat, octave: 1, pan: 0.25f)]),
        new Section(
            "Gm Gm Dm Dm Eb Cm A A",
            [.. Assault, Pad, Melody(Violins, 0.3f, Defiance), Melody(Brass, 0.34f, Defiance, octave: -1), Roll(WarDrum, 0.4f, 8)]),
        new Section(
            "Dm Ebm Em Fm F#m Gm Bb A",
            Pounding, Pad, Figure(Sequencer, 0.22f, "D4", "0123 2101", pan: -0.4f), Figure(Brass, 0.4f, "D2", "0-----0-----0---"),
            Figure(Bell, 0.15f, "D5", "0.......2......."), Roll(Snare, 0.4f, 32)),
        new Section(
            ThreatChords,
            [
                .. Assault, Hammering, Stabs, Melody(Brass, 0.46f, Threat, octave: 1),
                Melody(Violins, 0.2f, Threat, octave: 2, pan: -0.25f),
            ]));
}
