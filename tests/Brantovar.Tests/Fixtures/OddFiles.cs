namespace Brantovar.Tests.Fixtures;

/// <summary>What a player or another program may leave where the game keeps a file.</summary>
internal static class OddFiles
{
    /// <summary>A named pipe, which a plain open would wait on for ever.</summary>
    public static void Pipe(string path) => Command.Run("mkfifo", path);
}
