/*
 * Builds a quiet score of three sections, each eight chords long with 16 steps to a bar. Pulse
 * runs under all of them, SideDrum joins from the second, and the melody passes from bell to horn
 * to flute. The first and last sections share Chords and Echoes, so a change to either string
 * alters both.
 */
using Brantovar.Content.Audio.Composition;
using static Brantovar.Content.Audio.Composition.Band;
using static Brantovar.Content.Audio.Composition.Line;

namespace Brantovar.Content.Audio.Tunes;

/// <summary>Hushed music for the map and the briefing: a ticking pulse under far-off pieces of the anthem.</summary>
internal static class WarRoom
{
    private const string Chords = "Dm Dm Bb Bb Gm Gm Am Am";

    /// <summary>
    /// Bars two, four and six begin with an 8-step rest and the last is silent, so 40 of the 128
    /// steps are rests. A rest counts towards its bar like a note and can't be dropped.
    /// </summary>
    private const string Echoes =
        "D5:6 A5:10 | -:8 G5:4 F5:4 | D5:16 | -:8 F5:4 A5:4 | Bb5:6 G5:10 | -:8 A5:4 Bb5:4 | A5:6 E5:10 | -:16";

    private const string Orders =
        "F4:12 D4:4 | A4:16 | Bb4:12 G4:4 | F4:8 D4:8 | D4:6 F4:2 Bb4:8 | G4:12 E4:4 | A4:16 | E4:8 C#4:8";

    private static readonly Line[] Pulse =
    [
        Figure(Bass, 0.24f, "G1", "0-.0-...0-.0-..."),
        Figure(Sequencer, 0.13f, "G3", "0.2.3.2.0.2.3.20", pan: 0.5f),
        Harmony(Strings, 0.08f, "F3", pan: -0.45f),
        Drum(HiHat, 0.06f, "x.o.X.o.x.o.X.oo", pan: -0.4f),
        Drum(WarDrum, 0.3f, "X............... ..........o..x.."),
    ];

    /// <summary>
    /// Kept out of Pulse so that the first section can play without it.
    /// </summary>
    private static readonly Line SideDrum = Drum(Snare, 0.15f, "....x..o....xoo. ....x..o..oox.x.", pan: 0.2f);

    public static Score Score => new(
        tempo: 92,
        new Section(Chords, [.. Pulse, Melody(Bell, 0.24f, Echoes, pan: -0.2f)]),
        new Section("Bb F Gm Dm Bb C A A", [.. Pulse, SideDrum, Melody(Horn, 0.28f, Orders)]),
        new Section(
            Chords,
            [.. Pulse, SideDrum, Melody(Flute, 0.18f, Echoes), Figure(Cellos, 0.16f, "G2", "0.0.0.000.0.2.0.", pan: -0.3f)]));
}
