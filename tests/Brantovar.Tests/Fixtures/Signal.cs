using System.Diagnostics;

namespace Brantovar.Tests.Fixtures;

internal static class Signal
{
    // Far beyond what the shell takes to send a signal.
    private static readonly TimeSpan Sending = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Sends the signals a hundredth of a second apart, as a closing terminal sends its two hang-ups, so that the system does not take two
    /// of a kind for one; with the shell's own kill, which every system that runs the game has.
    /// </summary>
    public static void Send(int processId, params string[] signals)
    {
        string kills = string.Join(" && sleep 0.01 && ", signals.Select(signal => $"kill -{signal} {processId}"));
        using var kill = Process.Start("sh", ["-c", kills]);
        Assert.True(kill.WaitForExit(Sending), "The signals were never sent.");
        Assert.Equal(0, kill.ExitCode);
    }
}
