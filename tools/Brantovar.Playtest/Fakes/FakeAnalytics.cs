namespace Brantovar.Playtest.Fakes;

/// <summary>Keeps each event as one line, such as <c>Finish level: Level=3</c>.</summary>
public sealed class FakeAnalytics : IAnalytics
{
    public List<string> Events { get; } = [];

    /// <summary>A broken service throws as it starts.</summary>
    public bool IsBroken { get; set; }

    public void Initialize()
    {
        if (IsBroken)
        {
            throw new InvalidOperationException("The analytics service is broken.");
        }
    }

    public void Send(string name, params ReadOnlySpan<(string Key, string Value)> parameters) =>
        Events.Add(parameters.IsEmpty ? name : $"{name}: {string.Join(", ", parameters.ToArray().Select(p => $"{p.Key}={p.Value}"))}");

    public void RewardAd(string location) => Events.Add($"Reward ad: {location}");
}
