namespace Brantovar.Engine.Scenes;

/// <summary>Game time, which passes in fixed steps.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of a step in seconds.</summary>
    public const float Delta = 1f / StepsPerSecond;

    public static int FrameCount => Host.Current.StepCount;

    /// <summary>Seconds of steps since the game started, pauses included.</summary>
    public static float Elapsed => FrameCount * Delta;
}
