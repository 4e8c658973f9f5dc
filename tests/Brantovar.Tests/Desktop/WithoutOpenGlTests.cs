using Brantovar.Tests.Fixtures;

namespace Brantovar.Tests.Desktop;

/// <summary>A display whose OpenGL has no driver behind it, as on a desktop whose graphics libraries are missing or broken.</summary>
public sealed class WithoutOpenGlTests : IDisposable
{
    private const int NoWindow = 2;

    private static readonly TimeSpan Hung = TimeSpan.FromMinutes(1);

    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory();

    public void Dispose() => _home.Delete(recursive: true);

    [WindowFact]
    public void TheGameSaysThatItCouldNotOpenItsWindowAndLeavesNoRunToReport()
    {
        using (var display = new TestDisplay())
        {
            // The server refuses the context that no driver can give, which the X library on its own answers by ending the process.
            using var game = RealGame.Start(_home.FullName, display.Name, shell: "LIBGL_DRIVERS_PATH=/nonexistent exec \"$0\"");
            var ended = game.AwaitEnd(Hung);
            Assert.NotNull(ended);
            Assert.Equal(NoWindow, ended.Code);
            Assert.Contains("could not open its window", ended.Said, StringComparison.Ordinal);
            Assert.False(game.Marked, "The run left its mark.");
        }

        var next = RealGame.Run(_home.FullName);
        Assert.DoesNotContain("did not close", next.Said, StringComparison.Ordinal);
    }
}
