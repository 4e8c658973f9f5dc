using System.Diagnostics;

namespace Brantovar.Tests.Fixtures;

/// <summary>A command of the system that a test needs done, and that must succeed.</summary>
internal static class Command
{
    public static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(command, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
