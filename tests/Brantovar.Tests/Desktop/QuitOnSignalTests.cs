namespace Brantovar.Tests.Desktop;

/// <summary>Real signals, sent to the real game on a display of the test's own, or to a stand-in for its way out.</summary>
[Collection(nameof(QuitOnSignalTests))]
public sealed class QuitOnSignalTests : IDisposable
{
    // Far beyond the start of the game and the delivery of any signal: only a run that never ends takes it.
    private static readonly TimeSpan Lost = TimeSpan.FromMinutes(1);

    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory();

    public void Dispose() => _home.Delete(recursive: true);

    [WindowTheory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    [InlineData("TERM HUP")] // a logout
    [InlineData("HUP HUP")] // a terminal closed: its shell's and the system's
    public void SignalsSentTogetherCloseTheRunAsTheMainMenuDoes(string signals)
    {
        using var display = new TestDisplay();
        using var game = RealGame.Start(_home.FullName, display.Name);
        var sent = game.AwaitStartOver(display, Lost);
        game.Send(signals.Split(' '));

        Assert.Equal(0, game.AwaitEnd(Lost)?.Code);
        Assert.False(game.Marked, "The run left its mark.");
        Assert.True(game.SavedSince(sent), "The profile was not saved on the way out.");
    }

    [WindowFact]
    public void ASignalWhileTheGameIsStartingClosesTheRun()
    {
        using var display = new TestDisplay();
        using var game = RealGame.Start(_home.FullName, display.Name);
        game.AwaitUntil("its mark", () => game.Marked, Lost);
        game.Send("TERM");

        // Before the main menu there is no profile yet to keep.
        Assert.Equal(0, game.AwaitEnd(Lost)?.Code);
        Assert.False(game.Marked, "The run left its mark.");
    }

    // A level's build holds the game's thread and every worker of the pool, through which the runtime runs a hang-up's handler, late.
    [Theory]
    [InlineData("TERM HUP", null, 0.0, 4.0, 2.0, 0.0, 0)] // a logout during the build
    [InlineData("HUP TERM", null, 0.0, 4.0, 2.0, 0.0, 0)]
    [InlineData("TERM", "HUP", 2.5, 4.0, 2.0, 0.0, 129)] // a hang-up long after the first, once the pool is free again
    [InlineData("INT", "INT", 1.5, 4.0, 2.0, 0.0, 130)] // Ctrl+C pressed again
    [InlineData("TERM", "TERM", 1.5, 0.0, 0.0, 3.0, 0)] // asked again while the closing save is under way
    public void SignalsAreTakenAsOneRequestOrTwoByWhenTheyCame(
        string first, string? then, double after, double build, double pool, double closing, int code)
    {
        using var game = StandIn.Start(_home.FullName, new StandIn.Plan(Build: build, Pool: pool, Closing: closing));
        game.Send(first.Split(' '));
        if (then is not null)
        {
            Thread.Sleep(TimeSpan.FromSeconds(after));
            game.Send(then);
        }

        Assert.Equal(code, game.AwaitEnd(Lost)?.Code);

        // Only a run that closed has saved and taken its mark away.
        Assert.Equal((code == 0, code == 0), (game.SavedOnClosing, !game.Marked));
    }
}
