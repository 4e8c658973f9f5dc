namespace Brantovar.Gameplay.Flight;

/// <summary>What the player's aircraft is doing as a whole.</summary>
public enum PlayerState
{
    Moving,
    Falling,
    Dead,
    EndLevel,
    NoGame,
    Static,
}
