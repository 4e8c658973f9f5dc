/*
 * Writes out the theme as a score of three eight-bar sections. The first two share the theme and
 * its chords, and the third moves to the refrain. Melodies are note strings, while accompaniment
 * lines are given as figures, harmonies and drum patterns.
 */
using Brantovar.Content.Audio.Composition;
using static Brantovar.Content.Audio.Composition.Band;
using static Brantovar.Content.Audio.Composition.Line;

namespace Brantovar.Content.Audio.Tunes;

/// <summary>The game's theme, a slow march in D minor: a lone flute, then horns and drums, then the whole band.</summary>
internal static class Anthem
{
    private const string ThemeChords = "Dm Dm Bb F Gm Dm C Dm";

    /// <summary>
    /// Lengths in each bar add up to 16, as in 6 + 2 + 8, and the eight bars match the eight
    /// chords. Keep both when editing, or melody and harmony drift apart.
    /// </summary>
    private const string Theme =
        "D4:6 A4:2 A4:8 | G4:3 F4:1 G4:2 A4:2 D4:8 | F4:6 G4:2 Bb4:4 D5:4 | C5:6 Bb4:2 A4:8 |" +
        "Bb4:6 A4:2 G4:4 D5:4 | A4:6 G4:2 F4:4 D4:4 | E4:6 F4:2 G4:4 C4:4 | D4:12 -:4";

    private const string Descant =
        "-:16 | -:8 F5:4 E5:4 | D5:8 F5:8 | F5:8 C5:8 | D5:8 G5:8 | F5:8 A5:8 | G5:8 E5:8 | F5:4 E5:4 D5:8";

    /// <summary>
    /// The closing C# is the major third of the section's last chord, A, which pulls back towards D
    /// minor.
    /// </summary>
    private const string Refrain =
        "C5:4 F5:6 E5:2 F5:4 | G5:6 E5:2 C5:8 | Bb4:4 D5:6 C5:2 D5:4 | F5:6 E5:2 D5:8 |" +
        "D5:4 F5:4 Bb5:6 A5:2 | A5:6 G5:2 F5:4 C5:4 | D5:6 E5:2 F5:4 G5:4 | E5:8 C#5:4 A4:4";

    /// <summary>
    /// Must stay above March, which copies it: static fields are initialised in textual order.
    /// </summary>
    private static readonly Line Plucking = Figure(Zither, 0.2f, "A2", "0-2-3-4-5-4-3-2-", pan: 0.45f);

    /// <summary>
    /// Shared by the second and third sections, so a change here alters both.
    /// </summary>
    private static readonly Line[] March =
    [
        Harmony(Strings, 0.11f, "F3", pan: -0.4f),
        Figure(Bass, 0.3f, "A1", "0-----0-0-------"),
        Figure(Timpani, 0.4f, "F2", "0.............0."),
        Drum(Snare, 0.25f, "X..ox.o.X.oox.o. X..ox.o.Xoxox.xo", pan: -0.15f),
        Plucking,
    ];

    public static Score Score => new(
        tempo: 84,
        new Section(
            ThemeChords,
            Melody(Flute, 0.3f, Theme, octave: 1), Plucking, Harmony(Strings, 0.09f, "F3", pan: -0.4f),
            Figure(Horn, 0.18f, "A1", "0---------------"),
            Figure(Timpani, 0.35f, "F2", "0............... ................"), Roll(Snare, 0.22f, 8)),
        new Section(ThemeChords, [.. March, Melody(Horn, 0.46f, Theme), Melody(Violins, 0.13f, Descant, pan: 0.3f), Roll(Snare, 0.2f, 8)]),
        new Section(
            "F C Gm Dm Bb F Gm A",
            [
                .. March, Melody(Violins, 0.3f, Refrain, pan: -0.15f), Melody(Horn, 0.34f, Refrain, octave: -1, pan: 0.2f),
                Figure(Bell, 0.08f, "F5", "0.......2.......", pan: 0.6f), Drum(WarDrum, 0.3f, "X.......X....x.."), Opening(Cymbal, 0.2f),
            ]));
}
