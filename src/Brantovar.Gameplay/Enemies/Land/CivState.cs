namespace Brantovar.Gameplay.Enemies.Land;

/// <summary>What a living civilian is doing.</summary>
public enum CivState
{
    Walking,

    /// <summary>Running to a landed aircraft.</summary>
    Running,
    Entering,
    RunningToTent,
    EnteringTent,

    /// <summary>Falling out of a hit aircraft.</summary>
    Falling,
}
