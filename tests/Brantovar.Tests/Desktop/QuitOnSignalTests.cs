namespace Brantovar.Tests.Desktop;

/// <summary>Real signals, sent to the real game on a display of the test's own.</summary>
public sealed class QuitOnSignalTests : IDisposable
{
    // Far beyond the start of the game and the delivery of any signal: only a run that never ends takes it.
    private static readonly TimeSpan Lost = TimeSpan.FromMinutes(1);

    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory();

    public void Dispose() => _home.Delete(recursive: true);

    [WindowTheory]
    [InlineData("TERM", false)]
    [InlineData("INT", false)]
    [InlineData("HUP", false)]
    [InlineData("TERM", true)] // while the game is still starting
    public void ASignalClosesTheRunAsTheMainMenuDoes(string signal, bool whileStarting)
    {
        using var display = new TestDisplay();
        using var game = RealGame.Start(_home.FullName, display.Name);
        if (whileStarting)
        {
            game.AwaitUntil("its mark", () => game.Marked, Lost);
        }
        else
        {
            game.AwaitMainMenu(Lost);
        }

        var saved = game.SavedAt;
        game.Send(signal);

        Assert.Equal(0, game.AwaitEnd(Lost)?.Code);
        Assert.False(game.Marked, "The run left its mark.");

        // Before the main menu there is no profile yet to keep.
        Assert.True(whileStarting || saved != game.SavedAt, "The profile was not saved on the way out.");
    }
}
