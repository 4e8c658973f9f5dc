namespace Brantovar.Gameplay.Core;

/// <summary>The kind of game started from the menus.</summary>
public enum GameMode
{
    Endless,
    Levels,
    DefendBase,
    RescueCivilians,
}
