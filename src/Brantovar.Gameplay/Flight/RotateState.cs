namespace Brantovar.Gameplay.Flight;

/// <summary>The manoeuvre under way: an idle rock of the wings, the half roll after turning back, or a U-turn on the ground.</summary>
public enum RotateState
{
    Straight,
    Left,
    Right,
    TurnAround,
    TurnOnGroundLeft,
    TurnOnGroundRight,
}
