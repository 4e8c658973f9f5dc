/*
 * Parses the command line into flight orders and a range of levels, flies them and turns the
 * result into exit code 0 or 1. Fly either treats the levels as one flight or flies them
 * separately. FlyUntilWon repeats a flight with new seeds until it is won, ends in an exception or
 * runs out of tries, and Try collects one result per level reached. Progress goes to the error
 * stream as levels end, and only the last try's results are printed.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Brantovar.Playtest.Bot;

/// <summary>The <c>fly</c> verb: the bot plays levels, and fails unless it wins them all.</summary>
internal sealed class FlyCommand(FlightOrders orders, int seed, int mostTries, bool trace)
{
    public static Command Create()
    {
        var mode = new Argument<FlyMode>("MODE");
        var levels = new Option<Range?>("--levels") { Description = "A or A-B: levels, days or waves.", CustomParser = ParseLevels };
        var difficulty = new Option<Difficulty?>("--difficulty") { Description = "For the story, endless and defence." };
        var aircraft = new Option<AircraftType?>("--aircraft") { Description = "The F14 if left out, or the Bell for a rescue." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var tries = new Option<int>("--tries") { DefaultValueFactory = _ => 5 };
        var assist = new Option<bool>("--assist") { Description = "Keep the aircraft's hit points topped up." };
        var trace = new Option<bool>("--trace") { Description = "Say once a second what the bot is doing." };
        var command = new Command("fly", "Let a bot play levels through the mouse and keys.")
        {
            mode, levels, difficulty, aircraft, seed, tries, assist, trace,
        };
        command.SetAction(given =>
        {
            var orders = new FlightOrders(given.GetValue(mode))
            {
                WantedDifficulty = given.GetValue(difficulty),
                Aircraft = given.GetValue(aircraft),
                Assist = given.GetValue(assist),
            };
            // Both ends are level numbers and the last one is flown too, unlike the usual
            // exclusive end of a C# range: 1-10 means ten levels.
            var range = given.GetValue(levels) ?? 1..orders.UsualLastLevel;
            // FlyUntilWon stops when its count equals this number, so zero or less would not stop
            // a losing bot.
            var run = new FlyCommand(orders, given.GetValue(seed), Math.Max(1, given.GetValue(tries)), given.GetValue(trace));
            return run.Fly(range.Start.Value, range.End.Value) ? 0 : 1;
        });
        return command;
    }

    private static Range? ParseLevels(ArgumentResult given)
    {
        // A lone 7 is both first and last, giving 7..7, while 1-2-3 splits into 1 and 2-3 and is
        // refused.
        string[] ends = given.Tokens[0].Value.Split('-', 2);
        if (int.TryParse(ends[0], out int first) && int.TryParse(ends[^1], out int last) && first >= 1 && last >= first)
        {
            return first..last;
        }

        given.AddError("Give --levels as a number, or as a range like 1-10.");
        return null;
    }

    private bool Fly(int first, int last)
    {
        if (orders.IsOneRun)
        {
            // One run has to begin at its first level, so 4-6 flies 1 to 6.
            return FlyUntilWon(1, last);
        }

        // Filling an array gets the whole range flown, even after a loss.
        bool[] won = [.. Enumerable.Range(first, last - first + 1).Where(orders.Offers).Select(level => FlyUntilWon(level, level))];
        // A range with no offered level counts as a failure, as with story level 2 alone on Easy.
        return won.Length > 0 && !won.Contains(false);
    }

    /// <summary>Tries a flight through these levels until it succeeds, and reports the last try.</summary>
    private bool FlyUntilWon(int first, int last)
    {
        for (int tries = 1; ; tries++)
        {
            var results = Try(first, last, tries);
            var outcome = results[^1].Outcome;

            // An exception is a fault of the game, which a luckier try must not hide.
            if (outcome is Outcome.Won or Outcome.Error || tries == mostTries)
            {
                results.ForEach(result => Print(result, tries));
                return outcome == Outcome.Won;
            }
        }
    }

    private List<LevelResult> Try(int first, int last, int tries)
    {
        List<LevelResult> results = [];
        BotFlight? flight = null;
        // Stops after the first level not won, so the last result speaks for the whole flight.
        for (int level = first; level <= last && results.TrueForAll(result => result.Outcome == Outcome.Won); level++)
        {
            try
            {
                // Created inside the try so that a failed start is reported too, and kept for the
                // levels that follow. Seed 2 on try 3 gives 2003, so tries differ yet can be
                // repeated.
                flight ??= new BotFlight(orders, first, (1000 * seed) + tries) { Trace = trace ? Console.Error : null };
                results.Add(flight.Finish(level));
            }
            catch (Exception error)
            {
                results.Add(new LevelResult(level, Outcome.Error, Remark: error.ToString()));
            }

            var result = results[^1];
            Console.Error.WriteLine($"{orders.Mode} {level}, try {tries}: {result.Outcome} after {result.Seconds} s; {result.Remark}");
        }

        return results;
    }

    private void Print(LevelResult result, int tries) => Report.Line(new
    {
        Mode = Lower(orders.Mode),
        result.Level,
        Difficulty = Lower(orders.Difficulty),
        Outcome = Lower(result.Outcome),
        tries,
        result.Seconds,
        result.Score,
        result.Stars,
    });

    private static string Lower(Enum value) => value.ToString().ToLowerInvariant();
}
