namespace Brantovar.Gameplay.Data;

/// <summary>The control scheme, saved by number. <see cref="Joystick"/> puts the stick on the right, every other on the left.</summary>
public enum ControlMethod
{
    TapToFly,
    Joystick,
    InvisibleJoystick,
    TapAvoidCollision,
    LeftJoystick,
    MovingJoystick,
}
