using System.Globalization;

namespace Brantovar.Content.Audio.Composition;

/// <summary>What one instrument plays through a section. <paramref name="Pan"/> runs from −1 (left) to 1 (right).</summary>
/// <param name="Notes">Writes the notes out, given each bar's chord and the steps in a bar.</param>
internal sealed record Line(Instrument Instrument, float Gain, float Pan, Func<Chord[], int, IEnumerable<Note>> Notes)
{
    private const int DrumPitch = 60;

    /// <summary>A tune written as "D4:6 A4:2 -:8 | ...": each note's name and its steps, "-" for a rest, "|" between bars.</summary>
    public static Line Melody(Instrument instrument, float gain, string tune, int octave = 0, float pan = 0) =>
        new(instrument, gain, pan, (_, barSteps) => tune.Split('|').SelectMany((bar, i) => ReadBar(bar, i * barSteps, barSteps, octave)));

    /// <summary>A figure on the chords. Each step is a digit for <see cref="Chord.Tone"/>, "-" to hold or "." to rest.</summary>
    public static Line Figure(Instrument instrument, float gain, string lowest, string pattern, float pan = 0) =>
        new(instrument, gain, pan, (chords, barSteps) =>
            from hit in Hits(pattern, chords.Length * barSteps)
            let pitch = chords[hit.Step / barSteps].Tone(hit.Sign - '0', Note.PitchOf(lowest))
            select new Note(pitch, hit.Step, hit.Length, hit.Step % (barSteps / 4) == 0 ? 1 : 0.8f));

    /// <summary>Whole chords, held for each bar or struck in a rhythm.</summary>
    public static Line Harmony(Instrument instrument, float gain, string lowest, string? rhythm = null, float pan = 0) =>
        new(instrument, gain, pan, (chords, barSteps) =>
            from hit in Hits(rhythm ?? "X".PadRight(barSteps, '-'), chords.Length * barSteps)
            from pitch in chords[hit.Step / barSteps].Voicing(Note.PitchOf(lowest))
            select new Note(pitch, hit.Step, hit.Length));

    /// <summary>A repeated rhythm. Each step is "X" (hard), "x" (softer), "o" (a ghost stroke) or ".".</summary>
    public static Line Drum(Instrument instrument, float gain, string pattern, float pan = 0) =>
        new(instrument, gain, pan, (chords, barSteps) =>
            from hit in Hits(pattern, chords.Length * barSteps)
            select new Note(DrumPitch, hit.Step, 1, hit.Sign switch { 'X' => 1, 'x' => 0.55f, _ => 0.25f }));

    /// <summary>One stroke that opens the section.</summary>
    public static Line Opening(Instrument instrument, float gain, float pan = 0) =>
        new(instrument, gain, pan, (_, _) => [new Note(DrumPitch, 0, 1)]);

    /// <summary>A roll that swells through the section's last steps.</summary>
    public static Line Roll(Instrument instrument, float gain, int steps) =>
        new(instrument, gain, 0, (chords, barSteps) =>
            from i in Enumerable.Range(0, steps)
            select new Note(DrumPitch, chords.Length * barSteps - steps + i, 1, (i + 1f) / steps));

    private static List<Note> ReadBar(string bar, int start, int barSteps, int octave)
    {
        List<Note> notes = [];
        int step = start;
        foreach (string word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var halves = word.Split(':');
            int length = int.Parse(halves[1], CultureInfo.InvariantCulture);
            if (halves[0] != "-")
            {
                notes.Add(new Note(Note.PitchOf(halves[0]) + 12 * octave, step, length));
            }

            step += length;
        }

        return step - start == barSteps ? notes : throw new FormatException($"The bar \"{bar}\" is not {barSteps} steps long.");
    }

    /// <summary>Repeats a pattern through a section. Spaces in it only help the eye.</summary>
    private static IEnumerable<(char Sign, int Step, int Length)> Hits(string pattern, int steps)
    {
        string signs = pattern.Replace(" ", "", StringComparison.Ordinal);
        for (int step = 0; step < steps; step++)
        {
            int index = step % signs.Length;
            if (signs[index] is not ('.' or '-'))
            {
                yield return (signs[index], step, 1 + signs.Skip(index + 1).TakeWhile(sign => sign == '-').Count());
            }
        }
    }
}
