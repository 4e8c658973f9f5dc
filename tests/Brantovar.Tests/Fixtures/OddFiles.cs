using System.Diagnostics;

namespace Brantovar.Tests.Fixtures;

/// <summary>What a player or another program may leave where the game keeps a file.</summary>
internal static class OddFiles
{
    /// <summary>A named pipe, which a plain open would wait on for ever.</summary>
    public static void Pipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
