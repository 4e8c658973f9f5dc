namespace Brantovar.Gameplay.Core;

/// <summary>What the game as a whole is doing. Being paused is separate: see <see cref="GameCore.GamePaused"/>.</summary>
public enum GameState
{
    /// <summary>The flight is over and the end screen waits for a choice.</summary>
    Restart,
    Playing,
    LevelComplete,
    Dead,

    /// <summary>In the menus.</summary>
    NotStarted,
    Dialogue,
    Tutorial,

    /// <summary>The ejected pilot has landed and a fresh aircraft is on its way.</summary>
    RestartAutomatically,
}
