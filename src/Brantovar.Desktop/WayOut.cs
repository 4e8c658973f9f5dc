using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using Brantovar.Engine.Scenes;
using Brantovar.Engine.Services;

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

    /// <summary>Far beyond a closing save on the slowest disk that still answers.</summary>
    private static readonly TimeSpan Saving = TimeSpan.FromSeconds(30);

    private readonly Lock _lock = new();
    private readonly RunMark _mark;
    private readonly IFileStore _files;
    private volatile bool _begun;
    private bool _closed;

    public WayOut(Host host, RunMark mark, IFileStore files) => (Host, _mark, _files) = (host, mark, files);

    public Host Host { get; }

    /// <summary>Whether the game's thread has begun to close the run, which nothing but the bound on its way out may cut short.</summary>
    public bool HasBegun => _begun;

    /// <summary>
    /// Whether the run has closed, so that the rest of its way out is bounded; a close under way is waited for as long as a closing
    /// save can take, and no longer, as one on a disk that never answers would hold the way out for good. A close that failed has not
    /// closed the run.
    /// </summary>
    public bool HasClosed()
    {
        if (!_lock.TryEnter(Saving))
        {
            return false;
        }

        try
        {
            return _closed;
        }
        finally
        {
            _lock.Exit();
        }
    }

    /// <summary>
    /// Lets the scene keep what it keeps on closing and takes the mark away, once however often it is asked, and then gives the rest
    /// of the way out a few seconds. On the game's thread, after its last step. A close that fails leaves the mark for whoever reports
    /// the failure to take away after the report.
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
            Host.Close();
            _mark.Dispose();
            _closed = true;
            BoundTeardown(0);
        }
    }

    /// <summary>
    /// Gives what is left of the way out a few seconds, and then ends the process with this code: whatever ends the run with the window
    /// up, a close or a failure, leaves the native libraries' teardown to come, which can hang.
    /// </summary>
    public static void BoundTeardown(int code) => EndAfter(Teardown, code);

    /// <summary>
    /// Closes the run where the process cannot go back to its loop, and then ends it at once: a failure to close is reported before
    /// the mark is taken away, as <c>Program</c> does for any other failure.
    /// </summary>
    [DoesNotReturn]
    public void CloseAndEnd()
    {
        try
        {
            Close();
        }
        catch (Exception failure)
        {
            CrashReport.Tell(_files, failure);
            _mark.Dispose();
            EndNow(1);
        }

        EndNow(0);
    }

    /// <summary>Ends the process with this code after a while, unless by then <paramref name="unless"/> holds.</summary>
    public static void EndAfter(TimeSpan wait, int code, Func<bool>? unless = null)
    {
        // A thread of its own rather than a timer: the workers may all be busy painting.
        var watch = new Thread(() =>
        {
            Thread.Sleep(wait);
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
    [DoesNotReturn]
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

    [DoesNotReturn]
    [DllImport("libc", EntryPoint = "_exit")]
    private static extern void EndProcess(int code);
}
