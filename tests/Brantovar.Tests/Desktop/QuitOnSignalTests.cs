using System.Diagnostics;
using Brantovar.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace Brantovar.Tests.Desktop;

/// <summary>Real signals, sent to this very process, which the game's handler keeps alive.</summary>
public sealed class QuitOnSignalTests
{
    // Far beyond the delivery of any signal: only one that never arrives takes it.
    private static readonly TimeSpan Lost = TimeSpan.FromMinutes(1);

    [Theory]
    [InlineData("TERM", false)]
    [InlineData("INT", false)]
    [InlineData("HUP", false)]
    [InlineData("TERM", true)] // while the game is still starting
    public void ASignalQuitsTheGameOnItsOwnThreadAsTheMainMenuDoes(string signal, bool beforeTheGame)
    {
        using var signals = new QuitOnSignal();
        var host = new Host(new FakeTimeProvider(), 1);
        if (beforeTheGame)
        {
            Send(signal);
        }

        signals.Reach(host);
        if (!beforeTheGame)
        {
            Send(signal);
        }

        Assert.False(host.QuitRequested);
        Assert.True(SpinWait.SpinUntil(() => StepsToQuit(host), Lost));
    }

    private static bool StepsToQuit(Host host)
    {
        host.Step();
        return host.QuitRequested;
    }

    private static void Send(string signal)
    {
        // The shell's own kill, which every system that runs the game has.
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {Environment.ProcessId}"]);
        kill.WaitForExit();
        Assert.Equal(0, kill.ExitCode);
    }
}
