using System.Runtime.InteropServices;
using Brantovar.Engine.Scenes;

namespace Brantovar.Desktop;

/// <summary>
/// The end of a run, whichever way it comes: quitting, closing the window, a signal, or the display going away. The profile is saved
/// and the run's mark taken away first, on the game's thread between steps. What follows, the teardown of the window and the graphics,
/// runs in native libraries that can hang in it, so it is given a few seconds and then cut short with the code that the run ends with.
/// </summary>
public sealed class WayOut
{
    private const nint CurrentProcess = -1;

    /// <summary>Far beyond a teardown that goes as it should, which takes a fraction of a second.</summary>
    private static readonly TimeSpan Teardown = TimeSpan.FromSeconds(5);

    private readonly Lock _lock = new();
    private readonly RunMark _mark;
    private volatile bool _begun;
    private volatile bool _started;

    public WayOut(Host host, RunMark mark) => (Host, _mark) = (host, mark);

    public Host Host { get; }

    /// <summary>Whether the game's thread has begun to close the run, after which it needs nobody to end it.</summary>
    public bool HasBegun => _begun;

    /// <summary>Whether the start is over, the main menu up, and the game steps at its usual rate.</summary>
    public bool HasStarted => _started;

    public void Started() => _started = true;

    /// <summary>
    /// Lets the scene keep what it keeps on closing and takes the mark away, once however often it is asked, and then gives the rest
    /// of the way out a few seconds. On the game's thread, after its last step.
    /// </summary>
    public void Close()
    {
        lock (_lock)
        {
            if (_begun)
            {
                return;
            }

            _begun = true;
            try
            {
                Host.Close();
            }
            finally
            {
                _mark.Dispose();
            }
        }

        EndAfter(Teardown, 0);
    }

    /// <summary>
    /// Ends the process with this code after a while, unless by then <paramref name="unless"/> holds. Each time that <paramref name="notYet"/>
    /// holds at its end, the wait begins again.
    /// </summary>
    public static void EndAfter(TimeSpan wait, int code, Func<bool>? unless = null, Func<bool>? notYet = null)
    {
        // A thread of its own rather than a timer: the workers may all be busy painting.
        var watch = new Thread(() =>
        {
            do
            {
                Thread.Sleep(wait);
            }
            while (notYet?.Invoke() == true);

            if (unless?.Invoke() != true)
            {
                EndNow(code);
            }
        })
        {
            IsBackground = true,
            Name = "Way out",
        };
        watch.Start();
    }

    /// <summary>
    /// Ends the process at once, running none of the native libraries' own handlers on the way, since those are what can hang.
    /// </summary>
    public static void EndNow(int code)
    {
        if (OperatingSystem.IsWindows())
        {
            _ = TerminateProcess(CurrentProcess, (uint)code);
        }

        EndProcess(code);
    }

    [DllImport("kernel32")]
    private static extern bool TerminateProcess(nint process, uint code);

    [DllImport("libc", EntryPoint = "_exit")]
    private static extern void EndProcess(int code);
}
