namespace Brantovar.Playtest.RandomPlay;

/// <summary>Keeps the latest moves, to explain a failure, and a digest of them all.</summary>
internal sealed class Diary(TextWriter? trace)
{
    private const int MovesKept = 12;
    private const uint FnvPrime = 16_777_619;

    private readonly Queue<string> _latest = [];

    // Not the string's own hash code, which differs from one process to the next.
    public uint Fingerprint { get; private set; } = 2_166_136_261;

    public void Note(string line)
    {
        trace?.WriteLine(line);
        Fingerprint = line.Aggregate(Fingerprint, (hash, letter) => (hash ^ letter) * FnvPrime);
        _latest.Enqueue(line);
        if (_latest.Count > MovesKept)
        {
            _latest.Dequeue();
        }
    }

    public override string ToString() => string.Join('\n', _latest.Select(line => $"  {line}"));
}
