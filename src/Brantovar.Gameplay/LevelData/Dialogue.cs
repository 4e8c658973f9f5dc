namespace Brantovar.Gameplay.LevelData;

/// <summary>A radio exchange and the event that plays it.</summary>
public sealed record Dialogue(DialogueTrigger DialogueTrigger, IReadOnlyList<Speech> Speeches)
{
    /// <summary>The only difficulty it plays on; without one it plays on both.</summary>
    public Difficulty? Difficulty { get; init; }
}
