namespace Brantovar.Gameplay.LevelData;

/// <summary>The flight event that plays a dialogue.</summary>
public enum DialogueTrigger
{
    Start,
    EnemySighted,
    End,
    Die,
    MissionFailed,
    Wave1Complete,
    MissionObjectiveComplete,
    BossSighted,
    Altitude,
    East,
    ReefHit,
    SubSighted,
    None,
}
