namespace Brantovar.Gameplay.Core;

/// <summary>The draws that the rules make from the game's shared generator.</summary>
public static class Dice
{
    /// <summary>A number from 0 up to 1.</summary>
    public static float Roll() => (float)GameCore.Rand.NextDouble();

    public static float Between(float min, float max) => float.Lerp(min, max, Roll());

    public static bool Chance(double probability) => GameCore.Rand.NextDouble() < probability;

    /// <summary>A number within half the width either side of zero.</summary>
    public static float Spread(float width) => (Roll() - 0.5f) * width;

    /// <summary>An offset within a square that reaches so far to every side.</summary>
    public static Vector3 Scatter(float reach) => new(Between(-reach, reach), Between(-reach, reach), 0);

    /// <summary>A number from 0 up to 1 that everything made in the same second shares, so that a squad fires together.</summary>
    public static float RollForThisSecond() => (float)new Random(Host.Current.Clock.GetLocalNow().Second).NextDouble();
}
