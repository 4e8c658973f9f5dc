/*
 * Runs the measurements one after another on a single window, then compares each figure with an
 * upper limit. The figures go out as one report, misses go to the error stream, and the exit code
 * tells a calling script the result.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Brantovar.Playtest.Bench;

/// <summary>The <c>bench</c> verb: starts the game in its own window, works it hard, and holds the figures against their goals.</summary>
internal static class BenchCommand
{
    private const double Megabyte = 1024 * 1024;

    public static Command Create()
    {
        var command = new Command("bench", "Measure speed and memory through the real renderer. Needs a display and an idle machine.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        using var window = new BenchWindow();
        var siege = SiegeTimings.Measure(window);
        double buildRatio = LevelBuilding.Ratio(window.Session);
        double growth = Marathon.Growth(window);
        // Read after the siege, the level building and the marathon, so that the peak memory
        // covers them all.
        using var process = Process.GetCurrentProcess();
        (string Key, double Value, double Goal)[] figures =
        [
            ("frameRatio", siege.FrameRatio, 4),
            ("stepShareP99", siege.StepShareP99, 0.06),
            ("worstStepShare", siege.WorstStepShare, 0.5),
            ("bytesPerStep", siege.BytesPerStep, 2048),
            ("buildRatio", buildRatio, 10),
            ("startRatio", window.StartRatio, 4),
            ("peakMegabytes", process.PeakWorkingSet64 / Megabyte, 600),
            ("growth", growth, 1.1),
        ];

        // Rounding is for the report alone: a growth of 1.1004 prints as 1.1 and still misses its
        // goal.
        Report.Line(figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3)));
        // Written as a negation so that NaN, which fails every comparison, counts as a miss.
        var missed = Array.FindAll(figures, figure => !(figure.Value <= figure.Goal));
        Array.ForEach(missed, figure => Console.Error.WriteLine($"{figure.Key} misses its goal of {figure.Goal}."));
        return missed.Length == 0 ? 0 : 1;
    }
}
