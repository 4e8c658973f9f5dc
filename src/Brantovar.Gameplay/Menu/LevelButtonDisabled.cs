namespace Brantovar.Gameplay.Menu;

/// <summary>A level that the player has not reached yet.</summary>
public sealed class LevelButtonDisabled : LevelButton;
