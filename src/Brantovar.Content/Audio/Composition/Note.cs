namespace Brantovar.Content.Audio.Composition;

/// <summary>One note. Its pitch is a MIDI number; its start and length are in steps, the shortest notes of the score.</summary>
internal readonly record struct Note(int Pitch, int Start, int Length, float Accent = 1)
{
    private const string Letters = "C.D.EF.G.A.B";

    /// <summary>The semitones above C of a name that starts like "D", "F#" or "Bb".</summary>
    public static int PitchClass(string name) =>
        Letters.IndexOf(name[0], StringComparison.Ordinal) + name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };

    /// <summary>The MIDI number of a name such as "F#4".</summary>
    public static int PitchOf(string name) => PitchClass(name) + 12 * (name[^1] - '0' + 1);
}
