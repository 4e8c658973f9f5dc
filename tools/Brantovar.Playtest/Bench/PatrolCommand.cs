/*
 * Builds a console command whose action starts the game in a bench window and lets the bot fly
 * levels until a timer runs out. Each pass of the loop starts a level in the window's one session
 * and hands it to a BotFlight, whose Stepped callback draws and sounds every step. That callback
 * is also where the timer breaks a flight off, by throwing a cancellation that the loop catches. A
 * lost flight that is offered a video is flown on after the reel, then the result is reported and
 * the session goes back to the menu.
 */
using System.CommandLine;
using System.Diagnostics;
using Brantovar.Playtest.Bot;

namespace Brantovar.Playtest.Bench;

/// <summary>
/// The <c>patrol</c> verb: the bot flies one level after another in the game's own window for a while, every step drawn and heard. A crash
/// before the minute is offered a fresh aircraft, and the reel is watched for it, as a new player would.
/// </summary>
internal static class PatrolCommand
{
    /// <summary>The flight that the offer of a fresh aircraft asks for.</summary>
    private const float Minute = 60;

    public static Command Create()
    {
        var minutes = new Option<double>("--minutes") { Description = "Real minutes to fly for.", DefaultValueFactory = _ => 3 };
        var mode = new Option<FlyMode>("--mode") { Description = "Story or arcade.", DefaultValueFactory = _ => FlyMode.Arcade };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var crash = new Option<float?>("--crash-after")
        {
            Description = "Bring the aircraft down this many seconds into each flight, late enough to be offered another.",
        };
        var command = new Command("patrol", "Let the bot fly levels in the real window for a time. Needs a display.")
        {
            minutes, mode, seed, crash,
        };
        command.SetAction(given => Run(
            TimeSpan.FromMinutes(given.GetValue(minutes)), given.GetValue(mode), given.GetValue(seed), given.GetValue(crash)));
        return command;
    }

    /// <summary>
    /// The number returned is the exit code of the command: 2 for a mode that cannot be patrolled,
    /// 0 once the time is up.
    /// </summary>
    private static int Run(TimeSpan length, FlyMode mode, int seed, float? crashAfter)
    {
        if (mode is not (FlyMode.Arcade or FlyMode.Story))
        {
            Console.Error.WriteLine("A patrol flies the story or the arcade.");
            return 2;
        }

        using var window = new BenchWindow(playsReel: true);
        var session = window.Session;
        session.Host.Services.Ads.Initialize(childDirected: false);
        var orders = new FlightOrders(mode);
        var campaign = mode == FlyMode.Story ? Campaign.RavoraDuzavi : Campaign.ChallengeEasy;
        var clock = Stopwatch.StartNew();
        // The timer starts only here, after the window has been through its start-up, so launching
        // the game does not eat into the minutes asked for.
        using var timeIsUp = new CancellationTokenSource(length);
        var (level, flights, steps) = (1, 0, 0L);
        while (!timeIsUp.IsCancellationRequested)
        {
            session.StartLevel(level, campaign, orders.Difficulty);
            session.SkipDialogue();
            int before = session.Host.StepCount;
            // Each flight has its own seed, and a run can be repeated from its number: with seed 2
            // the fourth flight gets 2003. Neighbouring seeds share no flights until a run passes
            // a thousand of them.
            var flight = new BotFlight(session, orders, (1000 * seed) + flights)
            {
                Stepped = () =>
                {
                    // A flight in the air when the time is up is broken off.
                    timeIsUp.Token.ThrowIfCancellationRequested();
                    // Without a crash time the right-hand side is null and the comparison is
                    // false, so the aircraft is left alone.
                    if (session.Host.StepCount - before >= crashAfter * Time.StepsPerSecond && !session.Gui.ExtraLife.Shown
                        && GameCore.State == GameState.Playing)
                    {
                        // The clock is moved on to the minute but not back: 20 seconds become 60,
                        // while 75 stay 75. It must happen before the crash, which is when the
                        // flight's age counts.
                        GameCore.GameTime = MathF.Max(GameCore.GameTime, Minute);
                        session.Core.PlayerHitGround();
                    }

                    window.PlaySound();
                    window.Draw();
                },
            };
            LevelResult result;
            bool tookExtraLife = false;
            try
            {
                result = flight.Finish(level);
                if (result.Outcome == Outcome.Lost && session.Gui.ExtraLife.RewardedAdButton is { Interactable: true } video
                    && session.CanClick(video))
                {
                    // The same BotFlight flies on, but Finish counts from zero each time, so the
                    // reported seconds are those after the reel. The timer is not checked while
                    // the reel plays; the next step of the flight notices it.
                    WatchTheReel(window, video);
                    (result, tookExtraLife) = (flight.Finish(level), true);
                }
            }
            catch (OperationCanceledException) when (timeIsUp.IsCancellationRequested)
            {
                // A flight that is broken off still adds its steps to the total, but gets no
                // report line and is not counted as a flight.
                steps += session.Host.StepCount - before;
                break;
            }

            steps += session.Host.StepCount - before;
            Report.Line(new
            {
                Flight = ++flights,
                Level = level,
                Outcome = result.Outcome.ToString().ToLowerInvariant(),
                result.Seconds,
                TookExtraLife = tookExtraLife,
                Minutes = Math.Round(clock.Elapsed.TotalMinutes, 1),
            });
            session.Core.EndGameEnterMenu();
            window.Step();
            // A level that was lost or went nowhere is flown again, with another seed because the
            // flight count has risen.
            level = result.Outcome == Outcome.Won ? Next(orders, level) : level;
        }

        // The divisor is a floating-point number, so that part minutes are kept.
        double flown = steps / (60.0 * Time.StepsPerSecond);
        Console.Error.WriteLine($"Patrol: {flights} flights, {flown:F1} minutes of flight, in {clock.Elapsed:hh\\:mm\\:ss}.");
        return 0;
    }

    private static void WatchTheReel(BenchWindow window, Button video)
    {
        var session = window.Session;
        // The reel is looked up before the click, when its node may still be inactive, hence the
        // wider search.
        var reel = session.Host.Scene.Root.Find<Reel>(includeInactive: true)!;

        // The bot's hand is still on the stick.
        session.Host.Input.ReleaseAll();
        session.Step();
        session.Click(video);
        // The reel is over when its node is switched off. The limit leaves a margin of two beyond
        // its length.
        session.RunUntil(() => !reel.Node.ActiveSelf, Reel.Length + 2, () =>
        {
            window.PlaySound();
            window.Draw();
        });
    }

    /// <summary>
    /// Goes round the levels from 1 to the usual last one and skips those that the orders do not
    /// offer. If the last is 30, level 30 leads to 1 and level 7 to 8. At least one level in the
    /// round must be on offer, or the loop would not end.
    /// </summary>
    private static int Next(FlightOrders orders, int level)
    {
        do
        {
            level = (level % orders.UsualLastLevel) + 1;
        }
        while (!orders.Offers(level));

        return level;
    }
}
