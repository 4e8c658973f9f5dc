namespace Brantovar.Engine.Scenes;

/// <summary>Arithmetic on angles in degrees.</summary>
public static class Angles
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>The rotation Ry · Rx · Rz. Of two rotations, <c>a * b</c> applies <c>b</c> first.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * ToRadians, x * ToRadians, z * ToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>The Euler angles of a rotation, each in 0 to 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        bool upright = MathF.Abs(m.M32) > 0.99999f;
        float y = upright ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float z = upright ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Wrap(x * ToDegrees), Wrap(y * ToDegrees), Wrap(z * ToDegrees));
    }

    /// <summary>The same angle in 0 to 360.</summary>
    public static float Wrap(float angle)
    {
        float wrapped = angle - (MathF.Floor(angle / 360) * 360);
        return wrapped < 360 ? wrapped : 0;
    }

    /// <summary>The shorter turn from one angle to another, in −180 to 180.</summary>
    public static float Delta(float from, float to)
    {
        float delta = Wrap(to - from);
        return delta > 180 ? delta - 360 : delta;
    }

    /// <summary>The unit vector in the picture plane at an angle: 0 is +x, 90 is +y.</summary>
    public static Vector3 Direction(float angle) => new(MathF.Cos(angle * ToRadians), MathF.Sin(angle * ToRadians), 0);

    /// <summary>The angle of a vector in the picture plane, in −180 to 180.</summary>
    public static float Of(Vector3 direction) => MathF.Atan2(direction.Y, direction.X) * ToDegrees;
}
