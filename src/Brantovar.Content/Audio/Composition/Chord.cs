namespace Brantovar.Content.Audio.Composition;

/// <summary>A major or minor triad, written "Bb" or "F#m".</summary>
internal readonly record struct Chord(int Root, bool Minor)
{
    public static Chord Parse(string name) => new(Note.PitchClass(name), name.EndsWith('m'));

    /// <summary>Counts up the chord from its first root at or above <paramref name="lowest"/>: root, third, fifth, octave and on.</summary>
    public int Tone(int index, int lowest) => Fold(Root, lowest) + 12 * (index / 3) + Interval(index % 3);

    /// <summary>The three notes within the octave above <paramref name="lowest"/>, so that one chord moves smoothly to the next.</summary>
    public int[] Voicing(int lowest) => [Fold(Root, lowest), Fold(Root + Interval(1), lowest), Fold(Root + Interval(2), lowest)];

    private static int Fold(int pitchClass, int lowest) => lowest + ((pitchClass - lowest) % 12 + 12) % 12;

    private int Interval(int index) => index switch { 0 => 0, 1 => Minor ? 3 : 4, _ => 7 };
}
