/*
 * Builds a march of six sections: an introduction, Verse, Refrain, two quiet passages on Lull, and
 * Verse again with more instruments. All bars have 16 steps, with one chord to a bar. Rhythm is
 * the bundle of bass, drums and cellos that the loud sections spread; the quiet ones pick single
 * lines instead. The shared lines are built once, while each read of Score makes a new Score.
 */
using Brantovar.Content.Audio.Composition;
using static Brantovar.Content.Audio.Composition.Band;
using static Brantovar.Content.Audio.Composition.Line;

namespace Brantovar.Content.Audio.Tunes;

/// <summary>Flight music: a quick march in E minor over driving cellos.</summary>
internal static class NorthernPatrol
{
    private const string VerseChords = "Em Em C D Em G Am B";

    /// <summary>
    /// Bars one, three and five share the rhythm 3 + 1 + 8 + 2 + 2 = 16, and bars two, four and six
    /// share 3 + 3 + 2 + 8. Keep them in step when editing the tune.
    /// </summary>
    private const string Verse =
        "E4:3 E4:1 B4:8 A4:2 G4:2 | A4:3 B4:3 G4:2 E4:8 | E4:3 E4:1 C5:8 B4:2 A4:2 | B4:3 A4:3 F#4:2 D4:8 |" +
        "E4:3 E4:1 B4:8 D5:2 E5:2 | D5:3 B4:3 G4:2 B4:8 | C5:6 B4:2 A4:4 E4:4 | F#4:6 A4:2 B4:8";

    private const string Refrain =
        "E5:6 G5:6 E5:4 | D5:6 B4:6 G4:4 | A4:4 D5:4 F#5:4 A5:4 | G5:6 F#5:2 E5:8 |" +
        "E5:6 G5:6 C6:4 | B5:6 G5:6 D5:4 | E5:4 A5:4 G5:4 E5:4 | F#5:8 D#5:4 B4:4";

    /// <summary>
    /// Only four bars, for sections of four chords. It is played once over Em C Am Em and once over
    /// Em C Am B; the closing B5 belongs to both Em and B, so the same tune fits each.
    /// </summary>
    private const string Lull = "E5:12 B5:4 | A5:8 G5:4 E5:4 | C6:8 B5:4 A5:4 | B5:12 -:4";

    private static readonly Line Bowing = Figure(Cellos, 0.24f, "A2", "0.000.002.003.20", pan: -0.45f);
    private static readonly Line Pad = Harmony(Strings, 0.1f, "G3", pan: 0.45f);
    private static readonly Line Plucking = Figure(Zither, 0.13f, "A3", "0-2-3-2-4-3-2-3-", pan: 0.55f);

    /// <summary>
    /// Bowing is included here and must be declared first, because static fields are set in textual
    /// order. Pad and Plucking are left out so that sections can choose them.
    /// </summary>
    private static readonly Line[] Rhythm =
    [
        Bowing,
        Figure(Bass, 0.32f, "A1", "0-0-0-0-0-0-3-0-"),
        Drum(Kick, 0.5f, "X.....x.X....... X.....x.X.x....."),
        Drum(Snare, 0.36f, "....X..o.o..X... ....X..o.o..X.xo"),
        Drum(HiHat, 0.1f, "x.X.x.Xo", pan: 0.35f),
        Opening(Cymbal, 0.2f, pan: -0.3f),
        Roll(Snare, 0.25f, 4),
    ];

    /// <summary>
    /// The fifth section repeats Lull but swaps Plucking for Bowing, fills out the war drum and
    /// adds a snare roll, which builds up to the return of Verse. Ending on B instead of Em also
    /// pulls back to the Em that opens the last section.
    /// </summary>
    public static Score Score => new(
        tempo: 132,
        new Section(
            "Em Em C D",
            Bowing, Pad, Figure(Timpani, 0.5f, "E2", "0.....0.....0..."), Drum(Snare, 0.28f, "X.oox.o.X.oox.xo"), Opening(Cymbal, 0.15f)),
        new Section(VerseChords, [.. Rhythm, Pad, Melody(Horn, 0.48f, Verse)]),
        new Section(
            "C G D Em C G Am B",
            [.. Rhythm, Pad, Plucking, Melody(Violins, 0.3f, Refrain), Melody(Brass, 0.3f, Refrain, octave: -1, pan: 0.2f)]),
        new Section("Em C Am Em", Pad, Plucking, Melody(Flute, 0.26f, Lull), Drum(WarDrum, 0.4f, "X.........x.....")),
        new Section("Em C Am B", Pad, Bowing, Melody(Flute, 0.26f, Lull), Drum(WarDrum, 0.45f, "X.....x.X...x.x."), Roll(Snare, 0.35f, 16)),
        new Section(
            VerseChords,
            [.. Rhythm, Pad, Plucking, Melody(Brass, 0.46f, Verse), Melody(Violins, 0.18f, Verse, octave: 1, pan: -0.25f)]));
}
