/*
 * Searches several bot flights for their most appealing step, then flies the best one again and
 * stops there for the picture. FindBestMoment returns a seed and a step, and Views replays them
 * with the same orders and level, so it relies on a seed repeating a flight exactly.
 */
using Brantovar.Playtest.Bot;

namespace Brantovar.Playtest.Shots.Galleries;

/// <summary>The best moment of some of the bot's flights. A few takes find the moment, and a replay stops at it.</summary>
internal sealed class ActionGallery : IGallery
{
    /// <summary>
    /// Three minutes of game time, counted in steps.
    /// </summary>
    private const int LongestSearch = 180 * Time.StepsPerSecond;
    private const int Takes = 3;

    private static readonly (string Name, FlyMode Mode, int Level, AircraftType Aircraft)[] Flights =
    [
        ("fleet", FlyMode.Simulation, 67, AircraftType.F14),
        ("mountains", FlyMode.Simulation, 58, AircraftType.A10),
        ("refinery", FlyMode.Simulation, 62, AircraftType.F18),
        ("city", FlyMode.Story, 27, AircraftType.AH64),
        ("island", FlyMode.Simulation, 96, AircraftType.AC130),
        ("port", FlyMode.Simulation, 81, AircraftType.F22),
        ("battleship", FlyMode.Story, 30, AircraftType.F35),
        ("canal", FlyMode.Simulation, 54, AircraftType.Spit),
    ];

    public IEnumerable<string> Views()
    {
        foreach (var (name, mode, level, aircraft) in Flights)
        {
            var orders = new FlightOrders(mode) { Aircraft = aircraft, Assist = true };
            // MaxBy plays the takes one after another, with seeds 1 to 3, so no two sessions
            // overlap. On equal appeal the lowest seed wins.
            var best = Enumerable.Range(1, Takes).Select(seed => FindBestMoment(orders, level, seed)).MaxBy(moment => moment.Appeal);
            var flight = new BotFlight(orders, level, best.Seed);
            // The bound is inclusive because the search judges after stepping: a best step of 500
            // was seen after 501 steps.
            for (int step = 0; step <= best.Step; step++)
            {
                flight.Step();
            }

            yield return $"action-{name}";
        }
    }

    private static (int Seed, int Step, float Appeal) FindBestMoment(FlightOrders orders, int level, int seed)
    {
        var flight = new BotFlight(orders, level, seed);
        var photographer = new Photographer(flight.Session);
        var (bestStep, bestAppeal) = (0, 0f);
        for (int step = 0; step < LongestSearch && GameCore.State is not (GameState.LevelComplete or GameState.Restart); step++)
        {
            flight.Step();
            // Only a higher appeal replaces the best, so the earliest of equal moments is kept. If
            // nothing rises above 0, the result is step 0.
            if (photographer.Judge() is var appeal && appeal > bestAppeal)
            {
                (bestStep, bestAppeal) = (step, appeal);
            }
        }

        return (seed, bestStep, bestAppeal);
    }
}
