namespace Brantovar.Gameplay.Enemies.Land;

/// <summary>What the gunner in a heavy tank's hatch is doing.</summary>
public enum MgSoldierState
{
    Down,
    Peek,
    Up,
    Dead,
}
