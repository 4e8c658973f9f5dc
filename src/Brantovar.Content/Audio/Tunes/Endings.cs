/*
 * Builds four short scores, each a single section whose chord string names one chord for each bar.
 * Melodies mark their bars with "|" and give each note a length in steps, and every bar adds up to
 * 16. Triumph and Salute each keep their tune in a constant, while the other two write it in
 * place. The scores are properties with expression bodies, so each read builds a new Score.
 */
using Brantovar.Content.Audio.Composition;
using static Brantovar.Content.Audio.Composition.Band;
using static Brantovar.Content.Audio.Composition.Line;

namespace Brantovar.Content.Audio.Tunes;

/// <summary>The short tunes that close a flight, all made from the anthem's opening.</summary>
internal static class Endings
{
    /// <summary>
    /// Four bars for the four chords of Triumph. The first counts 3 + 1 + 8 + 2 + 2 = 16, and the
    /// last holds 14 and rests 2. A note's length can change only if another in its bar makes up
    /// the difference.
    /// </summary>
    private const string TriumphCall = "D4:3 D4:1 A4:8 G4:2 A4:2 | Bb4:4 F4:2 Bb4:2 D5:8 | C5:4 G4:2 C5:2 E5:4 G5:4 | F#5:14 -:2";
    private const string SaluteCall = "G4:3 G4:1 C5:4 G4:2 C5:2 E5:4 | D5:12 -:4";

    /// <summary>
    /// It opens on Dm but closes on D, so the F#5 that ends the call and the bell's F#6 both belong
    /// to the last chord. Changing that chord means changing both tunes. The snare and cymbal spell
    /// out all 64 steps, 4 bars of 16, while the bass figure gives only one bar.
    /// </summary>
    public static Score Triumph => new(
        tempo: 126,
        new Section(
            "Dm Bb C D",
            Melody(Brass, 0.45f, TriumphCall), Melody(Horn, 0.3f, TriumphCall, octave: -1, pan: 0.3f),
            Harmony(Strings, 0.15f, "A3", pan: -0.4f), Figure(Bass, 0.3f, "A1", "0---------------"),
            Melody(Timpani, 0.5f, "D2:12 A2:4 | Bb2:16 | C3:8 G2:4 C3:4 | D2:16"),
            Drum(Snare, 0.3f, "X..xX...X.oxX.x. X..xX...X.oxX.x. X..xX...ooxxxxXX X..............."),
            Drum(Cymbal, 0.2f, "x............... ................ ................ X..............."),
            Melody(Bell, 0.15f, "-:16 | -:16 | -:16 | D5:2 A5:2 D6:2 F#6:10", pan: 0.4f)));

    public static Score Salute => new(
        tempo: 144,
        new Section(
            "C D",
            Melody(Brass, 0.45f, SaluteCall), Harmony(Horn, 0.17f, "F#3", "X-----------....", pan: -0.3f),
            Melody(Timpani, 0.5f, "C3:12 A2:4 | D2:16"), Drum(Snare, 0.3f, "X..xX...ooxxxxXX X..............."),
            Drum(Cymbal, 0.2f, "................ X..............."), Melody(Bell, 0.15f, "-:16 | D5:2 F#5:2 A5:2 D6:10", pan: 0.4f)));

    public static Score LastPost => new(
        tempo: 100,
        new Section(
            "Dm Gm Dm",
            Melody(Horn, 0.42f, "D4:6 A4:2 A4:8 | Bb4:4 G4:4 F4:4 E4:4 | D4:12 -:4"), Harmony(Strings, 0.12f, "D3", pan: -0.35f),
            Figure(Timpani, 0.45f, "D2", "0..............."),
            Drum(Snare, 0.2f, "x.......ooo.x... x.......ooooxoxx X...............", pan: 0.25f)));

    /// <summary>
    /// The C#5 in the flute's second bar is the third of the A chord beneath it, and leads to the
    /// D5 over the closing Dm.
    /// </summary>
    public static Score Snowfall => new(
        tempo: 104,
        new Section(
            "Bb A Dm",
            Melody(Flute, 0.28f, "F5:6 E5:2 D5:4 Bb4:4 | A4:6 C#5:2 E5:8 | D5:12 -:4"), Harmony(Strings, 0.13f, "F3", pan: 0.35f),
            Melody(Bell, 0.2f, "Bb4:8 F4:8 | A4:8 E4:8 | D4:4 A4:4 F5:8", pan: -0.4f), Figure(Horn, 0.2f, "A1", "0---------------"),
            Opening(WarDrum, 0.5f)));
}
