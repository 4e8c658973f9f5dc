using System.Diagnostics;

namespace Brantovar.Tests.Fixtures;

internal static class Signal
{
    /// <summary>Sends a signal with the shell's own kill, which every system that runs the game has.</summary>
    public static void Send(int processId, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {processId}"]);
        kill.WaitForExit();
        Assert.Equal(0, kill.ExitCode);
    }
}
