namespace Brantovar.Gameplay.LevelData;

/// <summary>Chained steps that vary a start.</summary>
public static class StartPositionExtensions
{
    public static StartPosition WithFuel(this StartPosition start, int fuel)
    {
        start.Fuel = fuel;
        return start;
    }

    /// <summary>Turns an airborne start about, rolled over so that the aircraft flies upright.</summary>
    public static StartPosition FacingLeft(this StartPosition start)
    {
        start.FaceLeft = true;
        start.xRot = MathF.PI;
        return start;
    }
}
