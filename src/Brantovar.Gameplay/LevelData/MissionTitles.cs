namespace Brantovar.Gameplay.LevelData;

/// <summary>The names of the story's missions, as the map shows them.</summary>
public static class MissionTitles
{
    /// <summary>In mission order: mission 1 is at index 0.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        "Radio Silence",
        "What Goes Up",
        "Running on Fumes",
        "Troubled Waters",
        "Crude Intentions",
        "Stay Tuned",
        "Head of the Column",
        "Scramble",
        "Sink or Swim",
        "The High Pass",
        "Under the Radar",
        "The Long Way North",
        "Blockade",
        "Catch of the Day",
        "Small Craft Warning",
        "Nowhere to Land",
        "A New Voice",
        "Refinery Row",
        "Field Promotion",
        "All Quiet",
        "Last Drop",
        "Road Closed",
        "Ace High",
        "Night Off",
        "The Neighbours",
        "High and Dry",
        "Reclaim the Streets",
        "Port of Call",
        "The Chase",
        "The Showdown",
    ];
}
