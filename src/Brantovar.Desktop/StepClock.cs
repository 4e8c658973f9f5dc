using Brantovar.Engine.Scenes;

namespace Brantovar.Desktop;

/// <summary>Turns the real time between frames into a number of fixed steps.</summary>
public sealed class StepClock
{
    private const int MostStepsPerFrame = 5;

    /// <summary>A frame this long was a stall, such as a level being built, and is not caught up on.</summary>
    private const double StallSeconds = 0.25;

    private double _owed;

    /// <summary>How far the moment to draw lies behind the last step, in steps.</summary>
    public float Lag => (float)(1 - _owed);

    public int StepsFor(TimeSpan frame)
    {
        _owed += frame.TotalSeconds > StallSeconds ? 1 : frame.TotalSeconds * Time.StepsPerSecond;
        int due = (int)_owed;
        _owed -= due;
        return Math.Min(due, MostStepsPerFrame);
    }
}
