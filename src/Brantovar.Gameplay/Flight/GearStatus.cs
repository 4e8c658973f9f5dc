namespace Brantovar.Gameplay.Flight;

/// <summary>Where the landing gear is in its travel.</summary>
public enum GearStatus
{
    Up,
    Down,
    MovingUp,
    MovingDown,
}
