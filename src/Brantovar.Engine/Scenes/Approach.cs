namespace Brantovar.Engine.Scenes;

/// <summary>Steps of limited size towards a target, which land on it exactly.</summary>
public static class Approach
{
    public static float Value(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.CopySign(maxDelta, target - current);

    /// <summary>In degrees, the shorter way round.</summary>
    public static float Angle(float current, float target, float maxDelta)
    {
        float delta = Angles.Delta(current, target);
        return MathF.Abs(delta) < maxDelta ? target : current + (maxDelta * MathF.Sign(delta));
    }

    /// <summary>A fixed step against the sign of a speed, which may overshoot zero a little.</summary>
    public static float Slowed(float speed, float step) => speed >= 0 ? speed - step : speed + step;
}
