namespace Brantovar.Gameplay.Enemies.Sea;

/// <summary>Where a submarine is in its round of diving and surfacing.</summary>
public enum SubmergeState
{
    Surface,
    Submerged,
    Rising,
    Submerging,
}
