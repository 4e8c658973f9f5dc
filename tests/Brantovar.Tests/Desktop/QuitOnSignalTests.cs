namespace Brantovar.Tests.Desktop;

/// <summary>Real signals, sent to the real game on a display of the test's own.</summary>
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
}
