using System.Diagnostics;

namespace Brantovar.Tests.Fixtures;

/// <summary>A process that a test started and ends, however the test ends: a failed assertion leaves nothing running behind it.</summary>
internal sealed class Child(Process process) : IDisposable
{
    private bool _ended;

    public Process Process { get; } = process;

    /// <summary>Starts the process, and hands it over only once <paramref name="ready"/> has passed: else it is ended at once.</summary>
    public static Child Start(ProcessStartInfo start, Action<Process>? ready = null)
    {
        var child = new Child(Process.Start(start)!);
        try
        {
            ready?.Invoke(child.Process);
            return child;
        }
        catch
        {
            child.Dispose();
            throw;
        }
    }

    /// <summary>Ends the process, once; a test may end it early and leave the rest to its <c>using</c>.</summary>
    public void Dispose()
    {
        if (_ended)
        {
            return;
        }

        _ended = true;
        try
        {
            Process.Kill(entireProcessTree: true);
        }
        catch (InvalidOperationException)
        {
            // It had ended already.
        }

        Command.AwaitEnd(Process);
        Process.Dispose();
    }
}
