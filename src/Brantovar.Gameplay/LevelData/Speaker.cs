namespace Brantovar.Gameplay.LevelData;

/// <summary>A voice on the radio. The value indexes the portrait list.</summary>
public enum Speaker
{
    Pilot,
    ComTower,
    DrillSergeant,
    Commander,
    TankOfficer,
    Admiral,
    FemaleComTower,
    General,
    SuspendedComTower,
    HeliPilot,
    Rambo,
    EnemyLeader,
}
