/*
 * Defines the game's rankings as fixed static instances and sends scores to the platform's
 * leaderboard service. Callers pick an instance and call Report on it, or go through All to handle
 * the whole set.
 */
namespace Brantovar.Gameplay.Core;

/// <summary>One of the game's leaderboards.</summary>
/// <param name="Unit">What its figures count.</param>
/// <param name="Rule">Tells the player how to get on it.</param>
public sealed record Leaderboard(string Id, string Title, string Unit, string Rule)
{
    public static Leaderboard HighScore { get; } = new("high-score", "High score", "Score", "The score of every flight counts.");

    public static Leaderboard HallOfFame { get; } = new("hall-of-fame", "Hall of fame", "Score", "Score a million points in one flight.");

    public static Leaderboard ArcadeProgress { get; } = new("arcade", "Arcade", "Level", "Win an arcade level.");

    public static Leaderboard SimulationProgress { get; } = new("simulation", "Simulation", "Level", "Win a simulation level.");

    public static Leaderboard EndlessArcade { get; } = new("endless-arcade", "Endless arcade", "Level", "Fly an endless run to its end.");

    public static Leaderboard EndlessSimulation { get; } =
        new("endless-simulation", "Endless simulation", "Level", "Fly an endless run to its end.");

    public static Leaderboard BaseDefense { get; } = new("base-defense", "Base defense", "Wave", "Defend the base for as long as you can.");

    public static Leaderboard DailyMissions { get; } = new("daily", "Daily rescue", "Difficulty", "Win the day's rescue mission.");

    /// <summary>
    /// Static initializers run from top to bottom, so this list must stay below the boards it
    /// names, or it would hold nulls. A new board has to be added here as well.
    /// </summary>
    public static IReadOnlyList<Leaderboard> All { get; } =
        [HighScore, HallOfFame, ArcadeProgress, SimulationProgress, EndlessArcade, EndlessSimulation, BaseDefense, DailyMissions];

    /// <summary>Does nothing unless the player is signed in.</summary>
    public void Report(long score)
    {
        if (GameCore.Authenticated)
        {
            // The score is passed on as it is, without comparing it to earlier ones. Id alone
            // tells the service which board is meant.
            Host.Current.Services.Leaderboards.Report(Id, score);
        }
    }
}
