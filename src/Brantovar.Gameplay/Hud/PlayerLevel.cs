namespace Brantovar.Gameplay.Hud;

/// <summary>The experience that each pilot level takes.</summary>
public static class PlayerLevel
{
    /// <summary>The experience that takes the pilot from the level below up to <paramref name="nextLevel"/>.</summary>
    public static int XpNeeded(int nextLevel) => nextLevel switch
    {
        <= 1 => 300,
        2 => 1_000,
        3 => 3_000,
        <= 5 => 5_000,
        <= 10 => (5_000 * nextLevel) - 25_000,
        <= 15 => (10_000 * nextLevel) - 75_000,
        <= 20 => (20_000 * nextLevel) - 225_000,
        <= 25 => (40_000 * nextLevel) - 625_000,
        <= 30 => (65_000 * nextLevel) - 1_250_000,
        <= PilotState.TopLevel => (95_000 * nextLevel) - 2_150_000,
        _ => int.MaxValue,
    };
}
