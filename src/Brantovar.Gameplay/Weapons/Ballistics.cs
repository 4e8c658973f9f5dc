namespace Brantovar.Gameplay.Weapons;

/// <summary>How dropped weapons fall.</summary>
public static class Ballistics
{
    public const float Drag = 15;

    private const float Gravity = 140;

    /// <summary>A falling body's velocity so many seconds later. Drag takes away forward speed but never reverses it.</summary>
    public static Vector3 Fall(Vector3 velocity, float seconds, float drag = Drag)
    {
        float time = seconds * GameCore.GlobalSpeed;
        float forward = MathF.Max(0, MathF.Abs(velocity.X) - (drag * time));
        return new Vector3(MathF.CopySign(forward, velocity.X), velocity.Y - (Gravity * time), velocity.Z);
    }
}
