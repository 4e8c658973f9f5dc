/*
 * Builds a flight score of five sections around two eight-bar tunes, Hook and Soar. The first two
 * sections play Hook, the third and last play Soar, and the fourth is a sparse break without
 * either. Drive bundles the rhythm for all but the break, which takes Racing and Ticking alone.
 * Lines are shared static fields, and each read of Score makes a new Score around them.
 */
using Brantovar.Content.Audio.Composition;
using static Brantovar.Content.Audio.Composition.Band;
using static Brantovar.Content.Audio.Composition.Line;

namespace Brantovar.Content.Audio.Tunes;

/// <summary>Flight music: icy bells and a racing sequencer in C minor, in a limping three-three-two.</summary>
internal static class Whiteout
{
    private const string HookChords = "Cm Cm Ab Ab Fm Fm Gm G";

    /// <summary>
    /// The bars that carry the limp count 3 + 3 + 2 + 3 + 3 + 2 = 16. The tune has Bb4 over Gm in
    /// bar seven and B4 over G in bar eight, so these two bars depend on the order of the last two
    /// HookChords.
    /// </summary>
    private const string Hook =
        "G5:3 Eb5:3 C5:2 G5:3 Ab5:3 G5:2 | Eb5:6 D5:2 C5:8 | Eb5:3 C5:3 Ab4:2 Eb5:3 F5:3 Eb5:2 | C5:6 Bb4:2 C5:8 |" +
        "F5:3 C5:3 Ab4:2 F5:3 G5:3 Ab5:2 | C6:6 Bb5:2 Ab5:4 F5:4 | G5:6 D5:6 Bb4:4 | B4:6 D5:6 G5:4";

    private const string SoarChords = "Ab Bb Cm Eb Ab Bb Fm G";

    private const string Soar =
        "C5:12 Eb5:4 | D5:6 Bb4:6 F4:4 | G4:6 C5:6 D5:4 | Eb5:12 G5:4 | Ab5:6 G5:6 Eb5:4 | F5:6 D5:6 Bb4:4 | C5:6 F5:6 Eb5:4 | D5:16";

    private static readonly Line Racing = Figure(Sequencer, 0.19f, "F3", "0230 2303 0240 2432", pan: 0.5f);
    private static readonly Line Pad = Harmony(Strings, 0.1f, "G3", pan: -0.5f);
    /// <summary>
    /// The hits fall on steps 0, 3 and 6 of the 16, the same three-three-two that the bass and kick
    /// mark out.
    /// </summary>
    private static readonly Line Stabs = Harmony(Brass, 0.12f, "Eb3", "X-.X-.X-........", pan: -0.35f);
    private static readonly Line Ticking = Drum(HiHat, 0.1f, "xoXo", pan: -0.3f);

    /// <summary>
    /// Racing and Ticking must stand above this array, as static fields are set from top to bottom.
    /// Adding either again beside Drive would double it.
    /// </summary>
    private static readonly Line[] Drive =
    [
        Racing,
        Ticking,
        Figure(Bass, 0.34f, "G1", "0-.0-.0-0-.0-.3-"),
        Drum(Kick, 0.5f, "X..x..X.X..x...."),
        Drum(Snare, 0.36f, "....X.......X..o ....X.......X.ox"),
        Opening(Cymbal, 0.2f, pan: 0.3f),
    ];

    /// <summary>
    /// The break keeps Racing and Ticking going while the bass, kick and snare pattern stop, so the
    /// return of Drive in the last section is felt.
    /// </summary>
    public static Score Score => new(
        tempo: 144,
        new Section(HookChords, [.. Drive, Melody(Bell, 0.36f, Hook, pan: -0.15f)]),
        new Section(HookChords, [.. Drive, Pad, Melody(Brass, 0.46f, Hook, octave: -1), Melody(Bell, 0.16f, Hook), Roll(Snare, 0.25f, 8)]),
        new Section(SoarChords, [.. Drive, Stabs, Melody(Violins, 0.3f, Soar), Melody(Horn, 0.28f, Soar, octave: -1)]),
        new Section(
            "Cm Ab Cm Ab Fm Ab G G",
            Racing, Pad, Ticking, Figure(Bell, 0.18f, "F4", "3.....2.....4...", pan: -0.3f), Drum(WarDrum, 0.45f, "X..x..x........."),
            Roll(Snare, 0.36f, 32)),
        new Section(
            SoarChords,
            [.. Drive, Pad, Stabs, Melody(Brass, 0.4f, Soar), Melody(Flute, 0.13f, Soar, octave: 1, pan: 0.3f), Roll(WarDrum, 0.4f, 8)]));
}
