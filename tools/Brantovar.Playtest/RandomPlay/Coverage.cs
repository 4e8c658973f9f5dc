namespace Brantovar.Playtest.RandomPlay;

/// <summary>How much of the game random play has met, and what it has missed.</summary>
public sealed class Coverage
{
    public const string Screen = "screens";

    private readonly SortedDictionary<string, SortedDictionary<string, bool>> _topics = new(StringComparer.Ordinal);

    public int Flights { get; set; }

    public int Screens => _topics.GetValueOrDefault(Screen)?.Count(thing => thing.Value) ?? 0;

    /// <summary>Lists a thing that there is to meet, and whether it has been met by now.</summary>
    public void Note(string topic, string thing, bool met)
    {
        _topics.TryAdd(topic, new(StringComparer.Ordinal));
        _topics[topic][thing] = met || _topics[topic].GetValueOrDefault(thing);
    }

    public void Add(Coverage other)
    {
        Flights += other.Flights;
        foreach (var (topic, things) in other._topics)
        {
            foreach (var (thing, met) in things)
            {
                Note(topic, thing, met);
            }
        }
    }

    public override string ToString() => string.Join('\n', _topics.Select(Summarise).Prepend($"{Flights} flights in all."));

    private static string Summarise(KeyValuePair<string, SortedDictionary<string, bool>> topic)
    {
        var missed = topic.Value.Where(thing => !thing.Value).Select(thing => thing.Key).ToList();
        string met = $"Met {topic.Value.Count - missed.Count} of {topic.Value.Count} {topic.Key}";
        return missed.Count == 0 ? $"{met}." : $"{met}, not: {string.Join(", ", missed)}.";
    }
}
