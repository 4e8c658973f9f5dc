namespace Brantovar.Gameplay.Data;

/// <summary>A level that the player has reached, with its best rating. No stars means open but not yet won.</summary>
public sealed class LevelState
{
    public const int MaxStars = 3;

    /// <summary>Far beyond any ladder that can be flown, and low enough that the number of the level after it cannot wrap.</summary>
    public const int HighestLevel = 1_000_000;

    public LevelState()
    {
    }

    public LevelState(BinaryReader reader)
    {
        Level = reader.ReadInt32();
        Stars = reader.ReadInt32(0, MaxStars);
    }

    public int Level { get; init; }

    public int Stars { get; set; }

    public void Serialize(BinaryWriter writer)
    {
        writer.Write(Level);
        writer.Write(Stars);
    }
}
