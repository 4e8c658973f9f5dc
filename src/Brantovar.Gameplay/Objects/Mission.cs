namespace Brantovar.Gameplay.Objects;

/// <summary>What a unit is after: the player, or the defended base at the left end of the world.</summary>
public enum Mission
{
    Player,
    BaseLeft,
}
