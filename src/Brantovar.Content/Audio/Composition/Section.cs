namespace Brantovar.Content.Audio.Composition;

/// <summary>A stretch of music: a chord for each bar, as in "Dm Bb F C", and the lines played over them.</summary>
internal sealed class Section(string chords, params Line[] lines)
{
    public Chord[] Chords { get; } = [.. chords.Split(' ').Select(Chord.Parse)];

    public IReadOnlyList<Line> Lines => lines;
}
