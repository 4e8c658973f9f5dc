/*
 * Builds a flight score of five sections, from a four-bar introduction through two eight-bar tunes
 * that take turns, Reel and Call. Lines used in several sections are static fields, and Gallop
 * bundles the rhythm and the pad so that a section can spread it and add its own melody. Reading
 * Score makes a new Score around those same shared lines.
 */
using Brantovar.Content.Audio.Composition;
using static Brantovar.Content.Audio.Composition.Band;
using static Brantovar.Content.Audio.Composition.Line;

namespace Brantovar.Content.Audio.Tunes;

/// <summary>Flight music: a galloping folk tune in A Dorian over war drums.</summary>
internal static class FjordRun
{
    private const string ReelChords = "Am Am G Em Am D G Am";

    /// <summary>
    /// Eight bars of 12 steps, one for each of the ReelChords. The first counts 2 + 1 + 2 + 1 + 3 +
    /// 3 = 12. The F#5 in bar six is the third of the D chord there.
    /// </summary>
    private const string Reel =
        "A4:2 E5:1 E5:2 D5:1 E5:3 A4:3 | C5:2 D5:1 E5:1 D5:1 C5:1 A4:6 | G4:2 D5:1 D5:2 C5:1 D5:3 G5:3 | E5:2 D5:1 B4:2 G4:1 B4:6 |" +
        "A4:2 E5:1 E5:2 D5:1 E5:3 A5:3 | F#5:2 G5:1 A5:2 F#5:1 D5:6 | G5:2 E5:1 D5:2 B4:1 G4:3 B4:3 | A4:9 -:3";

    private const string CallChords = "F C G Am F C D Em";

    private const string Call =
        "A4:6 C5:3 F5:3 | E5:9 C5:3 | D5:5 C5:1 B4:3 G4:3 | A4:9 E4:3 | F4:3 A4:3 C5:3 F5:3 | G5:6 E5:6 | F#5:5 E5:1 D5:3 A4:3 | B4:9 -:3";

    private static readonly Line Pad = Harmony(Strings, 0.1f, "G3", pan: -0.45f);
    private static readonly Line Plucking = Figure(Zither, 0.18f, "E3", "023 423 023 532", pan: 0.5f);
    /// <summary>
    /// Without its spaces this pattern has 24 steps, so it takes two bars to come round, as the
    /// snare in Gallop does.
    /// </summary>
    private static readonly Line Drums = Drum(WarDrum, 0.45f, "X.o x.o X.o xoo X.o x.o X.x Xxx");

    /// <summary>
    /// Static fields are set from top to bottom, so Drums and Pad have to stay above this array, or
    /// it would take them before they hold a value. Sections that spread Gallop already have both
    /// and should not list them again.
    /// </summary>
    private static readonly Line[] Gallop =
    [
        Drums,
        Pad,
        Figure(Bass, 0.32f, "G1", "0-0 0-0 0-0 2-3"),
        Drum(Snare, 0.3f, "... X.o ..o X.o ... X.o ..o Xox", pan: 0.15f),
        Drum(HiHat, 0.09f, "Xox", pan: -0.35f),
        Opening(Cymbal, 0.18f, pan: 0.3f),
    ];

    private static readonly Line Bowing = Figure(Cellos, 0.2f, "G2", "0.0 2.0 3.0 200", pan: -0.4f);

    /// <summary>
    /// The fourth section leaves Gallop out, and the war drum with it, so it has to name Pad
    /// itself. The last brings everything back with Bowing and Plucking together, and the reel an
    /// octave lower on the brass under the flute.
    /// </summary>
    public static Score Score => new(
        tempo: 122,
        new Section("Am Am G Am", Drums, Plucking, Figure(Horn, 0.26f, "G2", "0-----------"), Roll(Snare, 0.3f, 6)),
        new Section(ReelChords, [.. Gallop, Plucking, Melody(Flute, 0.34f, Reel)]),
        new Section(CallChords, [.. Gallop, Bowing, Melody(Horn, 0.44f, Call), Roll(Snare, 0.25f, 6)]),
        new Section(
            CallChords,
            Pad, Plucking, Melody(Bell, 0.24f, Call, octave: 1, pan: -0.2f), Melody(Violins, 0.2f, Call, octave: -1),
            Figure(Timpani, 0.4f, "E2", "0.......0..."), Roll(Snare, 0.32f, 12)),
        new Section(
            ReelChords,
            [.. Gallop, Bowing, Plucking, Melody(Brass, 0.42f, Reel, octave: -1), Melody(Flute, 0.26f, Reel, pan: 0.2f)]))
    {
        // A bar holds 12 steps, so three to a beat makes four beats, and each group of three
        // characters in the patterns is one beat.
        StepsPerBeat = 3,
    };
}
