namespace Brantovar.Gameplay.Menu;

/// <summary>A flight chosen in the menus. The modes without a level choice use a fixed level number.</summary>
public sealed record LevelSelection(GameMode GameMode, int Level)
{
    public static LevelSelection Endless { get; } = new(GameMode.Endless, 1);

    public static LevelSelection BaseDefense { get; } = new(GameMode.DefendBase, 35);

    public static LevelSelection DailyMission { get; } = new(GameMode.RescueCivilians, 2);
}
