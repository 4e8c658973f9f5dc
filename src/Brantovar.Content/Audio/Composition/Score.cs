/*
 * Turns sections of chords and lines into stereo clips. Looped and Once each give AudioClip a
 * function that first calls Perform to add up the dry notes, then Master to add the hall's echo
 * and set the level. Perform gets its notes from WriteOut, which places each section after the one
 * before. The mix is interleaved, left then right, so frame n starts at index 2n.
 */
using Brantovar.Content.Audio.Synthesis;

namespace Brantovar.Content.Audio.Composition;

/// <summary>A piece of music, four beats to the bar, and its performance as a stereo clip.</summary>
internal sealed class Score(float tempo, params Section[] sections)
{
    private const float HallSeconds = 2.4f;
    private const float HallGain = 0.3f;
    private const float RingOutSeconds = 1.8f;
    private const float Ceiling = 0.8f;

    /// <summary>4 for sixteenth notes, 3 for a gallop in triplets.</summary>
    public int StepsPerBeat { get; init; } = 4;

    private int BarSteps => 4 * StepsPerBeat;

    /// <summary>
    /// At tempo 120 with 4 steps to the beat this is 60 / 120 / 4 = 0.125 seconds, so a bar of 16
    /// steps lasts 2 seconds.
    /// </summary>
    private float StepSeconds => 60 / tempo / StepsPerBeat;

    private float Seconds => sections.Sum(section => section.Chords.Length) * BarSteps * StepSeconds;

    /// <summary>A clip whose last notes and their echo ring on into its beginning.</summary>
    public AudioClip Looped(string name, float loudness) => new(name, Seconds, mix =>
    {
        Perform(mix);
        var hall = new Reverb(HallSeconds);
        // Runs the last 2.4 seconds through the hall and drops the result, so that Master starts
        // with the ending's echo already in the reverb. The music must last at least HallSeconds,
        // or the index would start below zero.
        for (int i = mix.Length - 2 * Signal.Frames(HallSeconds); i < mix.Length; i += 2)
        {
            hall.Process(mix[i] + mix[i + 1]);
        }

        Master(mix, hall, loudness);
    }, channels: 2);

    /// <summary>A clip that plays once and rings out.</summary>
    public AudioClip Once(string name, float loudness) => new(name, Seconds + RingOutSeconds, mix =>
    {
        Perform(mix);
        Master(mix, new Reverb(HallSeconds), loudness);
        // Fades the last 0.9 seconds, half of the ring-out, after levelling, so that the level is
        // set on the unfaded sound.
        Signal.FadeOut(mix[^(2 * Signal.Frames(RingOutSeconds / 2))..]);
    }, channels: 2);

    private static void Master(Span<float> mix, Reverb hall, float loudness)
    {
        for (int i = 0; i < mix.Length; i += 2)
        {
            var echo = HallGain * hall.Process(mix[i] + mix[i + 1]);
            mix[i] += echo.X;
            mix[i + 1] += echo.Y;
        }

        Signal.Level(mix, loudness, Ceiling);
    }

    private static void Add(Span<float> mix, ReadOnlySpan<float> sound, int frame, float gain, float pan)
    {
        // The squares of the two gains add up to the same sum at every pan, which keeps the power
        // steady: 0 gives 1 and 1, −1 gives 1.41 and 0.
        float left = gain * MathF.Sqrt(1 - pan);
        float right = gain * MathF.Sqrt(1 + pan);
        int i = 2 * frame;
        foreach (float sample in sound)
        {
            // A sound that runs past the end carries on from the first frame. Both lengths count
            // whole frames, so the test before each pair is enough.
            i = i < mix.Length ? i : 0;
            mix[i++] += left * sample;
            mix[i++] += right * sample;
        }
    }

    // Music repeats itself: each different note is synthesised once, then added wherever it is played.
    private void Perform(Span<float> mix)
    {
        var voicings = WriteOut().ToLookup(played => (played.Line.Instrument, played.Note.Pitch, Held: played.Note.Length * StepSeconds));
        var scratch = new float[voicings.Max(voicing => Signal.Frames(voicing.Key.Instrument.Seconds(voicing.Key.Held)))];
        foreach (var voicing in voicings)
        {
            (Instrument instrument, int pitch, float held) = voicing.Key;
            var sound = scratch.AsMemory(0, Signal.Frames(instrument.Seconds(held)));
            // The scratch buffer still holds the previous note, and a Struck recipe lays its
            // layers over what is there.
            sound.Span.Clear();
            instrument.Play(sound, Signal.Hertz(pitch), held);
            foreach ((Line line, Note note) in voicing)
            {
                Add(mix, sound.Span, Signal.Frames(note.Start * StepSeconds), line.Gain * note.Accent, line.Pan);
            }
        }
    }

    private IEnumerable<(Line Line, Note Note)> WriteOut()
    {
        int start = 0;
        foreach (var section in sections)
        {
            foreach (var line in section.Lines)
            {
                foreach (var note in line.Notes(section.Chords, BarSteps))
                {
                    yield return (line, note with { Start = start + note.Start });
                }
            }

            start += section.Chords.Length * BarSteps;
        }
    }
}
