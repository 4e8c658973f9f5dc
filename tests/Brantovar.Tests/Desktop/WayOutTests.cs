using Brantovar.Desktop;
using Xunit.Abstractions;

namespace Brantovar.Tests.Desktop;

/// <summary>The real game ended in the ways that the native libraries under it make hard: early, stuck, or without its display.</summary>
[Collection(nameof(WayOutTests))]
public sealed class WayOutTests(ITestOutputHelper output) : IDisposable
{
    private const int SideBySide = 20;
    private const int Terminated = 128 + 15;
    private const int NoDisplay = 2;

    // Far beyond the start of the game and any way out that goes as it should: only a run that hangs takes it.
    private static readonly TimeSpan Hung = TimeSpan.FromMinutes(1);

    // What the game gives a start before it takes it to hang.
    private static readonly TimeSpan StartGivenUp = TimeSpan.FromSeconds(30);

    // Beyond the few seconds that a game whose start is over has to answer a signal, and short of the half-minute of one still starting.
    private static readonly TimeSpan AnsweredOnceStarted = TimeSpan.FromSeconds(20);

    // Beyond the moment in which signals that come together are taken as one.
    private static readonly TimeSpan AskingAgain = TimeSpan.FromSeconds(1.5);

    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory();

    public void Dispose() => _home.Delete(recursive: true);

    [WindowFact]
    public void SignalsInTheFirstSecondOfStartsSideBySideCloseEveryRun()
    {
        int seed = Environment.TickCount;
        output.WriteLine($"Seed {seed}.");
        var chance = new Random(seed);
        using var display = new TestDisplay();
        List<RealGame.Running> games = [];
        try
        {
            for (int copy = 0; copy < SideBySide; copy++)
            {
                games.Add(RealGame.Start(Path.Combine(_home.FullName, $"{copy}"), display.Name));
            }

            var sent = Task.WhenAll(games.Select(game => SignalAfter(game, TimeSpan.FromMilliseconds(chance.Next(1000))))).Result;

            Assert.All(games.Zip(sent), run =>
            {
                var (game, signalled) = run;
                var ended = game.AwaitEnd(Hung);
                Assert.True(ended is not null, "The run never ended.");

                // A start that a busy machine holds up past the half-minute the game gives it is ended as one that hangs, and reported.
                bool givenUp = ended.Code == Terminated && game.EndedAt - signalled >= StartGivenUp && game.Marked;

                // A signal that comes before the game can take it ends the process as it would any other, before anything is touched.
                Assert.True(ended.Code == 0 || !Directory.Exists(game.Folder) || givenUp, $"The run ended with {ended.Code}.");
                Assert.True(!game.Marked || givenUp, "The run left its mark.");
                string profile = Path.Combine(game.Folder, GamePersister.FileName);
                Assert.True(!File.Exists(profile) || GamePersister.Deserialize(File.ReadAllBytes(profile)) is not null, "The profile is damaged.");
            });
        }
        finally
        {
            games.ForEach(game => game.Dispose());
        }
    }

    // A frozen X server holds the game's thread in its drawing, or in its start, for good. A game whose start is over is given a few
    // seconds to answer, one still starting half a minute.
    [WindowTheory]
    [InlineData(2, false)] // the second a while after the first, as a player who asks again
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void ASignalEndsAGameWhoseStepNeverReturnsAndTheRunIsReported(int signals, bool whileStarting)
    {
        using var display = new TestDisplay();
        using var game = RealGame.Start(_home.FullName, display.Name);
        if (whileStarting)
        {
            game.AwaitUntil("its mark", () => game.Marked, Hung);
        }
        else
        {
            _ = game.AwaitStartOver(display, Hung);
        }

        display.Freeze();

        // The game's thread draws a frame or so more before it waits on the server.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        for (int signal = 0; signal < signals; signal++)
        {
            Thread.Sleep(signal * AskingAgain);
            game.Send("TERM");
        }

        Assert.Equal(Terminated, game.AwaitEnd(whileStarting ? Hung : AnsweredOnceStarted)?.Code);
        Assert.True(game.Marked, "The run that never closed left no mark.");
    }

    [WindowFact]
    public void TheDisplayEndingUnderTheGameClosesTheRun()
    {
        using var display = new TestDisplay();
        using (var game = RealGame.Start(_home.FullName, display.Name))
        {
            var ended = game.AwaitStartOver(display, Hung);
            display.End();

            Assert.Equal(0, game.AwaitEnd(Hung)?.Code);
            Assert.False(game.Marked, "The run left its mark.");
            Assert.True(game.SavedSince(ended), "The profile was not saved on the way out.");
        }

        Assert.DoesNotContain("did not close", RealGame.Run(_home.FullName).Said, StringComparison.Ordinal);
    }

    // Within the first fraction of a second the game reaches the display and opens its window on it. Between the two, where the
    // graphics driver asks the display for what it can show, a display that goes away can fell the driver itself, past any handler,
    // so the display is ended on either side of that moment: before the game has it, held up on a frozen display in its first
    // words to it, and once the window is up while the game still loads.
    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDisplayEndingWhileTheGameStartsClosesTheRun(bool windowUp)
    {
        using var display = new TestDisplay();
        if (!windowUp)
        {
            display.Freeze();
        }

        using (var game = RealGame.Start(_home.FullName, display.Name))
        {
            game.AwaitUntil(windowUp ? "its window" : "its mark", () => windowUp ? display.Shows("Brantovar") : game.Marked, Hung);
            display.End(frozen: !windowUp);

            // Ended before the game reached it, the display is one that the game never had.
            Assert.Equal(windowUp ? 0 : NoDisplay, game.AwaitEnd(Hung)?.Code);
            Assert.False(game.Marked, "The run left its mark.");
        }

        Assert.DoesNotContain("did not close", RealGame.Run(_home.FullName).Said, StringComparison.Ordinal);
    }

    // The closing save fails and Main returns with the window up, where the native libraries' exit handlers may hang.
    [Theory]
    [InlineData(false, true, 1)] // bounded as a close is
    [InlineData(true, false, Terminated)] // bounded by nothing else, the signal that asked for the close ends it
    public void AWayOutThatHangsAfterAFailedCloseIsEnded(bool signalled, bool failureBounded, int code)
    {
        var plan = new StandIn.Plan(Quits: !signalled, CloseFails: true, ExitHangs: true, FailureBounded: failureBounded);
        using var game = StandIn.Start(_home.FullName, plan);
        if (signalled)
        {
            game.Send("TERM");
        }

        Assert.Equal(code, game.AwaitEnd(Hung)?.Code);
        Assert.True(File.Exists(Path.Combine(_home.FullName, CrashReport.FileName)), "The failure was not reported.");
    }

    // A closing save on a disk that never answers holds the close for good; one on a slow disk takes a while longer than a step.
    [Theory]
    [InlineData(8.0, 0)] // slow, and kept
    [InlineData(600.0, Terminated)] // hung: ended however often the player asks, and reported at the next start
    public void ASignalledCloseIsWaitedForAsLongAsASaveTakesAndNoLonger(double closing, int code)
    {
        using var game = StandIn.Start(_home.FullName, new StandIn.Plan(Closing: closing));
        game.Send("TERM");
        Thread.Sleep(AskingAgain);
        game.Send("INT");

        Assert.Equal(code, game.AwaitEnd(Hung)?.Code);
        Assert.Equal((code == 0, code == 0), (game.SavedOnClosing, !game.Marked));
    }

    private static async Task<DateTime> SignalAfter(RealGame.Running game, TimeSpan wait)
    {
        await Task.Delay(wait);
        var sent = DateTime.UtcNow;
        game.Send("TERM");
        return sent;
    }
}
