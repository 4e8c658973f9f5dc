namespace Brantovar.Gameplay.Enemies.Air;

/// <summary>The way an enemy helicopter faces, or is swinging to face.</summary>
public enum HelicopterState
{
    FlyLeft,
    FlyRight,
    TurnLeft,
    TurnRight,
}
