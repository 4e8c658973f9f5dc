namespace Brantovar.Gameplay.Objects;

/// <summary>Where a world object is in its life. Everything but <see cref="Dead"/> counts as alive.</summary>
public enum ObjectState
{
    Inactive,
    Moving,
    Dead,
    Disabled,
    Dying,
}
