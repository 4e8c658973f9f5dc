namespace Brantovar.Gameplay.Core;

/// <summary>On Easy the aircraft starts in the air and the throttle looks after itself.</summary>
public enum Difficulty
{
    Easy,
    Normal,
}
