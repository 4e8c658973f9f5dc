/*
 * Defines a command-line verb that plays one random run for each of a range of consecutive seeds.
 * Create reads the options and hands them to Run, whose result becomes the exit code: 0 if no seed
 * recorded a failure, otherwise 1. Prose goes to standard error and one JSON line a seed to
 * standard output, so the two can be separated.
 */
using System.CommandLine;

namespace Brantovar.Playtest.RandomPlay;

/// <summary>The <c>monkey</c> verb: random play, one line for each seed.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds to run, one after another.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes") { Description = "Minutes of game time for each seed.", DefaultValueFactory = _ => 30 };
        var trace = new Option<bool>("--trace") { Description = "Write every move to standard error." };
        var command = new Command("monkey", "Play at random, and fail if the game breaks.") { seed, seeds, minutes, trace };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(seeds), given.GetValue(minutes), given.GetValue(trace)));
        return command;
    }

    private static int Run(int firstSeed, int seeds, int minutes, bool trace)
    {
        // The game reports each failed save on standard error, and the monkey makes hundreds fail.
        var progress = Console.Error;
        // The real writer is taken before this swap, so progress lines still appear while whatever
        // the game writes through Console.Error is dropped.
        Console.SetError(trace ? progress : TextWriter.Null);

        var total = new Coverage();
        bool passed = true;
        foreach (int seed in Enumerable.Range(firstSeed, seeds))
        {
            var run = new MonkeyRun(seed, trace ? progress : null);
            run.Play(minutes);
            run.Failures.ForEach(failure => progress.WriteLine($"Seed {seed} failed. {failure}"));
            progress.WriteLine($"Seed {seed} ended with the fingerprint {run.Fingerprint:x8}.");
            Report.Line(new { seed, minutes, run.Coverage.Flights, run.Coverage.Screens, failures = run.Failures.Count });
            total.Add(run.Coverage);
            // A failed seed keeps this false to the end, but the seeds after it still run.
            passed &= run.Failures.Count == 0;
        }

        progress.WriteLine(total);
        return passed ? 0 : 1;
    }
}
