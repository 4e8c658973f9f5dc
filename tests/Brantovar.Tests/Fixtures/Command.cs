using System.Diagnostics;

namespace Brantovar.Tests.Fixtures;

/// <summary>A command of the system that a test needs done, and that must succeed.</summary>
internal static class Command
{
    // Far beyond what any command a test runs takes: only one that hangs reaches it.
    private static readonly TimeSpan Hung = TimeSpan.FromMinutes(1);

    public static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(command, arguments);
        AwaitEnd(process);
        Assert.Equal(0, process.ExitCode);
    }

    /// <summary>The first line that a process says, or null if it ends first; it fails if the process hangs before either.</summary>
    public static string? FirstLine(Process process)
    {
        var line = process.StandardOutput.ReadLineAsync();
        return line.Wait(Hung) ? line.Result : throw new Xunit.Sdk.XunitException($"{process.StartInfo.FileName} never said a line.");
    }

    /// <summary>Waits for a process that a test started to end, and ends it and fails if it hangs.</summary>
    public static void AwaitEnd(Process process)
    {
        if (!process.WaitForExit(Hung))
        {
            process.Kill(entireProcessTree: true);
            throw new Xunit.Sdk.XunitException($"{process.StartInfo.FileName} never ended.");
        }
    }
}
